/*
 * Holds back three tiles, then asks the coach for a holder per step and hangs on it the behaviours
 * that belong to that step. A holder and its behaviours each name the step for themselves, so a
 * change to one name has to be made in both. Build is called for market A alone, which is why
 * upgrades are taken straight from Markets.A. Targets are passed as functions rather than
 * transforms, so that they can be looked up when the mark is needed instead of while the scene is
 * being built.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The first tutorial: from the first step to the first upgrade.</summary>
internal static class MainLesson
{
    public static void Build(Coach coach, List<ExpansionBuyable> tiles)
    {
        // Tile 2 waits for Celebrate, the last step built here, so it stays back while the upgrade
        // is being taught.
        HoldBack(tiles, index: 0, until: Steps.Move);
        HoldBack(tiles, index: 1, until: Steps.CollectMoney);
        HoldBack(tiles, index: 2, until: Steps.Celebrate);

        coach
            .Teach(Steps.Move, App.IsWeb ? "Keys" : "Hand", caption: App.IsWeb ? "Move.Web" : "Move.Phone")
            .Add(new DragToMoveStepBehaviour { step = Steps.Move, tapInput = Controls.Movement });

        var buyShelf = coach.Teach(Steps.BuyShelf, "Money", Errands.Tile);
        buyShelf.Add(
            new GetInitialMoneyStepBehaviour
            {
                step = Steps.BuyShelf,
                upgrade = Markets.A.StackLimit,
                currency = Wallet.Money,
            }
        );
        buyShelf.Add(new ExpandMarketStepBehaviour { step = Steps.BuyShelf });

        coach
            .Teach(Steps.TakeStock, "Apple", Errands.Pallet)
            .Add(new GrabBoxesStepBehaviour { step = Steps.TakeStock, grabXBoxes = 4 });
        coach.Teach(Steps.FillShelf, "Stack", Errands.Restock).Add(new RefillShelvesStepBehaviour { step = Steps.FillShelf });
        coach.Teach(Steps.OpenMarket, "Sun").Add(new OpenMarketStepBehaviour { step = Steps.OpenMarket });

        // The spawn area passes this step as it sends its wave; the timer is for an area that is slow to try.
        coach
            .Teach(Steps.CallCustomers, "Customers", Errands.Desk, caption: nameof(Steps.CustomersShop))
            .Add(new TimerStepBehaviour { step = Steps.CallCustomers, time = 3 });
        coach
            .Teach(Steps.CustomersShop, "Customers", Errands.Desk)
            .Add(new WaitForCustomersStepBehaviour { step = Steps.CustomersShop, spawnXCustomersForTutorial = 1 });
        coach.Teach(Steps.StandAtDesk, "Tovra", Errands.Desk).Add(new CashierStepBehaviour { step = Steps.StandAtDesk });
        coach.Teach(Steps.Serve, "Bag", Errands.Desk).Add(new CashierPayoutStepBehaviour { step = Steps.Serve });

        // The target falls back to the desk while Errands.Money gives null, so the step need not
        // lose its mark before there is a pile to walk to.
        coach
            .Teach(Steps.CollectMoney, "MoneyStack", () => Errands.Money() ?? Errands.Desk())
            .Add(
                new WaitForExpansionMoneyStepBehaviour
                {
                    step = Steps.CollectMoney,
                    currency = Wallet.Money,
                    collectAnyAmount = true,
                }
            );
        coach
            .Teach(Steps.BuyTile, "Banana", Errands.TowardsTile, once: (nameof(Steps.SpendOnTile), Errands.CanAffordTile))
            .Add(new ExpandMarketStepBehaviour { step = Steps.BuyTile });

        var upgrade = coach.Teach(
            Steps.UpgradeTovra,
            "Upgrade",
            once: ("TakeFreeUpgrade", static () => UIUpgradeScreenState.IsScreenOpened)
        );
        // Two behaviours share the one step, each watching a different upgrade.
        upgrade.Add(new UpgradeBoughtStepBehaviour { step = Steps.UpgradeTovra, upgrade = Markets.A.StackLimit });
        upgrade.Add(new UpgradeBoughtStepBehaviour { step = Steps.UpgradeTovra, upgrade = Markets.A.StackSpeed });

        coach
            .Teach(Steps.Celebrate, "Trophy")
            .Add(new WaitCloseUpgradeScreenStepBehaviour { step = Steps.Celebrate, delayToShow = 4 });
    }

    /// <summary>Keeps a tile out of sight while it would only distract.</summary>
    private static void HoldBack(List<ExpansionBuyable> tiles, int index, Step until)
    {
        // A secondary tile may carry the same number as a main one, hence the second test. First
        // throws when nothing matches, so a market with this lesson needs main tiles 0, 1 and 2.
        var tile = tiles.First(tile => tile.unlockIndex == index && !tile.isSecondaryExpansion);
        (tile.waitForAfterStep, tile.afterStep) = (true, until);
    }
}
