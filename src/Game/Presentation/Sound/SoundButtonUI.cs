namespace Qelvane.Kestomart.Audio;

/// <summary>The sound switch of the settings. A saved mute applies when it wakes, so it is authored active.</summary>
public sealed class SoundButtonUI : Component
{
    public const string IsMutedKey = "IsMuted";

    /// <summary>Shown while muted; it switches the sound on.</summary>
    public Button? soundOnButton;

    /// <summary>Switches the sound off.</summary>
    public Button? soundOffButton;

    public static bool IsMuted
    {
        get => ServiceProvider.GetService<SaveService>().GetInt(IsMutedKey, 0, SaveSystemOptions.Preferences) == 1;
        set => ServiceProvider.GetService<SaveService>().SetInt(IsMutedKey, value ? 1 : 0, SaveSystemOptions.Preferences);
    }

    public void ToggleOnSound() => SetMuted(false);

    public void ToggleOffSound() => SetMuted(true);

    protected override void Wake()
    {
        soundOnButton?.OnClick.Add(ToggleOnSound);
        soundOffButton?.OnClick.Add(ToggleOffSound);
        if (IsMuted)
            ToggleOffSound();
    }

    private void SetMuted(bool muted)
    {
        soundOnButton?.Owner.SetActive(muted);
        soundOffButton?.Owner.SetActive(!muted);
        IsMuted = muted;
        Sounds.Paused = muted;
        Sounds.Muted = muted;
    }
}
