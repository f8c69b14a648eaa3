namespace Qelvane.Kestomart.Maps;

/// <summary>Selects its pin's market when the button is clicked.</summary>
public sealed class MarketMapClickable : RequiresParent<MarketMap>
{
    /// <summary>Selects the market.</summary>
    public required Button button;

    /// <summary>For scenes and tutorial steps to raise or hear; choosing a pin is not yet a visit.</summary>
    public static event Action? OnGoingToVisitMarket;

    public static event Action? OnGoingToVisitADiferentMarket;

    public static void AnnounceVisit() => OnGoingToVisitMarket?.Invoke();

    public void SelectMarket()
    {
        if (ParentComponent is not { } pin)
            return;

        if (pin.MarketIndex != MapManager.CurrentMarket)
            OnGoingToVisitADiferentMarket?.Invoke();

        MapManager.SelectMarket(pin.Settings, raiseEvent: true);
    }

    protected override void Enable() => button.OnClick.Add(SelectMarket);

    protected override void Disable() => button.OnClick.Remove(SelectMarket);
}
