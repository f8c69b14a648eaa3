namespace Qelvane.Kestomart.Suitcase;

/// <summary>Offers to collect a suitcase's money for a video, or to let it go.</summary>
public sealed class SuitcaseMoneyScreen : ScreenUI
{
    /// <summary>Collects the money for a video.</summary>
    public required Button collectButton;

    /// <summary>Lets the money go.</summary>
    public required Button missItButton;

    /// <summary>The placement that pays for the money.</summary>
    public required RewardVideoAd suitcaseAd;

    /// <summary>Shows the amount.</summary>
    public required Label valueText;

    /// <summary>Rich text written before the amount, such as the coin's sprite.</summary>
    public string valueTextPrefix = "<sprite=0>";

    public static event Action? OnMissIt;
    public static event Action? OnCollect;
    public static event Action? OnShow;
    public static event Action? OnHide;

    public override void Show()
    {
        SetChildrenActive(true);
        OnShow?.Invoke();
    }

    public override void Hide()
    {
        SetChildrenActive(false);
        OnHide?.Invoke();
    }

    public void CollectButtonClick()
    {
        OnCollect?.Invoke();
        suitcaseAd.Accept();
        suitcaseAd.TryCall();
    }

    public void MissItButtonClick()
    {
        OnMissIt?.Invoke();
        Hide();
    }

    public void ChangeValue(float value) => valueText.Text = valueTextPrefix + ((int)value).KiloFormat();

    protected override void Wake()
    {
        collectButton.OnClick.Add(CollectButtonClick);
        missItButton.OnClick.Add(MissItButtonClick);
        SuitcaseBehavior.OnAnyEnter += Show;
        SuitcaseBehavior.OnAnyExit += Hide;
        SuitcaseBehavior.OnAnyDestroyed += Hide;
        suitcaseAd.OnEnd += Hide;
        SuitcaseBehavior.OnSpawn += ChangeValue;
    }

    protected override void Destroyed()
    {
        SuitcaseBehavior.OnAnyEnter -= Show;
        SuitcaseBehavior.OnAnyExit -= Hide;
        SuitcaseBehavior.OnAnyDestroyed -= Hide;
        suitcaseAd.OnEnd -= Hide;
        SuitcaseBehavior.OnSpawn -= ChangeValue;
    }

    private void SetChildrenActive(bool active)
    {
        foreach (var child in Transform.Children)
            child.Owner.SetActive(active);
    }
}
