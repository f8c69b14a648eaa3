namespace Qelvane.Engine;

/// <summary>The vibrations that a device knows by name. Stored by number.</summary>
public enum HapticPreset
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    RigidImpact = 7,
    SoftImpact = 8,
    None = 9,
}

/// <summary>Whatever can vibrate. With <c>rumble</c>, every game controller does too.</summary>
public interface IHapticsDevice
{
    /// <summary>The device's plain vibration.</summary>
    void Vibrate();

    /// <param name="allowFallback">A device without presets gives its plain vibration instead.</param>
    void PlayPreset(HapticPreset preset, bool rumble, bool allowFallback);

    /// <summary>One short tap; both numbers run from 0 to 1.</summary>
    void PlayTransient(float intensity, float sharpness, bool rumble);
}
