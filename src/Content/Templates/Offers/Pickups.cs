namespace Qelvane.Kestomart.Content;

/// <summary>The money suitcase, and the spot where it and the floor coffee take turns to drop.</summary>
internal static class Pickups
{
    private const float LeaveSeconds = 0.5f;

    /// <summary>Drops the child "Body" in from above, and lets it hover.</summary>
    public static AnimatorGraph Dropping() =>
        new AnimatorGraph()
            .Always(
                Clip.Once("Drop", 0.6f)
                    .Move("Body", y: Curve.Smooth((0, 3), (0.5f, 0), (0.75f, 0.35f), (1, 0)))
                    .Scale("Body", Curve.Smooth((0, 0.1f), (0.4f, 1), (1, 1)))
            )
            .Always(Clip.Loop("Hover", 1.6f).Move("Body", y: Curve.Wave(0.06f)).Turn("Body", y: Curve.Wave(10)), additive: true);

    private static AnimatorGraph SuitcaseMoves =>
        field ??= Dropping()
            .Toggle(
                "Open",
                Clip.Pose("Shut"),
                Clip.Once("Ajar", 0.3f).Turn("Lid", x: Curve.Smooth((0, 0), (0.7f, 110), (1, 100)))
            )
            .OneShot(
                "Exit",
                Clip.Once("Leave", 2 * LeaveSeconds).Scale("Body", Curve.Smooth((0, 1), (0.15f, 1.2f), (0.45f, 0), (1, 0)))
            );

    private static Template Suitcase => field ??= new Template("Suitcase", BuildSuitcase);

    public static void Spawners(SceneObject spot)
    {
        // A pickup that was left in another market never ended, so each market starts with a rest of its own.
        Placements.PickupRest.ResetTimer();
        spot.Add(new AdSpawners { rewardVideoAd = Placements.Pickups, tutorial = Lessons.Main });
        spot.Add(
            new SuitcaseSpawner
            {
                suitcaseTemplate = Suitcase,
                hasUnlockPerTile = true,
                indexThatWillUnlock = 4,
            }
        );
        spot.Add(
            new CoffeeSpawner
            {
                consumableTemplate = Coffee.Cup,
                hasUnlockPerTile = true,
                indexThatWillUnlock = 6,
            }
        );
    }

    /// <summary>
    /// The strip that shows while Tovra stands at a suitcase. It lies over the entrance, whose signs fade out under it while it
    /// is up, as under the strip that offers to finish a tile.
    /// </summary>
    public static void MoneyScreen(Canvas hud)
    {
        var holder = hud.Area("Suitcase");
        var strip = holder.Panel("Strip", Theme.Paper, 540, 108).At(Anchor.Bottom, 0, 140).Popping().Hidden().Firm();
        strip.CatchesPointer = true;
        strip.Owner.Add(new RowLayout { Spacing = Theme.Gap, Padding = new Edges(Theme.Margin, 0, Theme.Margin, Theme.Lip) });
        holder.Owner.Add(
            new SuitcaseMoneyScreen
            {
                suitcaseAd = Placements.Suitcase,
                valueTextPrefix = "<sprite=0> ",
                valueText = strip.Text("", Theme.LargeText, 1).Flexible(),
                collectButton = strip.Button("Collect", Theme.Purple, 190, text: new("map.collect"), icon: Icons.Named("Video")),
                missItButton = strip.Button("Miss", Theme.Grey, 140, text: new("offer.miss")),
            }
        );
    }

    private static void BuildSuitcase(SceneObject root)
    {
        root.Zone(2, 2).ContactLayers = LayerMask.Of(Layers.Player);
        root.Add(
            new SuitcaseBehavior
            {
                suitcaseAd = Placements.Suitcase,
                currency = Wallet.Money,
                effect = Flights.ToCounter,
                checkPricesOnlyProgression = true,
                lifetimeBeforeDestroy = LeaveSeconds,
            }
        );

        root.Child("Obstacle").Blocking(0.9f, 0.6f);
        var body = root.Child("Body", Vector3.Up * 0.15f);
        body.Model(FixtureModels.Suitcase);
        body.Child("Lid", new(0, 0.25f, 0.35f)).Model(FixtureModels.SuitcaseLid);
        root.Twinkle(Vector3.Up * 0.6f, width: 1.2f).OnActivation();
        root.Add(new Animator(SuitcaseMoves));
        root.Add(new SuitcaseVisual { openParam = AnimatorVisualBase.OpenHash, exitParam = Animator.Hash("Exit") });

        Offers
            .ButtonOver(
                root,
                2.9f,
                holder => holder.VideoButton("Open", 200, LocalString.Empty).Popping().Caption().Owner.Add<RvButtonValueText>()
            )
            .Add(new SuitcaseRvButton { suitcaseAd = Placements.Suitcase, valueTextPrefix = "<sprite=0> " });
    }
}
