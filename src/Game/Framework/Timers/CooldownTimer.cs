namespace Qelvane.Utils;

/// <summary>A countdown that does no work per frame: it catches up with the clock whenever it is read.</summary>
public class CooldownTimer : Timer
{
    /// <summary>The clock's reading when the remaining time was last brought up to date.</summary>
    public float lastTimeTick;

    public float remainingTime;

    /// <summary>The length of the countdown, in game seconds, or real seconds with <see cref="runsOnUnscaledTime"/>.</summary>
    public float maxTime;

    public bool runsOnUnscaledTime;

    public event Action? OnResetTimer;

    /// <summary>Goes on below zero once the cooldown has run out.</summary>
    public override float RemainingTime
    {
        get
        {
            remainingTime -= MathF.Max(0, Now - lastTimeTick);
            lastTimeTick = Now;
            return remainingTime;
        }
    }

    private float Now => runsOnUnscaledTime ? Clock.UnscaledTime : Clock.Time;

    public override void ResetTimer()
    {
        remainingTime = maxTime;
        lastTimeTick = Now;
        OnResetTimer?.Invoke();
    }

    public override void Increase(float time) => remainingTime += time;

    public override void Decrease(float time) => remainingTime -= time;

    /// <summary>Takes effect at the next reset.</summary>
    public void SetMaxTime(float newMaxTime) => maxTime = newMaxTime;
}
