/*
 * Holds what one pulse needs and sends it to the device according to its type. A preset goes out
 * as it is, while a transient has its intensity and sharpness held between 0.01 and 1, so an
 * intensity of 0 still plays at 0.01.
 */
namespace QelHaptics;

/// <summary>One pulse of the haptics device.</summary>
public readonly record struct Pulse(VibrationType Type, HapticPreset Preset, float Intensity, float Sharpness, bool Rumble)
{
    private const float Faintest = 0.01f;

    public static Pulse Of(HapticPreset preset, bool rumble) => new(VibrationType.Haptics, preset, 0, 0, rumble);

    public static Pulse Of(float intensity, float sharpness, bool rumble) =>
        new(VibrationType.Transient, HapticPreset.None, intensity, sharpness, rumble);

    /// <param name="allowFallback">A device without presets gives its plain vibration instead.</param>
    public void Play(bool allowFallback)
    {
        // Only a preset passes allowFallback on; for a transient it changes nothing.
        if (Type == VibrationType.Haptics)
            Services.Haptics.PlayPreset(Preset, Rumble, allowFallback);
        else if (Type == VibrationType.Transient)
            Services.Haptics.PlayTransient(Math.Clamp(Intensity, Faintest, 1), Math.Clamp(Sharpness, Faintest, 1), Rumble);
    }
}
