namespace Qelvane.Kestomart.NewMarkets;

/// <summary>Runs the timed transition to another market, to the map and back. What follows it must resume the game.</summary>
public sealed class MarketStageManager : Singleton<MarketStageManager>
{
    private const int NextMarket = -1;

    /// <summary>Game seconds that every transition takes.</summary>
    public float secondsDelayBeforeSceneTransition = 5;

    public bool pauseGameDuringTransition = true;
    public bool dontPauseIfMapActive = true;

    /// <summary>Its level is the current market; changing it loads that market's scene.</summary>
    public required Upgrade marketUpgrade;

    /// <summary>The scene of each market, by the market upgrade's level.</summary>
    public required StringAttribute marketScenesAttribute;

    public static event Action? OnTransitionStart;
    public static event Action? OnTransitionEnd;
    public static event Action? OnProgressReset;

    private bool isOnTransition;

    public static bool IsManagerInvalid => !InstanceIsValid;

    public static int CurrentStageIndex => Instance?.marketUpgrade.Level ?? -1;

    public static int LastStageIndex => Instance?.marketUpgrade.MaxLevel ?? -1;

    public static bool IsInFirstStage => CurrentStageIndex <= 0;

    public static bool IsInLastStage => CurrentStageIndex >= LastStageIndex;

    public static bool IsNextStageUnlocked => CurrentStageIndex < LastStageIndex;

    public static bool IsOnTransition => Instance is { isOnTransition: true };

    public static bool TryAdvanceToStage(int market, bool cheat = false)
    {
        if (Instance is not { isOnTransition: false } manager)
            return false;

        manager.AdvanceToStage(market);
        return true;
    }

    public static bool TryAdvanceToNextStage(bool cheat = false) => TryAdvanceToStage(NextMarket, cheat);

    /// <summary>Runs the action after a transition. While another transition runs, it is dropped.</summary>
    public static void UseTransitionCallback(Action? action)
    {
        if (Instance is { isOnTransition: false } manager)
            manager.StartRoutine(manager.Transition(beforeEnd: null, afterEnd: action));
    }

    public static void ResetStageProgress()
    {
        if (Instance is not { } manager)
            return;

        manager.marketUpgrade.ResetLevel();
        OnProgressReset?.Invoke();
    }

    public void AdvanceToStage(int market)
    {
        if (!isOnTransition)
            StartRoutine(Transition(beforeEnd: () => ChangeMarket(market), afterEnd: null));
    }

    public void ResetProgress() => ResetStageProgress();

    /// <summary>Pays the current cost of the scenes' upgrade, without changing its level.</summary>
    public bool TryAcquireMarket()
    {
        if (marketScenesAttribute.upgrade is not { HasCurrencyToBuyNextLevel: true, CostAttribute: { } cost } upgrade)
            return false;

        upgrade.Resource?.Spend(cost.Value);
        return true;
    }

    private IEnumerator<Wait> Transition(Action? beforeEnd, Action? afterEnd)
    {
        OnTransitionStart?.Invoke();
        isOnTransition = true;
        if (pauseGameDuringTransition)
        {
            if (dontPauseIfMapActive && StateMachineAnchor.IsActive<MapState>())
                yield return Wait.Frame;
            else
                StateMachineAnchor.Active<PauseState>();
        }

        yield return Wait.Seconds(secondsDelayBeforeSceneTransition);
        beforeEnd?.Invoke();
        isOnTransition = false;
        OnTransitionEnd?.Invoke();
        afterEnd?.Invoke();
    }

    private void ChangeMarket(int market)
    {
        if (market == NextMarket)
            marketUpgrade.IncreaseLevel();
        else if (market > marketUpgrade.MaxLevel)
            QelDebug.LogError("Could not change market.");
        else
            marketUpgrade.SetLevel(market);
    }
}
