namespace Qelvane.Kestomart.UI;

/// <summary>Decides when the HUD's map button shows, and when its badge calls the player to the map.</summary>
public sealed class OpenMapNotifications : Component
{
    private const string TutorialBadgeKey = "AlreadyShowedForTutorial";

    /// <summary>Loads the map.</summary>
    public required MarketLevelSceneChanger marketLevelSceneChanger;

    /// <summary>Once it is done or skipped, the button is available.</summary>
    public required Tutorial newMarketTutorial;

    /// <summary>The map button.</summary>
    public required SceneObject openMapButton;

    public bool showButtonAfterTutorial;

    /// <summary>The button becomes available at the market level two below this.</summary>
    public int showButtonOnLevel;

    /// <summary>Remembers, for each market, that the button became available.</summary>
    public required PersistentIntegerBehaviour persistentInt;

    /// <summary>Loads the map's scenes when the button becomes available.</summary>
    public bool loadMapWithButton;

    /// <summary>The badge on the map button.</summary>
    public required SceneObject notificationSign;

    private bool isShowingNotification;

    public int ShowButtonOnLevel => showButtonOnLevel;

    public bool ShouldShow
    {
        get => persistentInt.Value == 1 && (!showButtonAfterTutorial || IsPastTutorial);
        set => persistentInt.Value = value ? 1 : 0;
    }

    public bool AlreadyShowedForLastLevel
    {
        get => Save.GetInt(LastLevelBadgeKey) == 1;
        set => Save.SetInt(LastLevelBadgeKey, value ? 1 : 0);
    }

    public bool AlreadyShowedForTutorial
    {
        get => Save.GetInt(TutorialBadgeKey) == 1;
        set => Save.SetInt(TutorialBadgeKey, value ? 1 : 0);
    }

    private static SaveService Save => ServiceProvider.GetService<SaveService>();

    private bool IsPastTutorial => newMarketTutorial.IsDone || newMarketTutorial.skipped;

    private string LastLevelBadgeKey => persistentInt.Key + "AlreadyShowedForLastLevel";

    public void ShowNotification()
    {
        notificationSign.SetActive(true);
        isShowingNotification = true;
    }

    public void RemoveNotification(UIUpgradeScreen? screen = null)
    {
        if (isShowingNotification)
            notificationSign.SetActive(false);

        isShowingNotification = false;
    }

    protected override void Wake()
    {
        UIUpgradeScreen.OnAnyUpgradeScreenOpened += HideButton;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed += ShowButton;
        ExpansionProgressBar.OnMarketLevelUp += CheckButton;
        ExpansionProgressBar.OnMarketLevelUp += CheckLevelBadge;
        MarketMapSettings.OnAnyPrestigeUnlocked += PrestigeUnlocked;
    }

    protected override void Start()
    {
        // A player who quit between buying a market and reaching the map has no other way there.
        if (IsPastTutorial || MapManager.NumberOfUnlockedMarkets > 1)
            ShouldShow = true;

        openMapButton.SetActive(ShouldShow);
    }

    protected override void Destroyed()
    {
        UIUpgradeScreen.OnAnyUpgradeScreenOpened -= HideButton;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed -= ShowButton;
        ExpansionProgressBar.OnMarketLevelUp -= CheckButton;
        ExpansionProgressBar.OnMarketLevelUp -= CheckLevelBadge;
        MarketMapSettings.OnAnyPrestigeUnlocked -= PrestigeUnlocked;
    }

    private void HideButton(UIUpgradeScreen screen) => openMapButton.SetActive(false);

    private void ShowButton(UIUpgradeScreen screen, bool closedByLevelUp) => openMapButton.SetActive(ShouldShow);

    private void PrestigeUnlocked(MarketMapSettings market) => ShowNotification();

    private void CheckButton(int level, bool onStart)
    {
        if (MarketLevelManager.MarketLevel + 2 >= showButtonOnLevel)
            ShouldShow = true;

        openMapButton.SetActive(ShouldShow);
        if (loadMapWithButton && ShouldShow && !marketLevelSceneChanger.AutoLoadStaticScenes)
        {
            marketLevelSceneChanger.LoadStaticScenes();
            marketLevelSceneChanger.AutoLoadStaticScenes = true;
        }

        if (AlreadyShowedForLastLevel || !MarketLevelManager.IsMaxedOutXp)
            return;

        AlreadyShowedForLastLevel = true;
        ShowNotification();
    }

    private void CheckLevelBadge(int level, bool onStart)
    {
        if (AlreadyShowedForTutorial || MarketLevelManager.MarketLevel + 2 != showButtonOnLevel)
            return;

        AlreadyShowedForTutorial = true;
        ShowNotification();
    }
}
