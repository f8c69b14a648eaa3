namespace Qelvane.Monetizations;

/// <summary>Tells of a placement. A report that arrives while no ad is showing carries none.</summary>
public delegate void AdEvent(Ad? ad);

/// <summary>One place in the game where an ad can be shown. Its name identifies it in logs and analytics.</summary>
public abstract class Ad : DataAsset
{
    /// <summary>The settings that route the placement's requests.</summary>
    public required MonetizationSettings monetization;

    /// <summary>The cooldown that gates <see cref="TryCall"/>; none means no cooldown.</summary>
    public CooldownTimer? timer;

    /// <summary>The cooldowns that start over when an ad of this placement ends.</summary>
    public CooldownTimer[] timersToResetOnEndAd = [];

    /// <summary>Stops game time while the ad runs.</summary>
    public bool pauseGameOnAd;

    /// <summary>The placement may be offered at all.</summary>
    public bool enabled = true;

    public readonly SceneEvent OnCallSceneEvent = new();
    public readonly SceneEvent OnCallFailSceneEvent = new();
    public readonly SceneEvent OnStartSceneEvent = new();
    public readonly SceneEvent OnSuccessSceneEvent = new();
    public readonly SceneEvent OnFailSceneEvent = new();
    public readonly SceneEvent OnEndSceneEvent = new();

    public static event AdEvent? OnAnyCall;
    public static event AdEvent? OnAnyCallFail;
    public static event AdEvent? OnAnyStart;
    public static event AdEvent? OnAnySuccess;
    public static event AdEvent? OnAnyFail;
    public static event AdEvent? OnAnyEnd;

    public event Action? OnCall;
    public event Action? OnCallFail;
    public event Action? OnStart;
    public event Action? OnSuccess;
    public event Action? OnFail;
    public event Action? OnEnd;

    private bool hasAdEnded;

    public MonetizationSettings Monetization => monetization;

    public CooldownTimer? Timer => timer;

    public bool IsEnabled => enabled;

    /// <summary>True from the ad's start until its outcome is known.</summary>
    public bool WasAdRequested { get; private set; }

    public bool IsTimerFinished => timer == null || timer.IsFinished;

    public bool IsAvailable => enabled && IsTimerFinished && !monetization.IsShowingAd && IsAvailableOnSDK;

    public abstract bool IsAvailableOnSDK { get; }

    public abstract bool Show();

    /// <summary>Calls the ad unless it is switched off, cooling down or already running.</summary>
    public bool TryCall() => enabled && IsTimerFinished && !WasAdRequested && Call();

    /// <summary>Calls the ad whatever its switch and its cooldown say.</summary>
    public bool Call()
    {
        if (!hasAdEnded)
            WasAdRequested = false;

        OnCall?.Invoke();
        OnAnyCall?.Invoke(this);
        OnCallSceneEvent.Invoke();
        if (IsAvailableOnSDK)
        {
            Report("shown!");
            return Show();
        }

        Report("is not available");
        OnCallFail?.Invoke();
        OnAnyCallFail?.Invoke(this);
        OnCallFailSceneEvent.Invoke();
        return false;
    }

    public void OnInitMonetizations() => ResetTimers();

    public void ResetTimers()
    {
        foreach (var cooldown in timersToResetOnEndAd)
        {
            cooldown.ResetTimer();
            if (monetization.logAds)
                QelDebug.Log($"Reset timer: {cooldown.Name}");
        }
    }

    public void StartAd()
    {
        if (pauseGameOnAd)
            Clock.TimeScale = 0;

        OnStart?.Invoke();
        OnAnyStart?.Invoke(this);
        OnStartSceneEvent.Invoke();
        WasAdRequested = true;
        hasAdEnded = false;
    }

    public void SuccessAd()
    {
        Report("success!");
        OnSuccess?.Invoke();
        OnAnySuccess?.Invoke(this);
        OnSuccessSceneEvent.Invoke();
        MarkEnded();
    }

    public void FailAd()
    {
        Report("fail!");
        OnFail?.Invoke();
        OnAnyFail?.Invoke(this);
        OnFailSceneEvent.Invoke();
        MarkEnded();
    }

    public void EndAd()
    {
        if (pauseGameOnAd)
            Clock.TimeScale = 1;

        OnEnd?.Invoke();
        OnAnyEnd?.Invoke(this);
        OnEndSceneEvent.Invoke();
        ResetTimers();
        MarkEnded();
    }

    private void MarkEnded()
    {
        WasAdRequested = false;
        hasAdEnded = true;
    }

    private void Report(string outcome)
    {
        if (monetization.logAds)
            QelDebug.Log($"Monetization: {Name} {outcome}");
    }
}
