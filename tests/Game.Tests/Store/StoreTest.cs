/*
 * Sets up the objects that shop tests share and offers helpers to build attributes, markets and
 * shelves on them. The constructor runs before a derived class's own constructor, so Markets,
 * Milk, Dairy and the finished tutorial are ready there. The level of Markets is a shared switch:
 * attributes that PerLevel ties to it take their value by that level, and UseBoxes raises it.
 * NewShelf relies on Tutorial, Dairy and the visuals library, and lets frames pass before it
 * returns the shelf.
 */
namespace Qelvane.Kestomart.Tests;

/// <summary>A bare shop: tuning, a shelves manager, one sector with one product, and a finished tutorial.</summary>
public abstract class StoreTest : GameTest
{
    protected StoreTest()
    {
        Tuning = UseParameters();
        Tuning.BoxParameters.marketUpgrade = Markets;
        // The position in the list is the market level: boxes are off at level 0 and on at level
        // 1.
        Tuning.BoxParameters.useBoxesAttribute = PerLevel<BoolAttribute, bool>(Markets, "Boxes", false, true);
        Dairy.linkedResources.Add(Milk);
        Library = new VisualShelvesLibrary { visuals = [new(Dairy, [new(Milk)])] };
        Tutorial.AddStep(Gate);
        Gate.tutorial = Tutorial;
        // The tutorial has one step, at index 0, so 1 lies past the end and counts as finished.
        Tutorial.Index = 1;
        Spawn(root => root.Add(new ShelvesManager { keepAcrossScenes = false }));
    }

    protected GlobalParameters Tuning { get; }

    protected Upgrade Markets { get; } = new() { Name = "Markets", maxLevel = 9 };

    protected Resource Milk { get; } = new() { Name = "Milk" };

    protected Resource Money { get; } = new() { Name = "Money" };

    protected Sector Dairy { get; } = new() { Name = "Dairy" };

    protected Tutorial Tutorial { get; } = new() { Name = "Main" };

    protected Step Gate { get; } = new() { Name = "Gate" };

    private VisualShelvesLibrary Library { get; }

    protected static TAttribute PerLevel<TAttribute, T>(Upgrade upgrade, string name, params T[] values)
        where TAttribute : ListAttribute<T>, new()
    {
        var attribute = new TAttribute
        {
            Name = name,
            upgrade = upgrade,
            hasStaticValues = true,
            staticAttributeValues = [.. values],
        };
        // Some callers drop the returned object, so this registration is what ties the values to
        // the upgrade.
        upgrade.attributes.Add(attribute);
        return attribute;
    }

    /// <summary>A market at level 1 that needs 5 experience a level, with its prestige and idle income as given.</summary>
    protected static MarketMapSettings MarketWith(Upgrade xp, Upgrade prestige, UpgradeAttribute idle) =>
        new()
        {
            Name = "Market",
            xpUpgrade = xp,
            prestigeUpgrade = prestige,
            xpPerLevel = new XpPerLevel
            {
                xpUpgrade = xp,
                prestigeUpgrade = prestige,
                xpPerLevel = [5],
            },
            marketIdleUpgrade = idle,
        };

    /// <summary>
    /// This changes the level of Markets itself, so other attributes listed by market level move
    /// with it.
    /// </summary>
    protected void UseBoxes() => Markets.SetLevel(1);

    /// <summary>A started shelf or pallet with six places.</summary>
    protected Shelf NewShelf(int amount = 0, bool pallet = false, Action<Shelf>? complete = null)
    {
        var shelf = Spawn(root =>
        {
            var stock = root.Add<Inventory>();
            var controller = root.Add(new ShelfVisualController { inventory = stock, library = Library });
            Shelf made = pallet
                ? new Pallet
                {
                    inventory = stock,
                    shelfVisualController = controller,
                    mainTutorial = Tutorial,
                    shelfFillIsLowEvent = new(),
                    shelfFillNormalEvent = new(),
                }
                : new Shelf
                {
                    inventory = stock,
                    shelfVisualController = controller,
                    mainTutorial = Tutorial,
                    shelfFillIsLowEvent = new(),
                    shelfFillNormalEvent = new(),
                };
            root.Add(made).startingAmount = amount;

            var look = root.Child("Look");
            look.Add(new Animator());
            // The sequence is lazy: the six children are made when the spread below reads it, and
            // reading it twice would make twelve.
            var units = Enumerable.Range(0, 6).Select(_ => look.Child("Unit").Add(new MeshRenderer()));
            look.Add(new ShelfVisual { productMeshes = [.. units] });
            // The callback runs while the object is still being built, so parts it adds are there
            // before the sector is set.
            complete?.Invoke(made);
            made.OnChangedSector(Dairy);
            return made;
        });
        Frames();
        return shelf;
    }
}
