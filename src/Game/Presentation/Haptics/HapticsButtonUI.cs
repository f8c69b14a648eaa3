namespace Qelvane.Kestomart;

/// <summary>The haptics switch of the settings. It applies the saved choice when it wakes, and does nothing on the web.</summary>
public sealed class HapticsButtonUI : Component
{
    public const string IsHapticsOnKey = "IsHapticsOn";

    /// <summary>Shown while haptics are off; it switches them on.</summary>
    public Button? hapticsOnButton;

    /// <summary>Switches the vibrations off.</summary>
    public Button? hapticsOffButton;

    public static bool IsHapticsOn
    {
        get => ServiceProvider.GetService<SaveService>().GetInt(IsHapticsOnKey, 1, SaveSystemOptions.Preferences) == 1;
        set => ServiceProvider.GetService<SaveService>().SetInt(IsHapticsOnKey, value ? 1 : 0, SaveSystemOptions.Preferences);
    }

    public void ToggleOnHaptics() => Switch(true);

    public void ToggleOffHaptics() => Switch(false);

    protected override void Wake()
    {
        if (App.IsWeb)
            return;

        hapticsOnButton?.OnClick.Add(ToggleOnHaptics);
        hapticsOffButton?.OnClick.Add(ToggleOffHaptics);
        Switch(IsHapticsOn);
    }

    private void Switch(bool on)
    {
        hapticsOnButton?.Owner.SetActive(!on);
        hapticsOffButton?.Owner.SetActive(on);
        SuperMarketHapticsVibrator.SetMustVibrate(on);
        IsHapticsOn = on;
    }
}
