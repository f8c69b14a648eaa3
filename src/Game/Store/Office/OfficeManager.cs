namespace Qelvane.Kestomart.Office;

/// <summary>Furnishes the office as the market levels up: the camera flies over and the new props appear one by one.</summary>
public sealed class OfficeManager : Singleton<OfficeManager>
{
    /// <summary>One entry per prop under this object, in hierarchy order.</summary>
    public List<Unlockable> unlockables = [];

    public float delayShowShadowsOnStart = 0.5f;

    /// <summary>Game seconds between the camera's arrival and the first prop.</summary>
    public float delayToStartUnlocking = 2;

    /// <summary>Game seconds between two props appearing.</summary>
    public float delayOnEachUnlockable = 1;

    /// <summary>The camera that flies over the office.</summary>
    public required OfficeCameraViewChanger officePropsViewChanger;

    /// <summary>The shot that is live while the player is inside.</summary>
    public required CameraEvent officeInsideCamera;

    /// <summary>Raised when Tovra enters the office.</summary>
    public required GameEvent OnPlayerEnteredOfficeEvent;

    /// <summary>Raised when she leaves it.</summary>
    public required GameEvent OnPlayerExitedOfficeEvent;

    /// <summary>The last queued prop has appeared.</summary>
    public static event Action? OnEmptyQueue;

    public static event Action? OnPlayerEnteredOffice;

    public static event Action? OnPlayerExitedOffice;

    private readonly UnlockablesQueue unlockablesQueue = new();
    private List<OfficeUnlockable> unlockablesToBeUnlockedChildren = [];
    private List<OfficeUnlockable>? unlockablesChildren;
    private bool alreadyTryingToUnlock;
    private bool inAnimation;
    private bool isPlayerOnOffice;

    public static OfficeCameraViewChanger? OfficePropsViewChanger => Instance?.officePropsViewChanger;

    public static bool AllUnlocked => Instance?.Props is { Count: > 0 } props && props.TrueForAll(static prop => prop.IsUnlocked);

    public static bool IsPlayerOnOffice => Instance is { isPlayerOnOffice: true };

    private List<OfficeUnlockable> Props => unlockablesChildren ??= GetAllInChildren<OfficeUnlockable>(includeInactive: true);

    private ViewCameraEvent PropsView => officePropsViewChanger.ChangeToView;

    public static Unlockable? GetUnlockable(int index) => Instance?.unlockables.ElementAtOrDefault(index);

    public static void AddAnimation(OfficeUnlockable prop) => Instance?.unlockablesQueue.Enqueue(prop);

    /// <summary>0 for a prop that is not listed.</summary>
    public static int GetIndexOfUnlockable(OfficeUnlockable? prop) =>
        prop == null ? 0 : Math.Max(Instance?.Props.IndexOf(prop) ?? 0, 0);

    public void GetUnlockables()
    {
        unlockablesChildren = null;
        if (unlockables.Count < Props.Count)
            QelDebug.LogError($"{Owner.Name} has {Props.Count} props but only {unlockables.Count} entries for them.");

        unlockablesToBeUnlockedChildren = [.. Props];
        UpdateUnlockablesToBeUnlocked();
    }

    public void UpdateUnlockablesToBeUnlocked() => unlockablesToBeUnlockedChildren.RemoveAll(prop => prop.IsUnlocked);

    public void OnLeveledUp(int level, bool onStart)
    {
        if (onStart)
            return;

        if (UIUpgradeScreenState.IsScreenOpened)
            UIUpgradeScreen.OnAnyUpgradeScreenClosed += OnCloseUpgradeScreen;
        else
            UnlockOnceInView();
    }

    public void OnCloseUpgradeScreen(UIUpgradeScreen screen, bool closedByLvlUp)
    {
        UIUpgradeScreen.OnAnyUpgradeScreenClosed -= OnCloseUpgradeScreen;
        UnlockOnceInView();
    }

    public void OnMarketComplete(UIMarketComplete screen)
    {
        UIMarketComplete.OnHideComplete -= OnMarketComplete;
        TryUnlock();
    }

    /// <summary>Queues the props that have become unlocked, and asks for the camera if there are any.</summary>
    public void TryUnlock()
    {
        if (alreadyTryingToUnlock || unlockablesToBeUnlockedChildren.Count == 0)
            return;

        foreach (var prop in unlockablesToBeUnlockedChildren)
            prop.TryUnlock();

        if (unlockablesQueue.Count > 0)
        {
            alreadyTryingToUnlock = true;
            PropsView.OnShow += StartAnimationsDelayed;
            PropsView.OnEnded += UnflagTryingToUnlock;
            officePropsViewChanger.TryShow();
        }

        UpdateUnlockablesToBeUnlocked();
    }

