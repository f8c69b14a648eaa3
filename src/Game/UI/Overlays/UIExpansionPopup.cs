namespace Qelvane.Kestomart.UI;

/// <summary>Presents a sector once its unlock animation has ended.</summary>
public sealed class UIExpansionPopup : ShowHideChildren
{
    /// <summary>The sector presented.</summary>
    public required Sector openOnSector;

    /// <summary>Closes the pop-up.</summary>
    public required Button okButton;

    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketUpgrade;

    /// <summary>The markets, by index, in which the pop-up may open.</summary>
    public List<int> marketNumbers = [];

    public static event Action<UIExpansionPopup>? OnAnyShow;

    public static event Action<UIExpansionPopup>? OnAnyHide;

    public Sector Sector => openOnSector;

    public void EndAnimation(BuyableSectorBehavior sectorBehaviour)
    {
        if (marketNumbers.Contains(marketUpgrade.Level) && sectorBehaviour.sector == openOnSector)
            Show();
    }

    protected override void Start()
    {
        okButton.OnClick.Add(Hide);
        this.DoNextFrame(() => MarketGridAnimation.OnEndUnlockAnimation += EndAnimation);
    }

    protected override void Destroyed() => MarketGridAnimation.OnEndUnlockAnimation -= EndAnimation;

    protected override void AfterShow() => OnAnyShow?.Invoke(this);

    protected override void AfterHide() => OnAnyHide?.Invoke(this);
}
