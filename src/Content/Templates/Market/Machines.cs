namespace Qelvane.Kestomart.Content;

/// <summary>Machines that make one product from another, and the one that makes money.</summary>
public static class Machines
{
    /// <summary>From a processor's middle to its input on the west and its output on the east.</summary>
    private const float Arm = 1.85f;

    /// <summary>Where a gumball machine's takings pile up, to the south of it.</summary>
    private static readonly Vector3 TakingsSpot = new(0, 0, -1.4f);

    private static AnimatorGraph Working =>
        field ??= new AnimatorGraph().Toggle(
            "Processing",
            Clip.Pose("Idle"),
            Clip.Loop("Work", 0.35f).Squash("Body", Curve.Wave(0.05f, 1)).Show("Steam")
        );

    /// <summary>
    /// A machine, 5.3 by 1.6 metres with its two pallets. Tovra stocks the west one and takes from the east one.
    /// </summary>
    public static Processor Processor(this Room room, Mesh machine, Resource from, Resource to, (float X, float Z) at, int tile)
    {
        var purchase = room.Market.Tile(new BuyableProcessor { resourceType = to }, tile, (at.X, at.Z - 1.8f), to.Icon);
        room.Supply(from, purchase);
        var root = room.Place($"{to.Name} machine", at, purchase);
        var input = Input(room, root.Child("Input", new Vector3(-Arm, 0, 0)), from);
        Output(room, root.Child("Output", new Vector3(Arm, 0, 0)), to);

        var converter = root.Add(
            new Converter
            {
                convertExternaly = true,
                effect = Flights.Goods,
                effectPoint = root.Child("Hopper", Vector3.Up * 1.3f).Transform,
                cooldownTimer = root.Add(new CooldownTimerBehaviour { time = 0.4f, playOnStart = false }),
            }
        );

        var visual = root.Child("Visual").Blocking(2 * Arm - 1.5f, 1.5f);
        visual.Child("Body").Model(machine);

        // A click on the body sends her to the pallet that she stocks, or else to the one that she takes from: beside its
        // outer end, where she hides none of its goods, or in front of it when that is shut.
        var (end, front) = (Arm + ShelfModels.Pallet.Size.X / 2 + 0.5f, -ShelfModels.Pallet.Size.Z / 2);
        visual.Clickable(
            new Vector3(2 * Arm - 1.5f, machine.Bounds.Size.Y, 1.5f),
            new Vector3(-end, 0, front),
            new Vector3(end, 0, front),
            new Vector3(-Arm, 0, front - 0.3f),
            new Vector3(Arm, 0, front - 0.3f)
        );
        visual.Child("Steam", Vector3.Up * machine.Bounds.Size.Y).Inactive().Steam().OnActivation();
        visual.Add(new Animator(Working));
        visual.Add(new ProcessorVisual { converter = converter });

        var balloon = root.FloatingCanvas("Needs", new Vector3(-Arm, 2, 0));
        var plate = balloon.Panel("Plate", Theme.Paper, 150, 56).Pill().SeesThrough();

        // How much it holds tells Tovra when to bring more: it is read as a sign, which the HUD and balloons keep clear of.
        plate.Owner.Add(new Signboard { face = plate.Rect });
        balloon.Owner.Add(
            new ProcessorBallonVisual
            {
                requestImg = plate.Rect,
                requestText = plate.Text("", 32).Inked(),
                inputsBySprite = [new() { processorInput = input }],
            }
        );

        var processor = root.Add(new Processor { converter = converter });
        root.Add<AutomaticSectorSelection>();
        return processor;
    }

    /// <summary>A gumball machine that earns by itself. Its takings pile up to the south of it.</summary>
    public static Generator MiniIdle(this Room room, (float X, float Z) at, int tile)
    {
        var (market, economy) = (room.Market, room.Market.Economy);
        var purchase = market.Tile(new MiniIdleBuyableBehaviour(), tile, (at.X, at.Z - 1.6f), Icons.Named("Gumballs"));
        var root = room.Place("Gumball machine", at, purchase).Blocking(1, 1);
        root.Model(FixtureModels.Gumballs);
        root.Clickable(new Vector3(1, FixtureModels.Gumballs.Bounds.Size.Y, 1), TakingsSpot);

        var pile = root.MoneyPile(TakingsSpot, valuePerBill: 5 * economy.Scale);
        var generator = root.Add(
            new Generator
            {
                inventory = pile,
                cooldownTimer = root.Add(new CooldownTimerBehaviour { time = 1, holdsBehindDialogs = true }),
            }
        );
        root.Add(
            new IdlePile
            {
                generator = generator,
                moneyPerMinAttribute = economy.MachineIncome,
                capacityAttribute = economy.MachineCapacity,
            }
        );

        var plate = root.FloatingCanvas("Takings", Vector3.Up * 2.3f).SeesThrough().Bar("Fill", Theme.Green, 150, 36);
        root.Add(
            new IdlePileVisual
            {
                generator = generator,
                capacityFillBar = plate,
                capacityText = plate.Rect.Parent!.Text("", 26),
            }
        );

        var paidUntil = root.Add(
            new PersistentStringBehaviour
            {
                key = $"Gumballs {economy.Letter}{economy.Prestige.Level}",
                useObjectPathForKey = false,
            }
        );
        root.Add(new GenerationPersistent { generator = generator, persistent = paidUntil });
        return generator;
    }

    private static ProcessorInput Input(Room room, SceneObject root, Resource product)
    {
        var stock = room.Stock(root, product);
        var shelf = root.Add(
            new Shelf
            {
                inventory = stock.inventory,
                shelfVisualController = stock,
                mainTutorial = Lessons.Main,
                shelfFillIsLowEvent = ShopEvents.PalletChanged,
                shelfFillNormalEvent = ShopEvents.PalletChanged,
            }
        );
        room.TakesDeliveries(stock);
        Furnish(room, shelf, product);
        return root.Add(
            new ProcessorInput
            {
                shelf = shelf,
                transactionMethod = Paces.Steady,
                useQuantityInBoxes = false,
            }
        );
    }

    private static void Output(Room room, SceneObject root, Resource product)
    {
        var pallet = room.Stock(root, product).AsPallet();
        Furnish(room, pallet, product);
        root.Add(
            new ProcessorOutput
            {
                shelf = pallet,
                transactionMethod = Paces.Steady,
                useQuantityInBoxes = false,
            }
        );
    }

    private static void Furnish(Room room, Shelf end, Resource product)
    {
        end.isProcessorElement = true;
        end.startingAmount = 0;
        end.storeFillPersistence = room.Market.SavedPerRun(end.Owner, $"{product.Name} in machine");
        if (room.Market.Economy.HasBoxes)
            end.Display(
                ShelfModels.Pallet with
                {
                    Slots = [.. ShelfModels.BoxSlots.Take(4)],
                },
                ProductModels.Box(product.Name),
                spots: 1
            );
        else
            end.Display(ShelfModels.Pallet, ProductModels.Unit(product.Name), spots: 1);
    }
}
