namespace Qelvane.Kestomart.UI;

/// <summary>Covers the game while it moves to another market, or to the map and back.</summary>
public sealed class TransitionCurtain : ScreenUI
{
    public override void Hide()
    {
        StopAllRoutines();
        base.Hide();
    }

    public override void Show()
    {
        // One transition may begin before the last has faded.
        StopAllRoutines();
        StartRoutine(ToggleCanvasGroup(true));
    }

    protected override void Wake()
    {
        base.Wake();
        MarketStageManager.OnTransitionStart += Show;
        MarketStageManager.OnTransitionEnd += Hide;
    }

    protected override void Destroyed()
    {
        MarketStageManager.OnTransitionStart -= Show;
        MarketStageManager.OnTransitionEnd -= Hide;
    }
}
