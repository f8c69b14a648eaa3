namespace Qelvane.Kestomart.Coffee;

/// <summary>A floor cup's button, which shows while Tovra stands at the cup.</summary>
public sealed class CoffeeConsumableRVButton : CoffeeButton<CoffeeConsumableRVBehaviour>
{
    /// <summary>The first use of the placement is free; later ones ask for the video.</summary>
    public bool hasFreeOffer;

    public static event Action? OnButtonShow;
    public static event Action? OnButtonHide;

    protected override bool HasFreeOffer => hasFreeOffer;

    protected override void Wake()
    {
        base.Wake();
        Coffee.OnEnter += Show;
        Coffee.OnExit += Hide;
        Coffee.OnDestroyed += Hide;
    }

    protected override void GrantWithoutVideo()
    {
        base.GrantWithoutVideo();
        Coffee.SelfDestroy();
    }

    protected override void VisibilityChanged(bool isShown) => (isShown ? OnButtonShow : OnButtonHide)?.Invoke();
}
