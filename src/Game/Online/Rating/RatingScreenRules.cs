/*
 * Counts bought tiles across launches and decides when RatingService.CallReview may run. A
 * purchase can set one of two flags, and the Attempts routine polls until a flag is set, no locker
 * is held and the map scene is not open. Upgrade screens and camera events add and remove lockers
 * through their start and end events. Init subscribes to static events, so Finish has to remove
 * the same handlers.
 */
namespace Qelvane.Rating;

/// <summary>When to ask for a rating: after enough tiles or a new market, and never over a screen, a camera shot or the map.</summary>
public sealed class RatingScreenRules : DataAsset
{
    private const string FirstTimeKey = "firstTimeRatingScreenRules";
    private const string UnlocksKey = "unlocksRatingScreenRules";

    /// <summary>The remote switch of the rating request.</summary>
    public BoolAB? remoteConfigUserRatingEnable;

    /// <summary>The number of bought tiles at which to ask.</summary>
    public DoubleAB? remoteConfigUserRatingUnlock;

    /// <summary>Game seconds before each attempt.</summary>
    public float delayToShowScreen = 1;

    /// <summary>Announces a screen of the game's own, instead of asking through the integration.</summary>
    public bool showARatingScreen;

    public bool callOnlyOnce;

    /// <summary>Every launch before this is done starts the count anew.</summary>
    public Tutorial? tutorial;

    public static event Action? OnShowRatingScreen;
    public static event Action? OnHideRatingScreen;

    private bool mustShowScreen;
    private bool mustShowScreenAfterBoughtNewMarket;
    /// <summary>
    /// A count and not a flag, because a screen and a camera shot can overlap, and the end of one
    /// must not release the other.
    /// </summary>
    private int screenLockersCount;
    private Routine? attempts;

    /// <summary>
    /// The cast drops the fraction, so 12.7 gives 12. Without the asset the result is 0, which the
    /// count has already passed when OnBoughtTile compares them.
    /// </summary>
    public int callUserRatingOnUnlockIndex => (int)(remoteConfigUserRatingUnlock?.Value ?? 0);

    public bool ShowARatingScreen => showARatingScreen;

    public bool CallOnlyOnce => callOnlyOnce;

    public bool IsShowingScreen { get; private set; }

    public bool CanOpenScreen => screenLockersCount == 0;

    /// <summary>
    /// A missing key reads as 1, so a fresh install counts as the first time.
    /// </summary>
    private static bool IsFirstTime
    {
        get => Preferences.GetInt(FirstTimeKey, 1) == 1;
        set => Store(FirstTimeKey, value ? 1 : 0);
    }

    private static int UnlockedTiles
    {
        get => Preferences.GetInt(UnlocksKey);
        set => Store(UnlocksKey, value);
    }

    public void Init()
    {
        // The tutorial's state is in the save, which may only be opened after the login.
        if (InitServices.IsInitialized)
            ResetForNewPlayer();
        else
            InitServices.OnFinishInit += ResetForNewPlayer;

        ExpansionBuyable.OnAnyExpansionBought += OnBoughtTile;
        ExpansionManager.OnAwake += HandlerShowRatingScreen;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened += AddLocker;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed += RemoveLocker;
        CameraManager.OnAnySequencedCameraEventStart += AddLocker;
        CameraManager.OnAnyViewCameraEventShow += AddLocker;
        CameraManager.OnAnySequencedCameraEventEnd += RemoveLocker;
        CameraManager.OnAnyViewCameraEventHide += RemoveLocker;
    }

    public void Finish()
    {
        // Removing a handler that was not added does nothing, so this holds for both branches of
        // Init.
        InitServices.OnFinishInit -= ResetForNewPlayer;
        ExpansionBuyable.OnAnyExpansionBought -= OnBoughtTile;
        ExpansionManager.OnAwake -= HandlerShowRatingScreen;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened -= AddLocker;
        UIUpgradeScreen.OnAnyUpgradeScreenClosed -= RemoveLocker;
        CameraManager.OnAnySequencedCameraEventStart -= AddLocker;
        CameraManager.OnAnyViewCameraEventShow -= AddLocker;
        CameraManager.OnAnySequencedCameraEventEnd -= RemoveLocker;
        CameraManager.OnAnyViewCameraEventHide -= RemoveLocker;
    }

    public void AddLocker() => screenLockersCount++;

    /// <summary>
    /// Without the floor, a stray close would give -1, and the next open would bring the count to 0
    /// and look unblocked.
    /// </summary>
    public void RemoveLocker() => screenLockersCount = Math.Max(screenLockersCount - 1, 0);

    public void OpenRatingScreen()
    {
        OnShowRatingScreen?.Invoke();
        IsShowingScreen = true;
    }

    public void CloseRatingScreen()
    {
        OnHideRatingScreen?.Invoke();
        IsShowingScreen = false;
        mustShowScreen = false;
    }

    /// <summary>Keeps trying, until there is a reason to ask and nothing is in the way.</summary>
    public void HandlerShowRatingScreen()
    {
        // Leaves a single routine polling; a restart also begins the delay anew.
        attempts?.Stop();
        attempts = GlobalUpdateHost.Instance.StartRoutine(Attempts());
    }

    public void HandlerOnUnlockTile()
    {
        mustShowScreen = true;
        HandlerShowRatingScreen();
        // Keeps later purchases from asking through the tile count, until ResetForNewPlayer sets
        // it back.
        IsFirstTime = false;
    }

    /// <summary>
    /// Starts no routine: one that is already polling sees the flag, otherwise it waits for the
    /// next start.
    /// </summary>
    public void HandlerOnUnlockMarketTile() => mustShowScreenAfterBoughtNewMarket = true;

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    private void ResetForNewPlayer()
    {
        // Returns when there is no tutorial or it is done, so only an unfinished one resets the
        // count.
        if (tutorial is not { IsDone: false })
            return;

        IsFirstTime = true;
        UnlockedTiles = 0;
    }

    private IEnumerator<Wait> Attempts()
    {
        // With the switch off or missing the routine ends, and a flag that is set stays for the
        // next start.
        while (remoteConfigUserRatingEnable is { Value: true })
        {
            yield return Wait.Seconds(delayToShowScreen);
            if (!(mustShowScreen || mustShowScreenAfterBoughtNewMarket) || !CanOpenScreen || MapManager.IsOnMapScene)
                continue;

            QelDebug.Log("Opening User Rating Screen");
            // Both flags are cleared together, so one request answers both reasons.
            mustShowScreen = mustShowScreenAfterBoughtNewMarket = false;
            ServiceProvider.GetService<RatingService>().CallReview();
            yield break;
        }
    }

    private void OnBoughtTile(ExpansionBuyable tile, int cost)
    {
        UnlockedTiles++;
        // Equality makes one purchase the trigger: with an index of 5, the fifth tile asks and the
        // sixth does not.
        if (IsFirstTime && UnlockedTiles == callUserRatingOnUnlockIndex)
            HandlerOnUnlockTile();

        if (tile.ExpansionType == EExpansionTypes.Market)
            HandlerOnUnlockMarketTile();
    }

    /// <summary>
    /// Taking object lets one handler fit events whose arguments differ in type.
    /// </summary>
    private void AddLocker(object blocker) => AddLocker();

    private void RemoveLocker(CameraEvent shot) => RemoveLocker();

    private void RemoveLocker(UIUpgradeScreen screen, bool closedByLevelUp) => RemoveLocker();
}
