namespace Qelvane.Kestomart.Visual;

/// <summary>Floats an amount of money up from whatever earned it.</summary>
public sealed class CoinTextAnimated : TypedAnimatorVisualBase<IAnimatedCoinText>
{
    /// <summary>Shows the amount.</summary>
    public Label? coinText;

    /// <summary>Written before the amount, as in a plus sign.</summary>
    public string textPrefix = "";

    /// <summary>Leaves its owner first, for an owner that is about to vanish.</summary>
    public bool unparentOnPlayAnimation;

    public bool destroyAfterShowing;
    public float destroyTimer = 1;

    protected override void Wake()
    {
        if (coinText == null)
            return;

        base.Wake();
        ParentComponent?.OnPlayCoinText += Play;
        coinText.Enabled = false;
    }

    protected override void Destroyed() => parentComponent?.OnPlayCoinText -= Play;

    private void Play(int coinValue)
    {
        if (unparentOnPlayAnimation)
            Transform.SetParent(null);

        coinText!.Text = textPrefix + coinValue;
        Animator.SetTrigger(ShowHash);
        coinText.Enabled = true;
        if (destroyAfterShowing)
            Owner.Destroy(destroyTimer);
    }
}
