namespace Qelvane.Kestomart.Content;

/// <summary>What a market has of the others: the tile that buys the next one, and the money from its franchises.</summary>
public static class NextMarket
{
    private static IntAttribute FranchiseMoney =>
        field ??= Markets.Current.Own<IntAttribute, int>("Franchise Money", Markets.All.Select(market => market.FranchiseMoney));

    private static FloatAttribute FranchiseCooldown =>
        field ??= Markets.Current.Own<FloatAttribute, float>(
            "Franchise Cooldown",
            Markets.All.Select(market => market.FranchiseCooldown)
        );

    private static AnimatorGraph Welcoming =>
        field ??= new AnimatorGraph().OneShot(
            "On",
            Clip.Once("Welcome", 4)
                .Show("Greeting", from: 0.25f)
                .Scale("Greeting", Curve.Linear((0, 0), (0.25f, 0), (0.3f, 1.1f), (0.33f, 1), (0.94f, 1), (1, 0)))
                .At(0.25f, _ => Sounds.Play(Sfx.LevelUp)),
            additive: false
        );

    /// <summary>Lays the next market's tile inside the entrance. It opens once this market is complete.</summary>
    public static void NextMarketTile(this MarketBuilder market)
    {
        var economy = market.Economy;
        if (economy == Markets.Last)
            return;

        var next = Markets.All[economy.Index + 1];
        var tile = market.Tile(
            new BuyNewMarketExpansion
            {
                newMarketTutorial = Lessons.NewMarket,
                marketToBuy = next.Settings,
                playerWalk = market.Root.Child("Way out", market.Door + new Vector3(0, 0, 0.5f)).Transform,
                unlockWhenLevel = economy.Levels + 1,
                expansionDoesntCountTowardsLevel = true,
                onInteracted = { UnlockMap },
                aboutToExpand = { UnlockMap },
            },
            economy.Tiles,
            (market.Door.X, market.Door.Z + 1.6f),
            Icons.Named("Map"),
            new("map.newMarket")
        );
        tile.delayGoToDoor = 0.8f;

        // From the play camera the shut doors hide the floor just inside them, where the tile's price lies.
        var pad = tile.expansionTrigger.GetInChildren<Canvas>(includeInactive: true)!;
        var doors = market.Root.GetInChildren<FrontDoor>(includeInactive: true)!.Owner.GetAllInChildren<Renderer>(true);
        pad.Owner.Add(
            new OverNearerModels
            {
                canvas = pad,
                signs = [.. pad.Owner.GetAllInChildren<Signboard>(true)],
                models = [.. doors],
            }
        );
    }

    /// <summary>The button that pays once per cooldown. The first market has no franchises, and no such button.</summary>
    public static void FranchiseButton(this Hud hud, MarketEconomy economy)
    {
        if (FranchiseMoney.GetValue(economy.Index) == 0)
            return;

        // First in its column, for it is there all the time: offers that come and go below it never move it under the pointer.
        var holder = hud.Offers.Box("Franchise", 96, 96).Firm();
        holder.Transform.SiblingIndex = 0;
        var body = holder.Area("Body");
        var rays = body.Icon(Icons.Named("Rays"), 170, "Rays").Spinning();
        rays.Color = Theme.Yellow;
        var button = body.IconButton("Collect", Theme.Green, Icons.Named("MoneyStack"), 96);
        var progress = body.Bar("Cooldown", Theme.Yellow, 84, 16);
        progress.Rect.Parent!.At(Anchor.Top, 0, Theme.Tight);
        holder.Owner.Add(
            new CollectFranchiseMoneyButton
            {
                persistentFloatBehaviour = holder.Owner.Add(new PersistentFloatBehaviour { key = "FranchiseCooldown" }),
                currency = Wallet.Money,
                moneyFromFranchisesAttribute = FranchiseMoney,
                secsCooldownFranchisesAttribute = FranchiseCooldown,
                shineVisuals = [rays.Owner],
                collectButton = button,
                radialFillImage = progress,
                moneyValueText = body.Text("", Theme.LargeText).At(Anchor.Bottom, 0, -Theme.Gap),
                timerValueText = body.Text("", Theme.LargeText).At(Anchor.Bottom, 0, -Theme.Gap),
                moneyPrefix = "+",
                profitsButton = body.Owner,
                pulseAnimation = Curve.Smooth((0, 0), (1, 1)),
                currencyEffect = Flights.ToCounter,
            }
        );
    }

    /// <summary>Greets Tovra the first time she enters a market that she has bought or begun anew.</summary>
    public static void WelcomeBanner(this MarketBuilder market)
    {
        var economy = market.Economy;
        if (economy.Index == 0 && economy.Prestige.Level == 0)
            return;

        var holder = market.Hud.Screens.Box("Welcome", 0, 0).At(Anchor.Top, 0, -200).Animated(Welcoming);
        var greeting = holder.Column("Greeting", 0).Hidden();
        greeting.Text(new LocalString("market.welcome"), Theme.TitleText, 440);
        greeting.Text(Markets.Names.GetValue(economy.Index), Theme.HeroText, 460).Color = Theme.Yellow;
        holder.Owner.Add(new NewMarketVisual { hasPlayedVisual = market.SavedPerRun(holder.Owner, "Welcomed") });
    }

    private static void UnlockMap()
    {
        if (Flow.SceneChanger.AutoLoadStaticScenes)
            return;

        Flow.SceneChanger.LoadStaticScenes();
        Flow.SceneChanger.AutoLoadStaticScenes = true;
    }
}
