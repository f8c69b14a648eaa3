/*
 * Steps CurrentMarketPhase from None to a first phase, then back and forth between Open and
 * Closed. A step comes from Start, from the end of TimerManager's countdown, from skipped
 * tutorials or from a direct call, and goes through ChangePhaseAndSetTimer. That method has
 * SetPhase store the phase, count the day and raise the events, then starts a countdown for the
 * new phase unless that phase ignores the timer.
 */
namespace Qelvane.Kestomart.Singletons;

/// <summary>Alternates the market between open and closed, and counts the days. The phase itself is never saved.</summary>
public sealed class MarketPhaseManager : Singleton<MarketPhaseManager>
{
    public const string DayCounterKey = "DaysPassed";

    /// <summary>A scene starts closed while this step is still ahead of the player.</summary>
    public required Step openMarketTutorial;

    /// <summary>Entering this phase counts one day.</summary>
    public EMarketPhase dayEndHappensOnPhase = EMarketPhase.Closed;

    /// <summary>Carries the phase that is being left.</summary>
    public static event Action<EMarketPhase>? OnMarketPhaseAboutToChange;

    public static event Action<EMarketPhase>? OnMarketPhaseChanged;
    public static event Action? OnDayCounterChanged;

    private readonly PersistentInt dayCounter = new(DayCounterKey, int.MinValue, int.MaxValue);

    public static TimerAndPhasesParameters TimerPhaseParams => SceneParameters.GetSceneParameters.timerAndPhasesParameters;

    /// <summary>The days that have passed, or -1 outside a market.</summary>
    public static int DayCounter
    {
        get
        {
            if (Instance?.dayCounter is not { } days)
                return -1;

            // The first read without a stored key writes 0, so the first DayCounter++ goes from 0
            // to 1.
            if (!days.HasKey)
                days.Value = 0;

            return days.Value;
        }
        set
        {
            if (Instance is not { } manager)
                return;

            manager.dayCounter.Value = value;
            OnDayCounterChanged?.Invoke();
        }
    }

    public EMarketPhase CurrentMarketPhase { get; private set; }

    public EMarketPhase PreviousMarketPhase { get; private set; }

    private bool PhaseIgnoresTimer =>
        CurrentMarketPhase switch
        {
            EMarketPhase.Open => TimerPhaseParams.openPhaseIgnoresTimer,
            EMarketPhase.Closed => TimerPhaseParams.closedPhaseIgnoresTimer,
            _ => false,
        };

    private bool HasLearntToOpen =>
        openMarketTutorial.tutorial.IsDone || openMarketTutorial.IsComplete || openMarketTutorial.tutorial.skipped;

    /// <summary>
    /// Without an instance the left side is null, so the answer is false for every phase, None
    /// included.
    /// </summary>
    public static bool IsInPhase(EMarketPhase phase) => Instance?.CurrentMarketPhase == phase;

    public static void ChangePhaseNow() => Instance?.ChangePhaseAndSetTimer();

    public void OpenMarket()
    {
        if (CurrentMarketPhase != EMarketPhase.Open)
            ChangePhaseAndSetTimer();
    }

    public void ChangePhaseAndSetTimer()
    {
        SetPhase(
            CurrentMarketPhase switch
            {
                EMarketPhase.Open => EMarketPhase.Closed,
                EMarketPhase.Closed => EMarketPhase.Open,
                _ => HasLearntToOpen ? TimerPhaseParams.startingMarketPhase : EMarketPhase.Closed,
            }
        );

        // Read after SetPhase, so the phase just entered decides. Returning here leaves a
        // countdown that is already running untouched.
        if (PhaseIgnoresTimer)
            return;

        var isOpen = CurrentMarketPhase == EMarketPhase.Open;
        TimerManager.StartNewTimer(isOpen ? TimerPhaseParams.openPhaseDuration : TimerPhaseParams.closedPhaseDuration);
    }

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        TimerManager.OnTimerEnded += OnTimerEnded;
        SkipTutorialsOnEditor.OnTutorialsSkipped += OpenMarket;
        return true;
    }

    protected override void Start()
    {
        // Skipping the tutorials may have taken the first step already; a second would close the market.
        if (CurrentMarketPhase == EMarketPhase.None)
            ChangePhaseAndSetTimer();
    }

    protected override void Destroyed()
    {
        TimerManager.OnTimerEnded -= OnTimerEnded;
        SkipTutorialsOnEditor.OnTutorialsSkipped -= OpenMarket;
    }

    private void OnTimerEnded()
    {
        // A countdown begun in an earlier phase can run out during one that ignores the timer, and
        // must not end it.
        if (!PhaseIgnoresTimer)
            ChangePhaseAndSetTimer();
    }

    private void SetPhase(EMarketPhase phase)
    {
        if (phase == CurrentMarketPhase)
            return;

        PreviousMarketPhase = CurrentMarketPhase;
        // Listeners still find the old phase in CurrentMarketPhase here, and PreviousMarketPhase
        // already equals it.
        OnMarketPhaseAboutToChange?.Invoke(PreviousMarketPhase);
        CurrentMarketPhase = phase;
        // Counted before OnMarketPhaseChanged, so its listeners read the new day. The step out of
        // None counts too: with the default setting, a scene that starts closed adds a day.
        if (phase == dayEndHappensOnPhase)
            DayCounter++;

        OnMarketPhaseChanged?.Invoke(phase);
    }
}
