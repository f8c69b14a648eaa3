/*
 * Checks the cleaning of dirt at three levels: the pixels of a DirtMask, puddles that close
 * shelves, and clumps made of separate bits. The mask test works on small painted textures, while
 * the others spawn components and wait for the cleaning to finish. Payment is read from Money,
 * where a cleaned puddle or clump is worth 10.
 */
namespace Qelvane.Kestomart.Tests;

public sealed class DirtTests : StoreTest
{
    [Fact]
    public void A_brush_removes_exactly_the_dirt_under_it_also_at_the_edge()
    {
        var pristine = Texture.Paint("Mask", 4, 4, (_, _) => Color.Green);
        var mask = new DirtMask(pristine);
        var brush = Texture.Paint("Brush", 2, 2, (_, _) => Color.Black);

        mask.Stamp(brush, 0, 0);
        // At the corner only one of the brush's four pixels lies on the mask, and the second stamp
        // there adds nothing. That makes 4 + 1 = 5 of 16 pixels, or 31.25 percent.
        mask.Stamp(brush, 3, 3);
        mask.Stamp(brush, 3, 3);

        Assert.Equal(100 * 5 / 16f, mask.CleanedPercentage, 3);
        // The mask must work on its own copy, because the texture it was given stays fully green.
        Assert.All(pristine.Pixels, pixel => Assert.Equal(1, pixel.G));
    }

    [Fact]
    public void One_puddle_at_a_time_closes_its_shelf_and_pays_once_when_cleaned()
    {
        // Equal bounds leave no chance in the waiting time. The 4 seconds below then give room for
        // several spawns, so a second closed shelf would show up.
        Tuning.DirtMechanicParameters.minTimeBeforeSpawnNewDirt = Tuning.DirtMechanicParameters.maxTimeBeforeSpawnNewDirt = 1;
        Spawn(root =>
            root.Add(
                new DirtSpotsManager
                {
                    keepAcrossScenes = false,
                    mainTutorial = Tutorial,
                    mopTutorial = Tutorial,
                }
            )
        );
        Shelf[] shelves = [NewShelf(complete: AddPuddle), NewShelf(complete: AddPuddle)];
        Seconds(4);
        var closed = Assert.Single(shelves, shelf => shelf.IsDisabledByDirt);
        // Null means that the event has not come yet. The handler records the shelf's state at
        // that moment, which proves that the shelf reopens before listeners are told.
        bool? wasClosedWhenTold = null;
        PuddleBehaviour.OnAnyDirtCleaned += _ => wasClosedWhenTold = closed.IsDisabledByDirt;

        DirtSpotsManager.ActivePuddle!.Puddle.CleanPuddle();
        Until(() => wasClosedWhenTold != null);

        Assert.False(wasClosedWhenTold);
        Assert.Equal(10, Money.CurrentValue);
    }

    [Fact]
    public void A_clump_is_clean_when_nineteen_of_its_twenty_bits_are_gone()
    {
        var clump = Spawn(root =>
        {
            for (var i = 0; i < 20; i++)
                root.Child("Bit").Add<DirtBit>();

            return root.Add(
                new DirtClumpBehavior
                {
                    currency = Money,
                    dirtSpawnedEvent = new(),
                    dirtAboutToBeCleanedEvent = new(),
                    dirtCleanedEvent = new(),
                    cleaningMaskMaterial = new(),
                    cleanerObject = root.Child("Cleaner").Add<SphereCollider>(),
                    cleanerParticles = root.Child("Dust").Add<ParticleEmitter>(),
                }
            );
        });
        var bits = clump.GetAllInChildren<DirtBit>();

        // With 18 of 20 bits gone nothing is paid yet; CleanInstantly then has to finish the job
        // and pay once.
        bits[..18].ForEach(bit => bit.CleanBit());
        Assert.Equal(0, Money.CurrentValue);

        clump.CleanInstantly();
        Until(() => clump.DirtAlreadyCleaned);
        Assert.Equal(10, Money.CurrentValue);

        // Activating the clump again brings back all 20 bits, so it can be used for new dirt.
        clump.Owner.SetActive(true);
        Assert.Equal(20, clump.NumberOfDirtSpotsActive);
    }

    /// <summary>
    /// Runs as NewShelf's completion step and fits the shelf with a puddle. The spill starts
    /// inactive, so a shelf begins without dirt until the manager picks it.
    /// </summary>
    private void AddPuddle(Shelf shelf)
    {
        var holder = shelf.Owner;
        holder.Child("Splash").Add(new Decal());
        holder.Child("Icon").Add(new SpriteRenderer());
        var spill = holder.Child("Puddle").Inactive();
        var picture = Texture.Paint("Mask", 4, 4, (_, _) => Color.Green);
        var puddle = spill.Add(
            new PuddleBehaviour
            {
                puddleVariations = [new(picture, picture)],
                cleanerObject = spill.Child("Cleaner"),
                puddleMaterial = new(),
                decalMaterial = new(),
                disabledColorMaterial = new(),
                triggerEvent = spill.Add(new TriggerEventSender { collider = spill.Add(new BoxCollider { IsTrigger = true }) }),
                currency = Money,
                dirtSpawnedEvent = new(),
                dirtAboutToBeCleanedEvent = new(),
                dirtCleanedEvent = new(),
            }
        );
        // The controller comes last because it needs the finished puddle.
        holder.Add(new PuddleController { puddle = puddle, ignoreChildMeshes = spill.Transform });
    }
}
