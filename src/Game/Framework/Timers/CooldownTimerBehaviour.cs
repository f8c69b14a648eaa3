namespace Qelvane.Utils;

/// <summary>Counts down every frame while enabled, and announces play, pause, resume and time-out.</summary>
public class CooldownTimerBehaviour : Component
{
    public float remainingTime;

    /// <summary>The duration, in game seconds, or real seconds with <see cref="unscaledTime"/>.</summary>
    public float time;

    public float speed = 1;

    /// <summary>Start counting down when the component starts.</summary>
    public bool playOnStart = true;

    /// <summary>Start again on running out.</summary>
    public bool loop;

    public bool unscaledTime;

    /// <summary>
    /// Counts nothing while the game is paused behind a dialog. A pause leaves the clock running, so a countdown that the player
    /// watches, or that pays out, holds by itself. A cut-scene's pause is part of play, and the countdown runs on through it.
    /// </summary>
    public bool holdsBehindDialogs;

    public readonly SceneEvent onPlayEvent = new();
    public readonly SceneEvent onTimeOutEvent = new();
    public readonly SceneEvent onResumeEvent = new();
    public readonly SceneEvent onPauseEvent = new();

    public static event Action<CooldownTimerBehaviour>? OnAnyPlay;
    public static event Action<CooldownTimerBehaviour>? OnAnyTimeOut;
    public static event Action<CooldownTimerBehaviour>? OnAnyResume;
    public static event Action<CooldownTimerBehaviour>? OnAnyPause;

    public event Action? OnPlay;
    public event Action? OnTimeOut;
    public event Action? OnResume;
    public event Action? OnPause;

    public virtual bool IsFinished => remainingTime <= 0;

    /// <summary>True unless paused, also when no time remains.</summary>
    public bool IsPlaying => Enabled;

    public float MaxTime => time;

    public float RemainingTime => remainingTime;

    public void Play() => Play(time);

    /// <summary>Starts over with a new duration. A paused timer stays paused.</summary>
    public void Play(float duration)
    {
        remainingTime = duration;
        time = duration;
        OnPlay?.Invoke();
        OnAnyPlay?.Invoke(this);
        onPlayEvent.Invoke();
    }

    /// <summary>Runs the time out at once, with the time-out's events.</summary>
    public void Stop() => Decrease(remainingTime);

    public void Increase(float seconds) => remainingTime += seconds;

    /// <summary>Times out when nothing remains, even if nothing remained before.</summary>
    public void Decrease(float seconds)
    {
        remainingTime -= seconds;
        if (remainingTime <= 0)
            TimeOut();
    }

    /// <summary>Sets the duration of the next countdown.</summary>
    public void SetTime(float newTime) => time = newTime;

    public void SetSpeed(float newSpeed) => speed = newSpeed;

    public void Pause()
    {
        Enabled = false;
        OnPause?.Invoke();
        OnAnyPause?.Invoke(this);
        onPauseEvent.Invoke();
    }

    public void Resume()
    {
        Enabled = true;
        OnResume?.Invoke();
        OnAnyResume?.Invoke(this);
        onResumeEvent.Invoke();
    }

    protected override void Start()
    {
        if (playOnStart)
            Play();
    }

    protected override void Update()
    {
        if (remainingTime > 0 && !(holdsBehindDialogs && UiEvents.HasModal && StateMachineAnchor.IsActive<PauseState>()))
            Decrease((unscaledTime ? Clock.UnscaledDelta : Clock.Delta) * speed);
    }

    private void TimeOut()
    {
        OnTimeOut?.Invoke();
        OnAnyTimeOut?.Invoke(this);
        onTimeOutEvent.Invoke();
        if (loop)
            Play();
    }
}
