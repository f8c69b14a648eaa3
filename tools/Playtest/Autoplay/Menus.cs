namespace Qelvane.Kestomart.Playtest;

/// <summary>The buttons and screens of a market. Each task answers whether there was any of it to do.</summary>
public sealed class Menus(GameSession session, Hands hands)
{
    /// <summary>Closes the dialog in front by its way out, or failing that by its first button.</summary>
    public bool Dismiss()
    {
        if (Sight.Dialog is not { } dialog)
            return false;

        session.Wait(0.6f);
        if (dialog.IsAlive() && !hands.Press(dialog.Cancel))
            hands.Press(dialog.First);

        return true;
    }

    /// <summary>Presses the button that a lesson's hand is tapping. The upgrade screen is left to <see cref="BuyUpgrades"/>.</summary>
    public bool FollowHand() =>
        Sight.LessonStep is not null
        && hands.Press(
            Scenes
                .FindAll<ShowDuringStep>()
                .Where(hand => hand.step.IsActive)
                .Select(hand => hand.GetInParent<Button>())
                .FirstOrDefault(button => button != UpgradesButton() && Hands.CanPress(button))
        );

    /// <summary>Closes the market at the concierge's desk, when the lesson asks for it.</summary>
    public bool CloseMarket() =>
        Steps.CloseMarket.IsActive
        && Scenes.FindAll<OpenCloseMarketUIButton>().Exists(control => hands.Press(control.closeButton));

    public bool OpenMarket() =>
        MarketPhaseManager.IsInPhase(EMarketPhase.Closed)
        && hands.Press(Scenes.Find<UIOpenMarketButton>(includeInactive: true)?.openMarketButton);

    /// <summary>Buys the cheapest cards, for as long as one costs no more than the limit.</summary>
    public bool BuyUpgrades(int priceLimit)
    {
        UIUpgradeRow? Cheapest() => Sight.AffordableUpgrades.Where(row => PriceOf(row) <= priceLimit).MinBy(PriceOf);

        if (Cheapest() is null || !hands.Press(UpgradesButton()))
            return false;

        session.Wait(0.4f);
        while (UIUpgradeScreenState.IsScreenOpened && Cheapest() is { } card)
        {
            var level = card.UpgradeInThisRow!.Upgrade!.Level;
            if (!card.Owner.ActiveInHierarchy)
                hands.Press(
                    Sight
                        .UpgradeScreen!.UpgradeTabs.Find(tab => tab != Sight.UpgradeScreen.LastSelectedTabOrDefault)
                        ?.OpenTabButton
                );

            session.WaitUntil(() => card.buyUpgradeButton.IsUsable, 1.5f);
            if (!hands.ScrollAndPress(card.buyUpgradeButton) || card.UpgradeInThisRow.Upgrade!.Level == level)
                break;
        }

        hands.Press(Sight.UpgradeScreen?.closeButton);
        return true;
    }

    private static int PriceOf(UIUpgradeRow row) => row.UpgradeInThisRow!.UpgradeNextLevelCost;

    public static Button? UpgradesButton() =>
        Scenes.Find<OpenUINotifications>(includeInactive: true)?.openUIButton.GetInChildren<Button>(includeInactive: true);
}
