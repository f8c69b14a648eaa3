namespace Qelvane.Kestomart.DayNightCycle;

/// <summary>Switches its object with the cycle: off when day comes, on when night comes.</summary>
public sealed class ActiveOnDay : CycleListener
{
    protected override void DayCame() => Owner.SetActive(false);

    protected override void NightCame() => Owner.SetActive(true);
}
