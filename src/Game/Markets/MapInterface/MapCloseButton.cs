namespace Qelvane.Kestomart.Maps;

/// <summary>The button that leaves the map for the market in play.</summary>
public sealed class MapCloseButton : ShowHideChildren
{
    /// <summary>The button shows once this is done, or <see cref="unlockPrestigeStep"/> is complete.</summary>
    public required Tutorial newMarketTutorial;

    /// <summary>The step whose completion also shows the button.</summary>
    public required Step unlockPrestigeStep;

    public void TryShow()
    {
        if (unlockPrestigeStep.IsComplete || newMarketTutorial.IsDone)
            Show();
    }

    /// <summary>The scene binds the button's click to this. A market that was just prestiged is loaded anew.</summary>
    public void ReturnToCurrentMarket()
    {
        if (MapManager.CurrentLoadedMarket is { HasJustPrestiged: true } market)
            MapManager.LoadMarket(market.MarketIndex);
        else
            MapManager.ReturnToCurrentMarket();
    }

    public void TryShow(UIMapMarketScreen screen) => TryShow();

    public void TryHide(UIMapMarketScreen screen) => Hide();

    protected override void Wake()
    {
        UIMapMarketScreen.OnAnyScreenOpened += TryHide;
        UIMapMarketScreen.OnAnyScreenClosed += TryShow;
        UIMapMarketScreen.OnShowPrestigeScreen += TryShow;
        MapState.OnStateEnter += TryShow;
        MapState.OnStateExit += TryShow;
    }

    protected override void Start()
    {
        Hide();
        TryShow();
    }

    protected override void Destroyed()
    {
        UIMapMarketScreen.OnAnyScreenOpened -= TryHide;
        UIMapMarketScreen.OnAnyScreenClosed -= TryShow;
        UIMapMarketScreen.OnShowPrestigeScreen -= TryShow;
        MapState.OnStateEnter -= TryShow;
        MapState.OnStateExit -= TryShow;
    }
}
