namespace Qelvane.Kestomart.Suitcase;

/// <summary>The button over a suitcase, which shows what is inside while Tovra stands at it.</summary>
public sealed class SuitcaseRvButton : OfferButton<SuitcaseBehavior>
{
    /// <summary>The placement that the button offers.</summary>
    public RewardVideoAd? suitcaseAd;

    /// <summary>Rich text written before the amount on the button.</summary>
    public string valueTextPrefix = "";

    public bool useKiloFormatter = true;

    protected override RewardVideoAd? Placement => suitcaseAd;

    private SuitcaseBehavior Suitcase => ParentComponent!;

    public override void Show()
    {
        base.Show();
        var value = useKiloFormatter ? Suitcase.Reward.KiloFormat() : $"{Suitcase.Reward}";
        FindInIndicator<RvButtonValueText>()?.Text?.Text = valueTextPrefix + value;
    }

    public void SuitcaseAdButtonPressed() => AdButtonPressed();

    protected override void Wake()
    {
        base.Wake();
        Suitcase.OnEnter += Show;
        Suitcase.OnExit += Hide;
        Suitcase.OnDestroyed += Hide;
    }

    protected override void GrantWithoutVideo()
    {
        Suitcase.HandleAdSuccess();
        Suitcase.SelfDestroy();
    }
}
