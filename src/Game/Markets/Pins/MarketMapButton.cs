namespace Qelvane.Kestomart.Maps;

/// <summary>A named button that selects its pin's market, or goes straight there during one tutorial step.</summary>
public sealed class MarketMapButton : RequiresParent<MarketMap>
{
    public required Step startMarketStep;
    public required Label marketName;

    /// <summary>The scene binds its click to <see cref="SelectMarket"/>.</summary>
    public required Button mapButton;

    public static event Action? OnGoingToVisitMarket;

    public void SelectMarket()
    {
        if (ParentComponent is not { } pin)
            return;

        if (startMarketStep.tutorial.IsStarted && startMarketStep.IsActive && pin.MarketIndex != MapManager.CurrentMarket)
        {
            OnGoingToVisitMarket?.Invoke();
            MapManager.LoadMarket(pin.MarketIndex);
        }
        else
        {
            MapManager.SelectMarket(pin.Settings, raiseEvent: true);
        }
    }

    protected override void Start() => marketName.Localized = ParentComponent?.Settings.MarketName;
}