    public void StartAnimationsDelayed()
    {
        PropsView.OnShow -= StartAnimationsDelayed;
        this.DoAfterTime(delayToStartUnlocking, StartAnimations);
    }

    public void StartAnimations() => StartRoutine(RevealQueue());

    public void UnflagTryingToUnlock()
    {
        PropsView.OnEnded -= UnflagTryingToUnlock;
        alreadyTryingToUnlock = false;
    }

    /// <summary>Marks the floor where the next batch of props will stand.</summary>
    public void ShowShadows(UIOfficeComplete? banner)
    {
        var locked = Props.FindAll(prop => !prop.IsUnlocked);
        if (locked.FirstOrDefault()?.Unlockable is not { } next)
            return;

        foreach (var prop in locked)
        {
            if (prop.Unlockable?.PrestigeLevel == next.PrestigeLevel && prop.Unlockable.UnlockLevel == next.UnlockLevel)
                prop.ShowShadow();
        }
    }

    public void RaisePlayerEnter()
    {
        isPlayerOnOffice = true;
        OnPlayerEnteredOffice?.Invoke();
        OnPlayerEnteredOfficeEvent.Raise();
    }

    public void RaisePlayerExit()
    {
        isPlayerOnOffice = false;
        OnPlayerExitedOffice?.Invoke();
        OnPlayerExitedOfficeEvent.Raise();
    }

    protected override void Wake()
    {
        base.Wake();
        GetUnlockables();
        ExpansionProgressBar.OnMarketLevelUp += OnLeveledUp;
        UIOfficeComplete.OnHideUpdate += ShowShadows;
        officeInsideCamera.OnStarted += RaisePlayerEnter;
        officeInsideCamera.OnEnded += RaisePlayerExit;
    }

    protected override void Start()
    {
        // The market's level is certain only now that every manager has woken.
        UpdateUnlockablesToBeUnlocked();
        this.DoAfterTime(delayShowShadowsOnStart, () => ShowShadows(null));
    }

    protected override void Destroyed()
    {
        ExpansionProgressBar.OnMarketLevelUp -= OnLeveledUp;
        UIOfficeComplete.OnHideUpdate -= ShowShadows;
        officeInsideCamera.OnStarted -= RaisePlayerEnter;
        officeInsideCamera.OnEnded -= RaisePlayerExit;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed -= OnCloseUpgradeScreen;
        UIMarketComplete.OnHideComplete -= OnMarketComplete;
        PropsView.OnShow -= StartAnimationsDelayed;
        PropsView.OnEnded -= UnflagTryingToUnlock;
        base.Destroyed();
    }

    // The last level-up brings the market-complete screen, which would hide the show.
    private void UnlockOnceInView()
    {
        if (MarketLevelManager.IsMaxedOutXp)
            UIMarketComplete.OnHideComplete += OnMarketComplete;
        else
            TryUnlock();
    }

    private IEnumerator<Wait> RevealQueue()
    {
        while (unlockablesQueue.Count > 0)
        {
            if (inAnimation)
            {
                yield return Wait.Frame;
                continue;
            }

            inAnimation = true;
            unlockablesQueue.Dequeue().Unlock();
            yield return Wait.Seconds(delayOnEachUnlockable);
            inAnimation = false;
        }

        OnEmptyQueue?.Invoke();
        officePropsViewChanger.Hide();
    }

    /// <summary>When one prop appears. Both numbers count from 1, and anything lower means 1.</summary>
    public sealed class Unlockable
    {
        /// <summary>The prop's name. Nothing in the game reads it.</summary>
        public string name = "";

        /// <summary>The prestige, counted from 1, in which the prop appears; it stays in every later one.</summary>
        public int prestigeLevel;

        /// <summary>The market level, counted from 1, at which the prop appears in that prestige.</summary>
        public int unlockLevel;

        public string Name => name;

        public int PrestigeLevel => Math.Max(prestigeLevel, 1);

        public int UnlockLevel => Math.Max(unlockLevel, 1);
    }

    private sealed class UnlockablesQueue : Queue<OfficeUnlockable>;
}
