/*
 * A pattern's name goes to VibrateWithDB, which finds its data, and on to Vibrate, which turns the
 * data into a pulse and plays it once, a counted number of times or for a while. Both do nothing
 * without a live instance whose master switch is on. The simple, preset and transient calls go to
 * the device without asking the switch.
 */
namespace QelHaptics;

/// <summary>Plays vibration patterns. Of each kind of vibrator, the one that woke last is the one in use.</summary>
public abstract class Vibrator<T> : Component
    where T : Vibrator<T>
{
    /// <summary>The patterns, by name.</summary>
    public required VibrationDataDB vibrationDataDB;

    /// <summary>Game controllers vibrate too.</summary>
    public bool rumble;

    /// <summary>Log the name of each vibration that plays.</summary>
    public bool logStringVibrates = true;

    /// <summary>The master switch.</summary>
    public bool mustVibrate = true;

    /// <summary>
    /// A static field of a generic class exists once for each T, so vibrators of different kinds do
    /// not replace one another.
    /// </summary>
    private static T? instance;

    /// <summary>
    /// For each pattern name, the game time from which VibrateWithInterval lets it play again.
    /// </summary>
    private readonly Dictionary<string, float> restsUntil = [];

    public static T? Instance => instance.IsAlive() ? instance : null;

    public static void SimpleVibration() => Services.Haptics.Vibrate();

    public static void HapticVibration(HapticPreset preset, bool rumble, Component? host, bool iOSDefaultOnIncompatible) =>
        Pulse.Of(preset, rumble).Play(iOSDefaultOnIncompatible);

    public static void TransientVibration(float intensity, float sharpness, bool rumble, Component? host) =>
        Pulse.Of(intensity, sharpness, rumble).Play(allowFallback: false);

    public static void Vibrate(VibrationData data, Component? host, bool iOSDefaultOnIncompatible)
    {
        if (Instance is not { mustVibrate: true } vibrator)
            return;

        var pulse = new Pulse(data.type, data.haptic, data.intensity, data.sharpness, vibrator.rumble);
        // The fallback flag counts only for a single tap; counted runs always allow the fallback
        // and continuous ones never do.
        if (data.mode == VibrationMode.Tap)
            pulse.Play(iOSDefaultOnIncompatible);
        else if (data.mode == VibrationMode.Multiple)
            new MultipleVibration(pulse, host, data.multipleAmount, data.multipleInterval).Begin();
        else if (data.mode == VibrationMode.Continuous)
            new ContinuousVibration(pulse, host, data.continuousDuration, data.continuousInterval).Begin();
    }

    public static void VibrateWithDB(string name, Component? host, bool iOSDefaultOnIncompatible)
    {
        if (Instance is not { mustVibrate: true } vibrator)
            return;

        if (vibrator.logStringVibrates)
            Log.Info("Haptics: " + name);

        if (vibrator.vibrationDataDB.GetVibrationData(name) is { } data)
            Vibrate(data, host, iOSDefaultOnIncompatible);
        else
            Log.Error("Haptics: No" + name + " in VibrationDataDB!");
    }

    /// <summary>Plays a pattern, unless it played less than the given game seconds ago.</summary>
    public static void VibrateWithInterval(string name, Component? host, float timeInterval)
    {
        // A name with no entry reads as 0 and passes. After a play at time 10 with an interval of
        // 2, calls before 12 are dropped.
        if (Instance is not { } vibrator || Clock.Time < vibrator.restsUntil.GetValueOrDefault(name))
            return;

        VibrateWithDB(name, host, false);
        vibrator.restsUntil[name] = Clock.Time + timeInterval;
    }

    protected override void Wake()
    {
        // The earlier vibrator must go before the field is set, or Instance would be this one and
        // it would destroy itself. An override of Wake has to call this one to become the
        // instance.
        Instance?.DestroyComponent();
        instance = (T)this;
    }
}
