/*
 * Builds the steps of the later lessons and, on a separate object, the starters that decide when
 * each lesson begins. Every group follows the same path: the coach gives a holder for a step,
 * behaviours are added to it, and a starter is given the lesson. Tip adds a timer to the holder,
 * while steps taught directly through the coach get none from here. Groups look up the stations
 * the market has and leave out lessons whose station is missing, so the tiles, rooms and HUD must
 * be built first. AfterTile and FirstPuddle poll in routines instead of waiting for events.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The tutorials that start when a mechanic is first met. Those that can be ignored end by themselves.</summary>
internal sealed class ShortLessons(Coach coach, MarketBuilder market, SceneObject starters)
{
    /// <summary>The unlock index whose purchase spills the first puddle.</summary>
    private const int FirstPuddleTile = 3;

    /// <summary>
    /// The lambdas below search this list or hold tiles found in it, so it must be filled before
    /// Build runs.
    /// </summary>
    private readonly List<ExpansionBuyable> tiles = market.Tiles;
    private readonly MarketEconomy economy = market.Economy;

    public void Build()
    {
        Mop();
        Tips();
        Office();
        Concierge();
        Trolleys();
        Travel();
    }

    /// <summary>
    /// Returns the holder it was given, so that the step's own behaviours can be chained after the
    /// timer.
    /// </summary>
    private static SceneObject AtMost(float seconds, Step step, SceneObject holder)
    {
        holder.Add(new TimerStepBehaviour { step = step, time = seconds });
        return holder;
    }

    /// <summary>
    /// Twenty-five seconds unless told otherwise; steps that only need a tap get 10 or 15, and
    /// those with a long walk 40 or 60.
    /// </summary>
    private SceneObject Tip(Step step, string icon, Func<Transform?>? at = null, float seconds = 25) =>
        AtMost(seconds, step, coach.Teach(step, icon, at));

    /// <summary>
    /// The lesson waits for more purchases than the index: index 2 needs three tiles bought, which
    /// are tiles 0, 1 and 2 when they are bought in order.
    /// </summary>
    private void StartAfterTile(int unlockIndex, Tutorial tutorial) =>
        starters.Add(new AfterTile { tutorial = tutorial, unlockIndex = unlockIndex });

    /// <summary>The tile whose room holds the component; null for one that is there from the start.</summary>
    private ExpansionBuyable? TileOf(Component part) => tiles.Find(tile => part.Transform.IsChildOf(tile.newRoom.Transform));

    private void Mop()
    {
        // These three steps go through Teach and not Tip, so no timer ends them.
        coach.Teach(Steps.TakeMop, "Alert", Errands.Closet).Add(new GetBroomStepBehaviour { step = Steps.TakeMop });
        coach.Teach(Steps.GoToPuddle, "Alert", Errands.Puddle).Add(new CleaningStepBehaviour { step = Steps.GoToPuddle });
        coach.Teach(Steps.Scrub, "Star", Errands.Puddle).Add(new DragToCleanStepBehaviour { step = Steps.Scrub });

        // Two starters work together here: one is given the lesson, and FirstPuddle sees to it
        // that there is a puddle to clean.
        starters.Add(new CleaningTutorialBehaviour { tutorial = Lessons.Mop });
        starters.Add<FirstPuddle>();
    }

    private void Tips()
    {
        Tip(Steps.HelpAtDesk, "Customers", Errands.Desk).Add(new CashierStepBehaviour { step = Steps.HelpAtDesk });
        starters.Add(new HelpCashierTutorialBehaviour { tutorial = Lessons.LongQueue, customersInQueueThreshold = 4 });

        Tip(Steps.SpendOnTile, "Money", Errands.Tile).Add(new ExpandMarketStepBehaviour { step = Steps.SpendOnTile });
        // Find takes the main tile numbered 2 and skips a secondary one with that number; it gives
        // null when the market has no such tile.
        starters.Add(
            new ExpansionTutorialBehaviour
            {
                tutorial = Lessons.AffordableTile,
                buyable = tiles.Find(tile => tile is { unlockIndex: 2, isSecondaryExpansion: false }),
                onlyShowsIfEnoughMoneyToBuyUpgrade = true,
                currency = Wallet.Money,
            }
        );

        Tip(Steps.SpendOnUpgrade, "Upgrade", seconds: 15)
            .Add(
                new UpgradeStepBehaviour
                {
                    step = Steps.SpendOnUpgrade,
                    upgrade = economy.StackSpeed,
                    closingUpgradeScreenEndsTutorial = true,
                }
            );
        // Ties the step to the HUD's button, as it has no place in the shop to point at.
        Coach.Tap(Steps.SpendOnUpgrade, market.Hud.UpgradesButton);
        starters.Add(
            new UpgradeTutorialBehaviour
            {
                tutorial = Lessons.AffordableUpgrade,
                upgrade = economy.StackSpeed,
                costAttribute = economy.StackSpeed.CostAttribute,
                onlyShowsIfEnoughMoneyToBuyUpgrade = true,
            }
        );

        // The sector tile with the lowest unlock index. It is null in a market without sectors;
        // the target then gives null too, and the step still has its timer.
        var sector = tiles.OfType<BuyableSectorBehavior>().MinBy(tile => tile.unlockIndex);
        Tip(Steps.GoToSector, "Storefront", () => sector?.ExpansionTrigger)
            .Add(
                new BuyNewSectorStepBehaviour
                {
                    step = Steps.GoToSector,
                    checksForExpansion = sector,
                    checksIfPlayerHasEnoughMoney = true,
                    currency = Wallet.Money,
                }
            );
    }

    private void Office()
    {
        // The first office is used; without one, neither the steps nor the starter are made.
        if (market.All<OfficeManager>() is not [var office, ..])
            return;

        // The mark prefers the coffee van and falls back to the office. The cast to Component
        // gives the two a common type for the ?? operator.
        var coffee = market.All<CoffeeRVBehaviour>().FirstOrDefault();
        Tip(Steps.EnterOffice, "Office", () => (coffee as Component ?? office).Transform, seconds: 40)
            .Add(new WaitEnterOfficeStepBehaviour { step = Steps.EnterOffice });
        var drink = Tip(Steps.GetCoffee, "CoffeeCup", seconds: 10);
        drink.Add(new GetCoffeeStepBehaviour { step = Steps.GetCoffee });
        // Runs when the step ends, whether she took the coffee or the ten seconds ran out.
        drink.Add(new StepEvents { step = Steps.GetCoffee, onEndStep = { HideCoffeeButtonOutside } });

        // Looks for the tile that brings the office, then for the one that brings the coffee. If
        // both were there from the start, no AfterTile is added for this lesson.
        if ((TileOf(office) ?? TileOf(coffee as Component ?? office)) is { } tile)
            StartAfterTile(tile.unlockIndex, Lessons.Office);
    }

    // The button follows her out of the office for the length of its step, and nothing else would take it down.
    private static void HideCoffeeButtonOutside()
    {
        if (!OfficeManager.IsPlayerOnOffice)
            Scenes.Find<CoffeeRVButton>()?.Hide();
    }

    private void Concierge()
    {
        // She is led to where she stands at the desk: the button floats in front of that, and would fade over a mark under it.
        var desk = market.All<ConciergeBehaviour>().FirstOrDefault()?.trigger.Transform;

        // The desk's own button passes the first step.
        Tip(Steps.CloseMarket, "Moon", () => desk);
        // This step can begin with the market still open: the closing step passes after 25 seconds
        // even if nobody closes. PassIfStillOpen is there for that case.
        var reopen = Tip(Steps.ReopenMarket, "Sun", seconds: 15);
        reopen.Add(new OpenMarketStepBehaviour { step = Steps.ReopenMarket });
        reopen.Add(new StepEvents { step = Steps.ReopenMarket, onStartStep = { PassIfStillOpen } });
        starters.Add(new CloseMarketTutorialBehaviour { tutorial = Lessons.Concierge, delayToStartTutorial = 3 });

        // The check is put off by a frame, so the step is not passed from inside its own start
        // event.
        void PassIfStillOpen() =>
            reopen
                .Get<StepBehaviour>()
                .DoNextFrame(() =>
                {
                    // Tested again because the step may have ended during that frame, and Next
                    // would then be called on a step that is no longer active.
                    if (Steps.ReopenMarket.IsActive && MarketPhaseManager.IsInPhase(EMarketPhase.Open))
                        Steps.ReopenMarket.Next();
                });
    }

    private void Trolleys()
    {
        // Without a deposit there is nowhere to return a trolley, so the whole group is left out,
        // the lesson about buying more included.
        if (market.All<TrolleyDeposit>() is not [var deposit, ..])
            return;

        // These two steps have no timer of their own; the delays of 0.1 and 7 seconds belong to
        // their behaviours.
        coach
            .Teach(Steps.CustomerLeaves, "Customers")
            .Add(new CustomerLeavesStepBehaviour { step = Steps.CustomerLeaves, delayToPassStep = 0.1f });
        coach
            .Teach(Steps.AbandonTrolley, "Customers", caption: nameof(Steps.CustomerLeaves))
            .Add(new AbandonTrolleyStepBehaviour { step = Steps.AbandonTrolley, delayToPassStep = 7 });

        // One transform serves both as the mark's target and as the behaviour's point, so the two
        // cannot disagree about the spot. It starts at the deposit, which gives it a sensible
        // place until it is moved.
        var stray = starters.Child("Stray trolley").Transform;
        stray.Position = deposit.Transform.Position;
        Tip(Steps.GrabTrolley, "Alert", () => stray, seconds: 60)
            .Add(new GrabTrolleyStepBehaviour { step = Steps.GrabTrolley, point = stray });
        Tip(Steps.ReturnTrolley, "Money", () => deposit.Transform, seconds: 60)
            .Add(new ReturnTrolleyStepBehaviour { step = Steps.ReturnTrolley });
        // Never sooner than after three purchases. A deposit that is there from the start counts
        // as 0 and is raised to 2; one that comes with tile 5 keeps 5 and waits for six purchases.
        StartAfterTile(Math.Max(2, TileOf(deposit)?.unlockIndex ?? 0), Lessons.Trolley);

        // Only the lesson about buying trolleys depends on this tile, so the steps above are
        // already in place when it is missing.
        if (tiles.Find(tile => tile.ExpansionType == EExpansionTypes.Trolleys) is not { } more)
            return;

        Tip(Steps.BuyTrolleys, "Plus", () => more.ExpansionTrigger)
            .Add(new ExpandMarketStepBehaviour { step = Steps.BuyTrolleys });
        starters.Add(
            new OnExpansionTutorialBehaviour
            {
                tutorial = Lessons.TrolleyUpgrade,
                onExpansionIsAvailable = true,
                expansionThatUnlocks = more,
            }
        );
    }

    private void Travel()
    {
        // Added in every market, while the steps below differ: market A leads to the tile that
        // sells the next market, and the others point to the map button.
        starters.Add(new NewMarketTutorialBehaviour { tutorial = Lessons.NewMarket, marketB = Markets.B.Settings });
        if (economy == Markets.A)
        {
            // Null if this market has no such tile; the target then gives null and the step has no
            // place to mark.
            var door = tiles.OfType<BuyNewMarketExpansion>().FirstOrDefault();
            coach
                .Teach(Steps.GoToMarketTile, "Map", () => door?.ExpansionTrigger)
                .Add(new NewMarketStepBehaviour { step = Steps.GoToMarketTile });
            coach
                .Teach(Steps.BuyMarket, "Money", Errands.TowardsTile)
                .Add(new BoughtNewMarketStepBehaviour { step = Steps.BuyMarket });
            // Taught silently, so it takes neither an icon nor a target.
            coach.Silently(Steps.Travel).Add(new WaitingMapStepBehaviour { step = Steps.Travel });
        }
        else
        {
            Tip(Steps.OpenMap, "Map", seconds: 15).Add(new OpenMapStepBehaviour { step = Steps.OpenMap });
            Coach.Tap(Steps.OpenMap, market.Hud.MapButton);
            // Index 7 means that the eighth purchase has to be made first.
            StartAfterTile(7, Lessons.Map);
        }

        Tip(Steps.CollectFranchise, "MoneyStack", seconds: 15)
            .Add(new CollectFranchiseMoneyStepBehaviour { step = Steps.CollectFranchise });
        // The search includes inactive objects, as the button may be hidden while the scene is
        // built.
        Coach.Tap(Steps.CollectFranchise, market.Hud.Canvas.GetInChildren<CollectFranchiseMoneyButton>(includeInactive: true));

        // Uses the same behaviour and button as OpenMap but is a step of its own, so that each
        // lesson keeps its own progress. It is built in market A too, where OpenMap is not.
        Tip(Steps.OpenMapForPrestige, "Crown", seconds: 15).Add(new OpenMapStepBehaviour { step = Steps.OpenMapForPrestige });
        Coach.Tap(Steps.OpenMapForPrestige, market.Hud.MapButton);
        coach
            .Silently(Steps.Prestige)
            .Add(new ShowPrestigeStepBehaviour { step = Steps.Prestige, marketSettings = Markets.A.Settings });
        starters.Add(
            new PrestigeTutorialBehaviour
            {
                tutorial = Lessons.Prestige,
                marketsUpgrade = Markets.Current,
                marketAPrestigeUpgrade = Markets.A.Prestige,
                firstMarketSettings = Markets.A.Settings,
            }
        );
    }

    /// <summary>
    /// Spills the puddle that starts the mop lesson, and another whenever a helper or a restart has done away with it.
    /// </summary>
    private sealed class FirstPuddle : Component
    {
        protected override void Start() => StartRoutine(Spill());

        /// <summary>
        /// Looks every five seconds and stops for good once the mop lesson is done.
        /// </summary>
        private static IEnumerator<Wait> Spill()
        {
            while (!Lessons.Mop.IsDone)
            {
                // Waits before the first look, so nothing is spilt as the scene starts.
                yield return Wait.Seconds(5);

                // More than 3 means at least four purchases. A lesson that is already blocking
                // must not get a second puddle in the middle of it.
                var isDue =
                    ExpansionManager.NumberOfAllExpansionsBought > FirstPuddleTile && !Lessons.Mop.IsTutorialsCurrentlyBlocking;
                // The lesson may have been finished during the wait, so it is tested again. Any
                // active dirt is enough to hold back a new puddle, which keeps them from piling
                // up.
                if (isDue && Lessons.Main.IsDone && !Lessons.Mop.IsDone && !DirtSpotsManager.HasAnyActive)
                    DirtSpotsManager.SpawnDirtInRandomArea();
            }
        }
    }

    /// <summary>Starts a lesson in the first quiet moment after a tile is bought, also when a restart came in between.</summary>
    private sealed class AfterTile : TutorialBehaviour
    {
        /// <summary>
        /// The count of purchases must exceed this number, not merely reach it.
        /// </summary>
        public int unlockIndex;

        protected override void Start() => StartRoutine(WaitForTurn());

        // It looks for itself, for no event would tell it of a purchase made before this scene was loaded.
        protected override void SubscribeEvents() { }

        /// <summary>
        /// Left empty to match SubscribeEvents, since there is nothing to undo.
        /// </summary>
        protected override void UnSubscribeEvents() { }

        private IEnumerator<Wait> WaitForTurn()
        {
            // Ends once the lesson has started, also when something else started it.
            while (!tutorial.IsStarted)
            {
                // The count is compared, not the tile itself, so it passes at once when the
                // purchases were made in an earlier session.
                yield return Wait.Until(() => ExpansionManager.NumberOfAllExpansionsBought > unlockIndex);
                yield return Wait.Seconds(4);

                // If she is busy, the loop goes round again; the purchase test then passes
                // straight away, so in effect it retries every four seconds.
                if (IsFreeToStart && !MapManager.IsOnMapScene && !UIUpgradeScreenState.IsScreenOpened)
                    StartTutorial();
            }
        }
    }
}
