namespace Qelvane.Engine;

/// <summary>The haptics of a window, which has nothing to shake.</summary>
public sealed class StillHaptics : IHapticsDevice
{
    public void Vibrate() { }

    public void PlayPreset(HapticPreset preset, bool rumble, bool allowFallback) { }

    public void PlayTransient(float intensity, float sharpness, bool rumble) { }
}
