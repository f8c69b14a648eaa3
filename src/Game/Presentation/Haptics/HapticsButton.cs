/*
 * Each click flips the flag, shows the matching object and passes the flag to the vibrator.
 * Switching on also gives one vibration straight from the device, which does not consult the
 * switch.
 */
namespace QelHaptics;

/// <summary>An on/off switch for the <see cref="QelHapticsVibrator"/> that saves nothing.</summary>
public sealed class HapticsButton : Component
{
    public required SceneObject buttonOn;
    public required SceneObject buttonOff;
    public bool hapticsOn = true;

    public void Click()
    {
        hapticsOn = !hapticsOn;
        buttonOn.SetActive(hapticsOn);
        buttonOff.SetActive(!hapticsOn);
        QelHapticsVibrator.SetMustVibrate(hapticsOn);
        if (hapticsOn)
            QelHapticsVibrator.SimpleVibration();

        Log.Info(hapticsOn ? "Haptics ON" : "Haptics OFF");
    }
}
