/*
 * Feeds the share of night to the light during a fade, then sets the exact end value when day or
 * night arrives.
 */
namespace Qelvane.Kestomart.DayNightCycle;

/// <summary>Lights the <see cref="FakeLight"/> on its object at night.</summary>
public sealed class DoorLight : CycleListener
{
    private FakeLight? fakeLight;

    protected override void Wake()
    {
        base.Wake();
        fakeLight = Get<FakeLight>();
    }

    protected override void DayStarting(float delay) => StartRoutine(Fade(delay, toNight: false, Apply));

    /// <summary>
    /// Fade stops short of 0, so this puts the light fully out.
    /// </summary>
    protected override void DayCame() => Apply(0);

    protected override void NightStarting(float delay) => StartRoutine(Fade(delay, toNight: true, Apply));

    protected override void NightCame() => Apply(1);

    private void Apply(float factor) => fakeLight?.ApplyColorFactor(factor);
}
