namespace Qelvane.Kestomart.DayNightCycle;

/// <summary>A component that follows day and night from its waking to its destruction, also while it is inactive.</summary>
public abstract class CycleListener : Component
{
    protected override void Wake()
    {
        CycleManager.OnStartDay += DayStarting;
        CycleManager.OnDay += DayCame;
        CycleManager.OnStartNight += NightStarting;
        CycleManager.OnNight += NightCame;
    }

    protected override void Destroyed()
    {
        CycleManager.OnStartDay -= DayStarting;
        CycleManager.OnDay -= DayCame;
        CycleManager.OnStartNight -= NightStarting;
        CycleManager.OnNight -= NightCame;
    }

    protected virtual void DayStarting(float delay) { }

    protected virtual void DayCame() { }

    protected virtual void NightStarting(float delay) { }

    protected virtual void NightCame() { }

    /// <summary>Applies the share of night, from 0 to 1, in every frame of a change. It stops short of the last value.</summary>
    protected static IEnumerator<Wait> Fade(float delay, bool toNight, Action<float> apply)
    {
        for (var remaining = delay; remaining > 0; remaining -= Clock.Delta)
        {
            apply(toNight ? 1 - remaining / delay : remaining / delay);
            yield return Wait.Frame;
        }
    }
}
