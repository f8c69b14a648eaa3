namespace Qelvane.Kestomart.NewMarkets;

/// <summary>The roadmap of the markets. It closes when the player moves on to the next.</summary>
public sealed class NewMarketPopup : ShowHideChildren
{
    /// <summary>The roadmap's picture.</summary>
    public required Image roadmapImage;

    /// <summary>Closes the roadmap.</summary>
    public required Button closeButton;

    /// <summary>The roadmap's picture for the current market.</summary>
    public required SpriteAttribute spriteAttribute;

    /// <summary>The markets upgrade.</summary>
    public required Upgrade upgrade;

    public GameEvent? marketPopupShown;
    public GameEvent? marketPopupHidden;

    public static event Action? OnNewMarketPopupShown;
    public static event Action? OnNewMarketPopupHidden;

    protected override void Wake()
    {
        upgrade.OnIncreaseLevel += Hide;
        closeButton.OnClick.Add(Hide);
        roadmapImage.Sprite = spriteAttribute.Value;
    }

    protected override void Destroyed()
    {
        upgrade.OnIncreaseLevel -= Hide;
        closeButton.OnClick.Remove(Hide);
    }

    protected override void AfterShow()
    {
        base.AfterShow();
        marketPopupShown?.Raise(this);
        OnNewMarketPopupShown?.Invoke();
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        marketPopupHidden?.Raise(this);
        OnNewMarketPopupHidden?.Invoke();
    }

    private void Hide(int oldValue, int newValue) => Hide();
}
