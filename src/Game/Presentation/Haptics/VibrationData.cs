namespace QelHaptics;

/// <summary>What one pulse is: a preset of the device, or a tap of a given intensity and sharpness.</summary>
public enum VibrationType
{
    Haptics = 0,
    Transient = 1,
}

/// <summary>One pulse, pulses for a while, or a counted number of them.</summary>
public enum VibrationMode
{
    Tap = 0,
    Continuous = 1,
    Multiple = 2,
}

/// <summary>A vibration pattern.</summary>
public sealed class VibrationData
{
    public VibrationType type;
    public VibrationMode mode;
    public HapticPreset haptic;
    public float intensity;
    public float sharpness;

    /// <summary>Frames between pulses, 1 to 10.</summary>
    public int multipleInterval;

    public int multipleAmount;

    /// <summary>Frames between pulses, 1 to 10.</summary>
    public int continuousInterval;

    /// <summary>In game seconds.</summary>
    public float continuousDuration;
}
