/*
 * Relays each cycle event to its own scene event, using the subscriptions that CycleListener
 * holds. The delay of the start events is dropped, so callbacks receive no length for the change.
 */
namespace Qelvane.Kestomart.DayNightCycle;

/// <summary>Forwards the cycle's events to callbacks that a scene wires.</summary>
public sealed class DayNightCycleObject : CycleListener
{
    public readonly SceneEvent OnDay = new();
    public readonly SceneEvent OnNight = new();
    public readonly SceneEvent OnStartDay = new();
    public readonly SceneEvent OnStartNight = new();

    protected override void DayStarting(float delay) => OnStartDay.Invoke();

    protected override void DayCame() => OnDay.Invoke();

    protected override void NightStarting(float delay) => OnStartNight.Invoke();

    protected override void NightCame() => OnNight.Invoke();
}
