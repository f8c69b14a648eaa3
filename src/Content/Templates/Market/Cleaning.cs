/*
 * Builds what there is to clean in a market and the place where the mop is picked up. Dirt adds
 * two managers, then walks the shelves and has AddPuddle hang an inactive puddle on each.
 * DirtPatch makes an area with one clump, built by Clump, which a timer brings out again after
 * each cleaning. Puddles and clumps share the Spreading animation, which works on a child named
 * "Spill", so both builders must keep that name.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>Puddles, dirt clumps, the closet with the mop, and the signs that lead to them.</summary>
public static class Cleaning
{
    /// <summary>
    /// Puddle art is picked by shelf number modulo this, so the index stays within 0 to 2. There
    /// are three spill colours as well, so shape and colour step together: shelf 4 gets shape 1 and
    /// colour 1.
    /// </summary>
    private const int Shapes = 3;
    /// <summary>
    /// Clump also divides by this to get each bit's distance from the middle, so more bits make a
    /// denser clump, not a wider one.
    /// </summary>
    private const int BitsPerClump = 14;
    private const float SecondsBetweenClumps = 75;

    private static readonly Vector2 SpillSize = new(2.9f, 2.5f);
    private static readonly Color[] SpillColors = [Color.Hex(0xFF9A2E), Color.Hex(0xB868F0), Color.Hex(0xFF5C7C)];

    private static AnimatorGraph Spreading =>
        field ??= new AnimatorGraph().Always(
            Clip.Once("Spread", 0.45f).Scale("Spill", Curve.Smooth((0, 0.05f), (0.6f, 1.08f), (1, 1)))
        );

    /// <summary>
    /// The turn ends at 360 degrees, where it began, so the mop does not jump when the loop
    /// restarts.
    /// </summary>
    private static AnimatorGraph Hovering =>
        field ??= new AnimatorGraph().Always(
            Clip.Loop("Hover", 2).Move("Mop", y: Curve.Wave(0.08f)).Turn("Mop", y: Curve.Linear((0, 0), (1, 360)))
        );

    /// <summary>The broom closet. The mop hovers on a pad to the south of it.</summary>
    public static BroomCloset Closet(this Room room, (float X, float Z) at)
    {
        var root = room.Place("Closet", at).Blocking(1.9f, 0.7f);
        root.Model(FixtureModels.Closet);

        var pad = root.Child("Pad", new Vector3(0, 0, -1.25f));
        var trigger = pad.Zone(0.9f, 0.9f).ForTovra();
        (trigger.useDelay, trigger.triggerDelay, trigger.delayDrainSpeed) = (true, 0.35f, 4);

        // The mop and the ring hang under one object, which BroomClosetVisual receives as the
        // broom to collect, so they can be switched together.
        var offer = pad.Child("Offer");
        offer.Add(new Animator(Hovering));
        offer.Child("Mop", Vector3.Up * 1.15f).Model(HandProps.Mop).Transform.LocalEulerAngles = new Vector3(0, 0, 18);
        var ring = offer.FloorMarker(1.3f, Theme.Blue).Patch("Dwell", Color.White.WithAlpha(0.7f), radius: 999).Fill(10);
        ring.Fill = FillMode.Vertical;
        offer.Add(new RadialFill { radialImage = ring, fillerComponent = trigger });

        // The sparkles play on activation, so this has to start inactive and be switched on to be
        // seen.
        var glitter = pad.Child("Glitter").Inactive();
        glitter.Sparkles(Vector3.Up).OnActivation();
        root.Add(new Animator());
        root.Add(
            new BroomClosetVisual
            {
                showClosetStep = Steps.TakeMop,
                collectableBroom = offer,
                vfxBroomAppearing = glitter,
            }
        );
        return root.Add(new BroomCloset { tutorial = Lessons.Mop, trigger = trigger });
    }

    /// <summary>Open floor where trodden-in dirt turns up now and then, once Tovra knows how to mop.</summary>
    public static DirtSpawnArea DirtPatch(this Room room, (float X, float Z) at)
    {
        var root = room.Place("Dirt patch", at);
        var area = root.Add<DirtSpawnArea>();
        var clump = Clump(root.Child("Clump").Inactive());
        root.CoinText(Vector3.Up);
        root.Add(new DirtSpawnAreaVisual { cleanSectorFx = root.Sparkles(Vector3.Up * 0.3f, scale: 1.4f, count: 18) });

        var timer = root.Add(new CooldownTimerBehaviour { time = SecondsBetweenClumps });
        // Until the lesson is done, each timeout only starts another wait. If one falls 10 seconds
        // before the lesson ends, the first clump comes 65 seconds after it. Once a clump is
        // spawned the timer is not restarted here.
        timer.onTimeOutEvent.Add(() =>
        {
            if (Lessons.Mop.IsDone)
                area.SpawnRandomDirtSpot();
            else
                timer.Play();
        });
        // The next wait counts from the cleaning, not from the spawning, so a clump left lying is
        // not joined by another from this timer.
        clump.OnDirtCleaned += () =>
        {
            area.CheckIfCleanedSpotIsOurs(clump);
            timer.Play();
        };
        return area;
    }

    /// <summary>
    /// Gives every shelf its puddle, and the market what decides on spills and points them out. A puddle is the last thing on
    /// its shelf: it comes after the spring-up, the stocking shot and the boost that the passes before it add there.
    /// </summary>
    internal static void Dirt(this MarketBuilder market)
    {
        market.Manager(new BroomClosetsManager());
        market.Manager(
            new DirtSpotsManager
            {
                mainTutorial = Lessons.Main,
                mopTutorial = Lessons.Mop,
                useTimerAfterStep = Steps.Scrub,
            }
        );
        foreach (var (number, shelf) in market.Shelves.Index())
            AddPuddle(shelf, number);

        market.WarningArrow();
        market.WarningIndicator();
    }

    /// <summary>
    /// Needs a shelf that already has its resource and its visual: the resource's name gives the
    /// depth of the model, and the visual is handed the puddle controller at the end.
    /// </summary>
    private static void AddPuddle(Shelf shelf, int number)
    {
        var holder = shelf.Owner;
        var front = ShelfModels.For(shelf.Resource!.Name).Size.Z / 2;
        var color = SpillColors[number % SpillColors.Length];
        var root = holder.Child("Puddle", new Vector3(0, 0, -front - 1.1f)).Inactive();
        root.Add(new Animator(Spreading));

        // Lifted just off the floor, and a little higher than the splash at 0.015, so that the
        // flat surfaces do not share a plane.
        var spill = root.Child("Spill", Vector3.Up * 0.02f);
        // Made anew for each shelf and given to both the renderer and the PuddleBehaviour, so a
        // change to one puddle's material shows on that puddle alone.
        var material = new Material("Puddle", Shading.Transparent);
        spill.Layer = Layers.Dirt;
        spill.Transform.LocalScale = new Vector3(SpillSize.X, 1, SpillSize.Y);
        spill.Add(new MeshRenderer(Mesh.Ground, material) { CastsShadows = false });
        // Contacts no layer and blocks nobody. Tovra's arrival is noticed by the larger zone
        // passed as triggerEvent below.
        spill.Add(
            new MeshCollider
            {
                Mesh = Mesh.Ground,
                IsTrigger = true,
                ContactLayers = LayerMask.None,
            }
        );

        // Hangs on the shelf's owner, not on the puddle's root, so it does not vanish when the
        // root is inactive. Its shape is the one after the puddle's: shelf 2 has puddle 2 and
        // splash 0.
        var splash = holder
            .Child("Splash", new Vector3(1.3f, 0.015f, -front - 0.2f))
            .Add(new Decal(new Material("Splash") { Texture = DirtArt.Puddle((number + 1) % Shapes) }));
        var cleaner = root.Child("Cleaner");
        var suds = cleaner.Child("Suds");
        suds.Suds().OnActivation();

        var puddle = root.Add(
            new PuddleBehaviour
            {
                puddleColor = color,
                puddleColorSaturation = 1,
                dirtDecalColor = color,
                dirtDecalSaturation = 1,
                puddleVariations = [new(DirtArt.Puddle(number % Shapes), DirtArt.Mask(number % Shapes))],
                maxPaintDistance = 2,
                cleanLayer = LayerMask.Of(Layers.Dirt),
                cleanerObject = cleaner,
                useVfx = true,
                soapVfx = suds,
                puddleMaterial = material,
                decalMaterial = splash.Material!,
                disabledColorMaterial = new Material("Out of service"),
                triggerEvent = root.Zone(SpillSize.X + 0.6f, SpillSize.Y + 0.4f).ForTovra(),
                currency = Wallet.Money,
                dirtSpawnedEvent = ShopEvents.DirtSpawned,
                dirtAboutToBeCleanedEvent = ShopEvents.DirtGoing,
                dirtCleanedEvent = ShopEvents.DirtCleaned,
            }
        );
        root.Add<AutomaticSectorSelection>();

        // The controller and its sparkles sit on the owner, which stays active while the puddle's
        // root is switched off. On the root they would be switched off with it.
        shelf.ShelfVisualController.ShelfVisual.puddleController = holder.Add(
            new PuddleController
            {
                puddle = puddle,
                ignoreChildMeshes = root.Transform,
                useCleanVfx = true,
                cleanVfx = holder.Sparkles(root.Transform.LocalPosition + Vector3.Up * 0.3f, scale: 1.4f, count: 18),
            }
        );
        holder.CoinText(root.Transform.LocalPosition + Vector3.Up);
    }

    private static DirtClumpBehavior Clump(SceneObject root)
    {
        root.Zone(3.6f, 3.6f).ContactLayers = LayerMask.Of(Layers.Player);
        root.Add(new Animator(Spreading));
        var bits = root.Child("Spill").Child("Bits");
        // The square root gives each bit an equal share of the area; without it they would crowd
        // the middle. Distances run from 0.19 for the first bit to 0.98 for the last, so their
        // centres stay within a metre.
        for (var i = 0; i < BitsPerClump; i++)
        {
            // A sunflower's spiral spreads the bits evenly.
            var place = Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * MathF.Sqrt((i + 0.5f) / BitsPerClump);
            var bit = bits.Child("Bit", place, yaw: i * 71);
            bit.Layer = Layers.Dirt;
            bit.Add(new MeshRenderer(DirtArt.Bit));
            bit.Add(
                new SphereCollider
                {
                    Radius = 0.15f,
                    IsTrigger = true,
                    ContactLayers = LayerMask.Of(Layers.Mop),
                }
            );
            // A single physics step under the mop is enough to clean a bit.
            bit.Add(new DirtBit { timeRequiredToClean = Clock.FixedStep, interactableLayers = LayerMask.Of(Layers.Mop) });
        }

        var cleaner = root.Child("Cleaner");
        // The cleaner is on the Mop layer and contacts Dirt, while the bits are on Dirt and
        // contact Mop. Change the two sides together, or they stop meeting.
        cleaner.Layer = Layers.Mop;
        var suds = cleaner.Child("Suds");
        // Spawning and cleaning raise ClumpChanged, not the events that puddles raise, so
        // listeners to those do not hear of clumps. The object to scale is "Bits", below the
        // "Spill" that the animation scales, so the two scalings do not overwrite each other.
        var clump = root.Add(
            new DirtClumpBehavior
            {
                currency = Wallet.Money,
                dirtSpawnedEvent = ShopEvents.ClumpChanged,
                dirtAboutToBeCleanedEvent = ShopEvents.ClumpChanged,
                dirtCleanedEvent = ShopEvents.ClumpChanged,
                dirtLayers = 0,
                cleaningMaskMaterial = new Material("Clump"),
                cleanerObject = cleaner.Add(
                    new SphereCollider
                    {
                        Radius = 0.45f,
                        IsTrigger = true,
                        ContactLayers = LayerMask.Of(Layers.Dirt),
                    }
                ),
                cleanerParticles = suds.Suds(),
                cleanerVfx = suds,
                visualToScale = bits.Transform,
            }
        );
        root.Add<AutomaticSectorSelection>();
        return clump;
    }
}
