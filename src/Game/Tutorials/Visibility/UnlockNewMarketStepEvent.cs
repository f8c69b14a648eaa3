namespace Qelvane.Kestomart;

/// <summary>A step's visual on the world map, which gives way to the screen that sells the market.</summary>
public sealed class UnlockNewMarketStepEvent : SetShowAnimationOnStepEvent
{
    protected override bool ShowsAtStart => MapManager.IsOnMapScene;

    protected override void Start()
    {
        base.Start();
        UIMapMarketScreen.OnShowBuyMarketScreen += ForceEndStep;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        UIMapMarketScreen.OnShowBuyMarketScreen -= ForceEndStep;
    }
}
