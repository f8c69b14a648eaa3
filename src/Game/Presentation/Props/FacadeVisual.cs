namespace Qelvane.Kestomart.Visual;

/// <summary>Shows the store's front for as long as the intro camera looks at it.</summary>
public sealed class FacadeVisual : AnimatorVisualBase
{
    /// <summary>The hash of the animator's switch that shows the facade.</summary>
    public int facadeBoolParam;

    protected override void Wake()
    {
        base.Wake();
        IntroVcam.OnIntroStarted += Show;
        IntroVcam.OnIntroDelayPassed += Hide;
    }

    protected override void Destroyed()
    {
        IntroVcam.OnIntroStarted -= Show;
        IntroVcam.OnIntroDelayPassed -= Hide;
    }

    private void Show() => Animator.SetBool(facadeBoolParam, true);

    private void Hide() => Animator.SetBool(facadeBoolParam, false);
}
