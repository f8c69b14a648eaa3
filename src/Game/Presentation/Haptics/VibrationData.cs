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
    /// <summary>Whether a pulse is one of the device's presets or a tap of its own strength.</summary>
    public VibrationType type;

    /// <summary>One pulse, pulses for a while, or a counted number of them.</summary>
    public VibrationMode mode;

    /// <summary>The device's preset, for a pulse of that type.</summary>
    public HapticPreset haptic;

    /// <summary>The strength of a tap, from 0 to 1.</summary>
    public float intensity;

    /// <summary>The crispness of a tap, from 0 to 1.</summary>
    public float sharpness;

    /// <summary>Frames between pulses, 1 to 10.</summary>
    public int multipleInterval;

    /// <summary>The number of pulses in a counted vibration.</summary>
    public int multipleAmount;

    /// <summary>Frames between pulses, 1 to 10.</summary>
    public int continuousInterval;

    /// <summary>In game seconds.</summary>
    public float continuousDuration;
}
