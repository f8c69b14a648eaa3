namespace QelHaptics;

/// <summary>A vibrator that lives and dies with its scene.</summary>
public sealed class QelHapticsVibrator : Vibrator<QelHapticsVibrator>
{
    public static void SetMustVibrate(bool value) => Instance?.mustVibrate = value;
}
