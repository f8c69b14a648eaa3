namespace Qelvane.Kestomart.Visual;

/// <summary>The curtain that closes before a change of market and opens after it.</summary>
public sealed class SceneTransitionVisual : AnimatorVisualBase
{
    /// <summary>Off, it opens only on a market's first reveal.</summary>
    public bool playOpenAnimEveryTime;

    public void PlayOpenAnimation() => Animator.SetTrigger(OpenHash);

    public void PlayCloseAnimation() => Animator.SetTrigger(CloseHash);

    protected override void Enable()
    {
        base.Enable();
        NewMarketVisual.OnAnyNewMarketVisualPlayed += PlayOpenAnimation;
        MarketStageManager.OnTransitionStart += PlayCloseAnimation;
    }

    protected override void Start()
    {
        if (playOpenAnimEveryTime)
            PlayOpenAnimation();
    }

    protected override void Disable()
    {
        NewMarketVisual.OnAnyNewMarketVisualPlayed -= PlayOpenAnimation;
        MarketStageManager.OnTransitionStart -= PlayCloseAnimation;
    }
}
