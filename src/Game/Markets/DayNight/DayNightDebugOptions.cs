namespace Qelvane.Kestomart.DayNightCycle;

/// <summary>Starts a day or a night by hand, whatever the phase and the tutorial say.</summary>
public static class DayNightDebugOptions
{
    public static void StartDay() => CycleManager.Instance?.StartDay();

    public static void StartNight() => CycleManager.Instance?.StartNight();
}
