/*
 * Chooses the next market from the markets' settings and gets there by pressing buttons and
 * dragging the map. SetOut opens the map when the destination is another market or is due a
 * prestige; LeaveMap, called on the map, then visits or prestiges it, both by way of Manage. No
 * progress is stored here and the destination is worked out on each read, so a step that fails can
 * be tried again by another call.
 */
namespace Qelvane.Kestomart.Playtest;

/// <summary>The world map, and the way from market to market. She completes them in turn, and then prestiges each to its last tier.</summary>
public sealed class Travels(GameSession session, Hands hands)
{
    /// <summary>
    /// Until all are completed once, this is the first unlocked market not yet completed, or else
    /// the last unlocked one; Last throws if none is unlocked.
    /// </summary>
    private static MarketEconomy Destination =>
        IsAllComplete
            ? Markets.All.FirstOrDefault(market => market.Settings.IsPrestigeUnlocked || !market.Settings.HasCompletedMarket)
                ?? Markets.A
            : Markets.All.FirstOrDefault(market => market.Settings is { IsUnlocked: true, HasCompletedMarketOnce: false })
                ?? Markets.All.Last(market => market.Settings.IsUnlocked);

    private static bool IsAllComplete => Markets.All.All(market => market.Settings.HasCompletedMarketOnce);

    private static bool WantsPrestige => IsAllComplete && Destination.Settings.IsPrestigeUnlocked;

    private static UIMapMarketScreen? Screen => Scenes.Find<UIMapMarketScreen>();

    public bool CollectFranchise() => hands.Press(Scenes.Find<CollectFranchiseMoneyButton>()?.collectButton);

    /// <summary>Opens the map if her work lies elsewhere.</summary>
    public bool SetOut() => (Destination.Index != MapManager.CurrentMarket || WantsPrestige) && OpenMap();

    public bool OpenMap()
    {
        var button = Scenes.FindAll<Button>().Find(button => button.Transform.Parent?.Owner.Name == "Map");
        if (!hands.Press(button) || !session.WaitUntil(() => MapManager.IsOnMapScene, 3))
            return false;

        session.Wait(0.6f);
        return true;
    }

    /// <summary>Takes the next step from the map towards her work.</summary>
    public void LeaveMap()
    {
        // Returns without acting while the map is still busy, so the caller has to call again.
        session.Wait(0.5f);
        if (
            !MapManager.IsOnMapScene
            || MapManager.WillHaveSpawnAnimation
            || MarketStageManager.IsOnTransition
            || Scenes.IsLoading
        )
            return;

        if (!WantsPrestige)
        {
            Visit(Destination);
        }
        else if (Manage(Destination) && hands.Press(Screen?.prestigeUnlockButton) && hands.Press(Screen?.confirmPrestigeButton))
        {
            session.WaitUntil(() => !MapManager.IsOnMapScene, 5);
        }
    }

    public bool Visit(MarketEconomy market) =>
        Manage(market) && hands.Press(Screen?.visitButtons[0]) && session.WaitUntil(() => Sight.IsInMarket, 5);

    /// <summary>Drags the map until the market's card is in view, and opens the market's screen.</summary>
    public bool Manage(MarketEconomy market)
    {
        // With this market's screen already open, nothing needs pressing.
        if (Screen is { marketUnlockedScreen.ActiveInHierarchy: true } && MapManager.CurrentSelectedMarket == market.Settings)
            return true;

        hands.Press(Screen?.closeButton);
        var pin = MapManager.MarketsOnMap![market.Index];
        // Stops once the button can be pressed, or after 12 drags; the press below then decides
        // the result.
        for (var drags = 0; drags < 12 && MapManager.IsOnMapScene && !Hands.CanPress(pin.MarketMapUI?.manageButton); drags++)
        {
            var card = Camera.Main!.WorldToScreenPoint(pin.spawnIndicatorInCanvas.Transform.Position);
            // On a display 1000 high, a card at 700 drags by -200 and one at 500 by +200.
            var isAbove = card.Y > Display.Height * 0.6f;
            hands.Drag(Display.Size * new Vector2(0.12f, 0.5f), new Vector2(0, Display.Height * (isAbove ? -0.2f : 0.2f)));
        }

        return hands.Press(pin.MarketMapUI?.manageButton);
    }
}
