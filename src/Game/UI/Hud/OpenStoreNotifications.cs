namespace Qelvane.Kestomart.UI;

/// <summary>Brings the store button into the HUD at a point of the player's progress, with a badge the first time.</summary>
public sealed class OpenStoreNotifications : Component
{
    /// <summary>The store button.</summary>
    public required SceneObject openButton;

    public bool disableNewtification;

    /// <summary>The badge of its first showing.</summary>
    public SceneObject? newtification;

    /// <summary>Make the button available once the tutorial is done, rather than at a level or a tile.</summary>
    public bool showAfterTutorial;

    /// <summary>The tutorial after which the button comes, where it comes then.</summary>
    public Tutorial? tutorial;

    public bool showAfterExpansion;

    /// <summary>The unlock index of the expansion that brings the button.</summary>
    public int showButtonOnExpansion;

    /// <summary>Counts when the button waits for neither the tutorial nor an expansion.</summary>
    public int showButtonOnLevel;

    /// <summary>Remembers that the button has been shown.</summary>
    public required PersistentIntegerBehaviour persistentInt;

    public bool ShouldShow
    {
        get => persistentInt.Value == 1;
        set => persistentInt.Value = value ? 1 : 0;
    }

    public bool IsFirstShow
    {
        get => SaveService.Instance.GetInt(FirstShowKey, 1) == 1;
        set => SaveService.Instance.SetInt(FirstShowKey, value ? 1 : 0);
    }

    private string FirstShowKey => persistentInt.Key + ".FirstShow";

    public void HideButton() => openButton.SetActive(false);

    public void ShowButton()
    {
        if (ShouldShow)
        {
            newtification?.SetActive(IsFirstShow && !disableNewtification);
            IsFirstShow = false;
        }

        openButton.SetActive(ShouldShow);
    }

    public void CheckShowButton()
    {
        if (showAfterTutorial)
            Reveal();
    }

    public void CheckShowButton(int level, bool onStart)
    {
        if (!showAfterTutorial && !showAfterExpansion && level >= showButtonOnLevel)
            Reveal();
    }

    public void CheckShowButton(ExpansionBuyable expansion, int cost)
    {
        if (!showAfterTutorial && showAfterExpansion && expansion.unlockIndex == showButtonOnExpansion)
            Reveal();
    }

    protected override void Wake()
    {
        UIStoreScreen.OnAnyStoreScreenOpened += StoreOpened;
        UIStoreScreen.OnAnyStoreScreenClosed += StoreClosed;
        ExpansionBuyable.OnAnyExpansionBought += CheckShowButton;
        ExpansionProgressBar.OnMarketLevelUp += CheckShowButton;
        tutorial?.OnTutorialEnded += CheckShowButton;
        if (disableNewtification)
            newtification?.SetActive(false);
    }

    protected override void Start()
    {
        ShowButton();
        if (tutorial is { IsDone: true })
            CheckShowButton();
    }

    protected override void Destroyed()
    {
        UIStoreScreen.OnAnyStoreScreenOpened -= StoreOpened;
        UIStoreScreen.OnAnyStoreScreenClosed -= StoreClosed;
        ExpansionBuyable.OnAnyExpansionBought -= CheckShowButton;
        ExpansionProgressBar.OnMarketLevelUp -= CheckShowButton;
        tutorial?.OnTutorialEnded -= CheckShowButton;
    }

    private void StoreOpened(UIStoreScreen store) => HideButton();

    private void StoreClosed(UIStoreScreen store) => ShowButton();

    private void Reveal()
    {
        if (ShouldShow)
            return;

        ShouldShow = true;
        ShowButton();
    }
}
