/*
 * Turns market phase changes into the events that day and night listeners follow. Each change
 * raises a start event carrying its length, waits that many seconds, then raises the arrival
 * event. Phase changes are ignored while the tutorial condition holds the day, and oldPhase stops
 * a repeated phase from starting its change again.
 */
namespace Qelvane.Kestomart.DayNightCycle;

/// <summary>A change between day and night has begun, and will take that many seconds.</summary>
public delegate void StartCycleEvent(float delay);

public delegate void CycleEvent();

/// <summary>Brings night when the market closes and day when it opens.</summary>
public sealed class CycleManager : Singleton<CycleManager>
{
    public float delayToDay = 2;
    public float delayToNight = 2;

    /// <summary>It stays day until this tutorial is done or <see cref="forceDayUntilAfterTutorialStep"/> is complete.</summary>
    public required Tutorial tutorial;

    /// <summary>The step until whose completion it stays day.</summary>
    public required Step forceDayUntilAfterTutorialStep;

    public bool logging;

    public static event StartCycleEvent? OnStartDay;
    public static event CycleEvent? OnDay;
    public static event StartCycleEvent? OnStartNight;
    public static event CycleEvent? OnNight;

    private EMarketPhase oldPhase;

    public float DelayToDay => delayToDay;

    public float DelayToNight => delayToNight;

    private bool FollowsPhases => tutorial.IsDone || forceDayUntilAfterTutorialStep.IsComplete;

    public void StartDay() => StartRoutine(DayRoutine(delayToDay));

    public void StartNight() => StartRoutine(NightRoutine(delayToNight));

    /// <summary>
    /// Raises only the arrival event, so listeners get no start event and no delay, and oldPhase
    /// stays as it was.
    /// </summary>
    public void ForceDay() => OnDay?.Invoke();

    public void ForceNight() => OnNight?.Invoke();

    public IEnumerator<Wait> DayRoutine(float delay)
    {
        Report("Starting Day");
        OnStartDay?.Invoke(delay);
        yield return Wait.Seconds(delay);
        Report("On Day");
        OnDay?.Invoke();
    }

    public IEnumerator<Wait> NightRoutine(float delay)
    {
        Report("Starting Night");
        OnStartNight?.Invoke(delay);
        yield return Wait.Seconds(delay);
        Report("On Night");
        OnNight?.Invoke();
    }

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        MarketPhaseManager.OnMarketPhaseChanged += MarketPhaseChanged;
        return true;
    }

    protected override void Start()
    {
        if (FollowsPhases)
        {
            // Reads the phase the market is already in; with no phase manager, None starts neither
            // day nor night.
            MarketPhaseChanged(MarketPhaseManager.Instance?.CurrentMarketPhase ?? EMarketPhase.None);
            return;
        }

        ForceDay();
        // Records Open to match the forced day, so a later Open starts no second day, while the
        // first Closed that is followed starts the night.
        oldPhase = EMarketPhase.Open;
    }

    protected override void Destroyed() => MarketPhaseManager.OnMarketPhaseChanged -= MarketPhaseChanged;

    private void MarketPhaseChanged(EMarketPhase phase)
    {
        if (!FollowsPhases || phase == oldPhase)
            return;

        // Other phases are recorded too, so Open, None, Open starts the day twice.
        oldPhase = phase;
        if (phase == EMarketPhase.Closed)
            StartNight();
        else if (phase == EMarketPhase.Open)
            StartDay();
    }

    private void Report(string message)
    {
        if (logging)
            QelDebug.Log(message);
    }
}
