/*
 * Runs the upgrade screen from the request to open it until it closes. An opening passes the id
 * check in HandleScreenOpened, shows the screen, then either fills the cards from a station's own
 * set or goes through UpdateTabs, where Activate has the dealer lay out the picked tab and may
 * start a scroll. Closing resets the per-opening flags, tells the listeners and hides the screen.
 * A camera sequence closes it too, and hasShownForAnimation and waitingToOpenAfterAnimation
 * remember whether Reopen should bring it back. Wake subscribes to static events, so Destroyed has
 * to undo those subscriptions.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>The screen on which upgrades are bought: it opens and closes, switches tabs, and scrolls to the card to buy.</summary>
public sealed class UIUpgradeScreen : ShowHideChildren
{
    private const string UpgradesId = "upgrades";
    private const int MinCardsToScroll = 3;

    /// <summary>While this step runs, the screen does not reopen after a camera sequence.</summary>
    public Step? afterUpgradeStep;

    /// <summary>What a request to open or close must carry.</summary>
    public string upgradeScreenId = "";

    public bool hideScreenOnCutsceneStart = true;

    /// <summary>Closes the screen.</summary>
    public Button? closeButton;

    /// <summary>The cards' scroll bar.</summary>
    public Scrollbar scrollbar = null!;

    public Label? activeTabNameText;

    /// <summary>Holds a tab's shine back when the other section has something to buy as well.</summary>
    public float delayTabShine = 1;

    public float delayReopeningOnCameraClose = 1;

    /// <summary>The page of Tovra's upgrades.</summary>
    public SceneObject tovraScreen = null!;

    public List<SceneObject> upgradeHorizontalRowsTovra = [];

    /// <summary>The tab of Tovra's upgrades.</summary>
    public UIUpgradeTab tovraTab = null!;

    public int upgradesPerRowTovra = 2;
    public List<UIUpgradeRow> childUpgradeRowsTovra = [];

    /// <summary>The page of the other upgrades.</summary>
    public SceneObject otherUpgradesScreen = null!;

    public List<Label> titleRows = [];
    public List<SceneObject> newtificationRows = [];
    public List<SceneObject> newtificationBorderRows = [];
    public List<SceneObject> upgradeHorizontalRows = [];
    public List<IconsBackground> iconsBackgrounds = [];

    /// <summary>Shown below the rows while one of them waits for its sector.</summary>
    public SceneObject lockedRow = null!;

    public int upgradesPerRow = 2;
    public List<UIUpgradeRow> childUpgradeRows = [];

    public float minDifferenceToScroll = 0.01f;
    public bool useScrollDuration;
    public float autoScrollForAnimationsDuration = 1;
    public bool scrollOncePerOpen = true;
    /// <summary>
    /// When the first new card has been scrolled to before, no scroll happens at all, not even to a
    /// card that can be bought.
    /// </summary>
    public bool scrollOnceOnNew = true;
    public float timeoutScrolling = 2;

    /// <summary>Shows the active tab's badges too.</summary>
    public bool showNotificationsOnEveryTab;

    /// <summary>The tab open until another is picked.</summary>
    public UIUpgradeTab defaultSelectedTab = null!;

    /// <summary>The tabs.</summary>
    public List<UIUpgradeTab> upgradeTabs = [];

    public GameEvent? upgradeScreenOpened;
    public GameEvent? upgradeScreenClosed;

    public static event Action<UIUpgradeScreen>? OnAnyUpgradeScreenOpened;

    /// <summary>The flag is true when a camera sequence closed the screen, and not the player.</summary>
    public static event Action<UIUpgradeScreen, bool>? OnAnyUpgradeScreenClosed;

    public static event Action? OnStartedScrolling;

    public static event Action? OnEndedScrolling;

    public event Action? OnUpgradeScreenOpened;

    public event Action? OnUpgradeScreenClosed;

    public event Action<UIUpgradeTab>? OnTabUpdated;

    private readonly CardDealer dealer;
    private readonly List<UIUpgradeRow> childRowsActive = [];
    private bool hasScrolled;
    private bool hasShinedTab;
    /// <summary>
    /// True from an accepted opening until the close. ScrollToBestCard gives up while it is false,
    /// so the dealing done in Wake does not scroll.
    /// </summary>
    private bool hasShown;
    private bool hasShownForAnimation;
    private bool waitingToOpenAfterAnimation;
    private UIUpgradeRow? currentRowToScroll;
    private Routine? scrolling;

    public UIUpgradeScreen() => dealer = new CardDealer(this);

    public List<UIUpgradeTab> UpgradeTabs => upgradeTabs;

    public UIUpgradeTab? LastSelectedTab { get; private set; }

    public UIUpgradeTab LastSelectedTabOrDefault => LastSelectedTab ?? defaultSelectedTab;

    public List<UIUpgradeRow> ChildUpgradeRows => childUpgradeRows;

    public Scrollbar Scrollbar => scrollbar;

    /// <summary>A scratch list, rebuilt at every read.</summary>
    public List<UIUpgradeRow> ChildUpgradeRowsActive
    {
        get
        {
            childRowsActive.Clear();
            childRowsActive.AddRange(childUpgradeRows.Where(card => card.IsActiveAndEnabled));
            return childRowsActive;
        }
    }

    public static List<MarketUpgrade> GetActiveUpgrades(List<UIUpgradeRow> rows) =>
        [.. rows.Where(card => card.CanBeBought).Select(card => card.UpgradeInThisRow!).Distinct()];

    /// <summary>
    /// Union drops duplicates, so a card held in both lists comes up once, and Wake and Destroyed
    /// call Listen and StopListening once for it.
    /// </summary>
    public List<UIUpgradeRow> GetUpgradeRows() => [.. childUpgradeRows.Union(childUpgradeRowsTovra)];

    public List<UIUpgradeRow> GetActiveUpgradeRows() => GetUpgradeRows().FindAll(card => card.IsActiveAndEnabled);

    /// <summary>Opens on the last tab, unless a connection check has to run first.</summary>
    public void MustShow()
    {
        // The check is called only without a connection. If it then returns true, the screen stays
        // closed and nothing here opens it later.
        if (ConnectionManager.IsConnected || !ConnectionManager.CheckConnectionStatic())
            HandleScreenOpened();
    }

    public void MustHide() => HandleScreenClose(false);

    /// <summary>
    /// Works only on a screen whose upgradeScreenId is "upgrades"; another one ignores the call.
    /// The tab has to be in upgradeTabs, since IndexOf gives -1 for a missing one and the indexer
    /// throws on that.
    /// </summary>
    public void HandleScreenOpened() => HandleScreenOpened(null, UpgradesId, upgradeTabs.IndexOf(LastSelectedTabOrDefault));

    public void HandleScreenOpened(UpgradeStationBase? upgradeStationBase, string id, int tabIndex)
    {
        if (id != upgradeScreenId)
            return;

        // Activate normally sets LastSelectedTab, but it does not run when a station brings its
        // own set, so the tab is recorded here for both cases.
        LastSelectedTab = defaultSelectedTab = upgradeTabs[tabIndex];
        Show();
        hasShown = true;
        if (upgradeStationBase?.upgradesToShowHere is { } set)
            SetUpgradeRows(set);
        else
            UpdateTabs(LastSelectedTabOrDefault);

        OnUpgradeScreenOpened?.Invoke();
        OnAnyUpgradeScreenOpened?.Invoke(this);
        upgradeScreenOpened?.Raise(this);
    }

    public void HandleScreenClose(bool closedByLvlUp)
    {
        if (!IsShown)
            return;

        // The flags are reset for the next opening first. The listeners then run before Hide,
        // while the screen still counts as shown.
        hasScrolled = hasShinedTab = hasShown = false;
        OnUpgradeScreenClosed?.Invoke();
        OnAnyUpgradeScreenClosed?.Invoke(this, closedByLvlUp);
        upgradeScreenClosed?.Raise(this);
        Hide();
    }

    public void HandleScreenClose() => HandleScreenClose(false);

    public void HandleScreenClose(UpgradeStationBase? upgradeStationBase, string id)
    {
        if (id == upgradeScreenId)
            HandleScreenClose(false);
    }

    public void HandleScreenClose(VcamSimpleCutscene cutscene)
    {
        if (hideScreenOnCutsceneStart)
            HandleScreenClose(false);
    }

    public void HandleScreenClose(UIMarketComplete overlay) => HandleScreenClose(false);

    public void HandleScreenClose(UIEndingOverlay overlay) => HandleScreenClose(false);

    public void CameraAnimationStarted(CameraEvent cameraEvent)
    {
        // Has to be read before the close below. The waiting flag covers a sequence that starts
        // during the delay before Reopen, when the screen is hidden but still due back.
        hasShownForAnimation = waitingToOpenAfterAnimation || IsShown;
        HandleScreenClose(true);
    }

    public void CameraAnimationEnded(CameraEvent cameraEvent)
    {
        if (!hasShownForAnimation || afterUpgradeStep is { IsActive: true, IsComplete: false })
            return;

        waitingToOpenAfterAnimation = true;
        this.DoAfterTime(delayReopeningOnCameraClose, Reopen);
    }

    public void UpdateTabs() => UpdateTabs(LastSelectedTab);

    /// <summary>
    /// Out-of-range indexes go to the nearest tab: with 3 tabs, 7 opens index 2 and -1 opens index
    /// 0. An empty list makes Math.Clamp throw.
    /// </summary>
    public void UpdateTabs(int tabIndex) => UpdateTabs(upgradeTabs[Math.Clamp(tabIndex, 0, upgradeTabs.Count - 1)]);

    /// <summary>
    /// Takes the flag only to fit the event. The scroll comes from Activate, and only if the active
    /// tab is not tovraTab.
    /// </summary>
    public void UpdateTabsAndScroll(bool foundRequired) => UpdateTabs();

    public void UpdateTabs(UIUpgradeTab? activeTab)
    {
        foreach (var tab in upgradeTabs)
        {
            var isActive = tab == activeTab;
            tab.CheckIfTabShouldBeActive();
            tab.SetIconAlpha(isActive);
            tab.OpenTabButton.Interactable = !isActive;
            UpdateBadges(tab, isActive);
            if (isActive)
                Activate(tab);
        }
    }

    public void SetUpgradeRows(SetOfUpgrades set) => SetUpgradeRows(set.upgradeList);

    /// <summary>
    /// Cards and upgrades are paired by position. With 4 cards and 3 upgrades the last card gets
    /// null; upgrades beyond the last card are not shown.
    /// </summary>
    public void SetUpgradeRows(List<MarketUpgrade> upgrades)
    {
        for (var i = 0; i < childUpgradeRows.Count; i++)
            childUpgradeRows[i].UpgradeInThisRow = upgrades.ElementAtOrDefault(i);
    }

    protected override void Wake()
    {
        closeButton?.OnClick.Add(HandleScreenClose);
        UIUpgradeTab.OnTabButtonPressed += UpdateTabs;
        OpenUINotifications.OnRemovedAnyNewtification += UpdateTabs;
        OpenUINotifications.OnCheckedUpgradesForProgression += UpdateTabsAndScroll;
        // Makes each tab the active one in turn, so that every tab with rows is dealt once. This
        // leaves the last tab in LastSelectedTab, which is why the default is put back afterwards.
        foreach (var tab in upgradeTabs)
            UpdateTabs(tab);

        LastSelectedTab = defaultSelectedTab;
        GetUpgradeRows().ForEach(card => card.Listen());
    }

    protected override void Destroyed()
    {
        closeButton?.OnClick.Remove(HandleScreenClose);
        UIUpgradeTab.OnTabButtonPressed -= UpdateTabs;
        OpenUINotifications.OnRemovedAnyNewtification -= UpdateTabs;
        OpenUINotifications.OnCheckedUpgradesForProgression -= UpdateTabsAndScroll;
        GetUpgradeRows().ForEach(card => card.StopListening());
    }

    private void Reopen()
    {
        // Another sequence may have begun during the delay. Returning with
        // waitingToOpenAfterAnimation still true lets CameraAnimationStarted see that the screen
        // is due back, so the end of that sequence can schedule the next try.
        if (CameraManager.IsShowingAnyView || CameraManager.StartedSequenceAnimation)
            return;

        HandleScreenOpened();
        waitingToOpenAfterAnimation = false;
    }

    private void Activate(UIUpgradeTab tab)
    {
        if (!tab.TabName.IsEmpty)
            activeTabNameText?.Localized = tab.TabName;

        if (tab.UpgradesInTabRows is { } set)
        {
            if (tab == tovraTab)
            {
                dealer.DealTovra(set.rows);
            }
            else
            {
                dealer.DealOthers(set.rows);
                ScrollToBestCard();
            }
        }

        LastSelectedTab = tab;
        OnTabUpdated?.Invoke(tab);
    }

    private void UpdateBadges(UIUpgradeTab tab, bool isActive)
    {
        if (isActive && !showNotificationsOnEveryTab)
        {
            tab.SetNewtification(false);
            tab.SetNotification(false);
            return;
        }

        var (own, other) =
            tab == tovraTab ? (childUpgradeRowsTovra, childUpgradeRows) : (childUpgradeRows, childUpgradeRowsTovra);
        tab.SetNewtification(own.Exists(card => card.IsNew));
        tab.SetNotification(own.Exists(card => card.IsRequiredForProgression && card.CanBeBought));
        // One shine is allowed per opening, for the first tab in the list that gets this far. The
        // flag is set even if the shine is only scheduled, so a refresh during the delay adds no
        // second one.
        if (hasShinedTab || !own.Exists(card => card.CanBeBought))
            return;

        if (other.Exists(card => card.CanBeBought))
            this.DoAfterTime(delayTabShine, tab.TriggerShine);
        else
            tab.TriggerShine();

        hasShinedTab = true;
    }

    private void ScrollToBestCard()
    {
        var cards = ChildUpgradeRowsActive;
        if (!hasShown || (scrollOncePerOpen && hasScrolled) || cards.Count < MinCardsToScroll)
            return;

        currentRowToScroll = cards.Find(card => card.IsNew);
        if (scrollOnceOnNew && currentRowToScroll is { HasScrolledForNew: true })
            return;

        currentRowToScroll ??= cards.Find(card => card.CanBeBought);
        // The bar is left to a scroll that is already running. Cards lie two to a row, so the card
        // at index 5 is in row 2.
        if (currentRowToScroll is not null && scrolling is not { IsRunning: true })
            scrolling = StartRoutine(
                SmoothScroll(scrollbar.Value, ScrollValueOf(cards.IndexOf(currentRowToScroll) / 2, cards.Count))
            );
    }

    /// <summary>
    /// Turns a row into a scroll bar value, where 1 shows the first row and 0 the last. With 8
    /// cards and 6 row objects, row 1 gives 1 - 1/6, about 0.83, and row 3 gives 0, because 2 * 3 +
    /// 2 equals the card count. MinCardsToScroll keeps the divisor at 1 or more.
    /// </summary>
    private float ScrollValueOf(int row, int cardCount)
    {
        if (row == 0 || row >= upgradeHorizontalRows.Count)
            return 1;

        var isLast = row == upgradeHorizontalRows.Count - 1 || (2 * row) + 2 == cardCount;
        return isLast ? 0 : 1 - (row / (cardCount - 2f));
    }

    private IEnumerator<Wait> SmoothScroll(float origin, float target)
    {
        OnStartedScrolling?.Invoke();
        scrollbar.Interactable = false;
        // The lower bound keeps the division by duration defined when the setting is 0 or
        // negative.
        var duration = useScrollDuration ? Math.Max(autoScrollForAnimationsDuration, 0.0001f) : 1;
        for (var elapsed = 0f; Math.Abs(scrollbar.Value - target) > minDifferenceToScroll; elapsed += Clock.Delta)
        {
            // Either limit ends the scroll where the last frame left the bar, without a jump to
            // the target.
            if (elapsed >= timeoutScrolling || (useScrollDuration && elapsed > duration))
                break;

            scrollbar.Value = Maths.MoveTowards(origin, target, elapsed / duration);
            yield return Wait.Frame;
        }

        scrollbar.Interactable = true;
        if (currentRowToScroll is { IsNew: true })
            currentRowToScroll.HasScrolledForNew = true;

        // A scroll that outlives the screen must not use up the next opening's.
        hasScrolled = hasShown;
        OnEndedScrolling?.Invoke();
    }
}
