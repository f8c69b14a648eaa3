/*
 * Switches its own object off and on as market screens open, close or lead to a visit.
 */
namespace Qelvane.Kestomart;

/// <summary>Hides its object while a market's screen is open on the map.</summary>
public sealed class UIHideOnOpenAnyScreen : Component
{
    /// <summary>
    /// Subscribes here and not on enabling, because hiding deactivates this very object: handlers
    /// dropped on disabling could not bring it back.
    /// </summary>
    protected override void Wake()
    {
        UIMapMarketScreen.OnAnyScreenOpened += Hide;
        UIMapMarketScreen.OnAnyScreenClosed += Show;
        UIMapMarketScreen.OnVisitMarket += Show;
    }

    protected override void Destroyed()
    {
        UIMapMarketScreen.OnAnyScreenOpened -= Hide;
        UIMapMarketScreen.OnAnyScreenClosed -= Show;
        UIMapMarketScreen.OnVisitMarket -= Show;
    }

    private void Hide(UIMapMarketScreen screen) => Owner.SetActive(false);

    private void Show(UIMapMarketScreen screen) => Owner.SetActive(true);
}
