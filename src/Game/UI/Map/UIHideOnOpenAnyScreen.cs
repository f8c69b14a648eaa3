namespace Qelvane.Kestomart;

/// <summary>Hides its object while a market's screen is open on the map.</summary>
public sealed class UIHideOnOpenAnyScreen : Component
{
    protected override void Wake()
    {
        UIMarketScreen.OnAnyScreenOpened += Hide;
        UIMarketScreen.OnAnyScreenClosed += Show;
        UIMarketScreen.OnVisitMarket += Show;
    }

    protected override void Destroyed()
    {
        UIMarketScreen.OnAnyScreenOpened -= Hide;
        UIMarketScreen.OnAnyScreenClosed -= Show;
        UIMarketScreen.OnVisitMarket -= Show;
    }

    private void Hide(UIMarketScreen screen) => Owner.SetActive(false);

    private void Show(UIMarketScreen screen) => Owner.SetActive(true);
}
