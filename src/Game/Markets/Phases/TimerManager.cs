/*
 * Counts down one static timer, gated by a lock count that pauses, resumes and the timer's end
 * change. The three update callbacks go through Tick to UpdateTimer, which subtracts the elapsed
 * time through the Timer setter. When that reaches 0, OnTimerEnded fires inside the setter, and
 * MarketPhaseManager may start the next countdown before the setter returns.
 */
namespace Qelvane.Kestomart.Singletons;

public delegate void TimerChangedEvent(float newTime, float timeChange);

/// <summary>The market's countdown, which a phase may start and whose end may advance the phase.</summary>
public sealed class TimerManager : Singleton<TimerManager>
{
    public static event Action? OnTimerStarted;
    public static event Action? OnTimerEnded;
    public static event TimerChangedEvent? OnTimerChanged;
    public static event Action? OnTimerPaused;
    public static event Action? OnTimerUnpaused;

    /// <summary>
    /// Starts at 1, so no time passes until StartNewTimer sets it to 0.
    /// </summary>
    private int timerRunningLock = 1;

    /// <summary>The pause state holds one lock however often it is entered before the next resume, as the map allows.</summary>
    private bool isHeldByPause;
    private float timer;

    public static TimerAndPhasesParameters TimerPhaseParams => MarketPhaseManager.TimerPhaseParams;

    /// <summary>Each pause and each end of the timer adds one; time passes while it is 0 or less.</summary>
    public static int TimerRunningLock
    {
        get => Instance?.timerRunningLock ?? 1;
        set => Instance?.timerRunningLock = value;
    }

    public static bool IsTimerRunning => TimerRunningLock <= 0;

    /// <summary>The seconds left. Writing 0 or less ends the timer.</summary>
    public static float Timer
    {
        get => Instance?.timer ?? 0;
        set
        {
            Instance?.timer = MathF.Max(value, 0);
            if (value <= 0)
                TimerHasEnded();
        }
    }

    public static void StartNewTimer(float timerSeconds)
    {
        TimerRunningLock = 0;
        // The lock count was just cleared, pause included. Were this still true, the next resume
        // would take the count to -1, and the single lock added at the timer's end would no longer
        // stop it.
        Instance?.isHeldByPause = false;
        Timer = timerSeconds;
        OnTimerStarted?.Invoke();
    }

    public static void TestTimer() => StartNewTimer(5);

    public static void TimerHasEnded()
    {
        // Locked before the event, because a listener may call StartNewTimer, which sets the count
        // to 0. Adding the lock afterwards would freeze that new countdown at 1.
        TimerRunningLock++;
        OnTimerEnded?.Invoke();
    }

    public static void PauseTimer()
    {
        TimerRunningLock++;
        OnTimerPaused?.Invoke();
    }

    public static void UnpauseTimer()
    {
        TimerRunningLock--;
        OnTimerUnpaused?.Invoke();
    }

    public static void UpdateTimer()
    {
        if (!IsTimerRunning || TimerPhaseParams.timerUpdateMethod == UpdateMethod.Callback)
            return;

        var elapsed = TimerPhaseParams.timerUpdateMethod.DeltaTime();
        Timer -= elapsed;
        // Timer is read again here, so if this tick ended the countdown and a listener began one
        // of 60 seconds, the event carries 60. The elapsed time is passed as a positive number.
        OnTimerChanged?.Invoke(Timer, elapsed);
    }

    protected override bool OnCreated()
    {
        if (!base.OnCreated())
            return false;

        PauseState.OnPause += HoldForPause;
        ResumeState.OnResume += ReleaseForPause;
        return true;
    }

    protected override void Update() => Tick(UpdateMethod.Update);

    protected override void LateUpdate() => Tick(UpdateMethod.LateUpdate);

    protected override void FixedUpdate() => Tick(UpdateMethod.FixedUpdate);

    protected override void Destroyed()
    {
        PauseState.OnPause -= HoldForPause;
        ResumeState.OnResume -= ReleaseForPause;
    }

    private void HoldForPause()
    {
        if (!isHeldByPause)
            PauseTimer();

        isHeldByPause = true;
    }

    private void ReleaseForPause()
    {
        if (isHeldByPause)
            UnpauseTimer();

        isHeldByPause = false;
    }

    private static void Tick(UpdateMethod phase)
    {
        // Lets through only the callback that matches the configured method, so a frame's time is
        // not subtracted by the others as well.
        if (IsTimerRunning && TimerPhaseParams.timerUpdateMethod == phase)
            UpdateTimer();
    }
}
