/*
 * Opens and closes the settings screen on each click, keeping its own record of which comes next
 * in isShowingSettings.
 */
namespace Qelvane.Kestomart.UI;

/// <summary>Toggles the settings screen.</summary>
public sealed class UISettingsButton : Component
{
    /// <summary>The settings menu starts closed.</summary>
    public bool startHidden;

    /// <summary>The button.</summary>
    public Button? button;

    /// <summary>The settings screen.</summary>
    public ScreenUI? settingsScreen;

    private bool isShowingSettings;

    public void ToggleSettingsMenu()
    {
        if (settingsScreen is null)
            return;

        if (isShowingSettings)
            settingsScreen.Hide();
        else
            settingsScreen.Show();

        isShowingSettings = !isShowingSettings;
    }

    protected override void Wake()
    {
        if (button is null)
            return;

        button.OnClick.Add(ToggleSettingsMenu);
        // Holds the opposite of the wanted state, because the toggle that follows flips it:
        // startHidden true goes in as showing, so the screen is hidden and the field ends false.
        isShowingSettings = startHidden;
        ToggleSettingsMenu();
    }

    protected override void Destroyed() => button?.OnClick.Remove(ToggleSettingsMenu);
}
