/*
 * Lays out the settings dialog and ties it to the button that opens it. Build makes a ScreenUI on
 * the holder and a UISettingsButton on the opener, and the dialog's close button calls the same
 * toggle as the opener's component. Each setting is a Line with a control at its end, and Switch
 * makes the paired buttons for sound and vibration. The web build leaves vibration out and adds a
 * panel about mouse and keys.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>Sound, vibration and language, with a reminder of the controls.</summary>
public static class SettingsScreenLayout
{
    private const float ControlWidth = 250;

    public static void Build(Canvas screens, Button opener)
    {
        // The dialog stays active behind a disabled canvas, so that the saved mute applies as the scene wakes.
        var holder = screens.Area("Settings");
        var screen = holder.Owner.Add(new ScreenUI { startsHidden = true });
        var dialog = new Dialog(holder, new("settings.title"), Theme.Blue, 560);
        dialog.Root.SetActive(true);
        // The dialog's root is not switched off and on with the screen, so its opening animation
        // has to be started on each showing. Body must hold a TweenAnimation, or this line fails
        // during Build.
        screen.OnShown += dialog.Body.Get<TweenAnimation>()!.Play;
        var toggle = opener.Owner.Add(
            new UISettingsButton
            {
                startHidden = true,
                button = opener,
                settingsScreen = screen,
            }
        );

        var (soundOn, soundOff) = Switch(Line(dialog, "SoundOn", new("settings.sound")));
        dialog.Root.Add(new SoundButtonUI { soundOnButton = soundOn, soundOffButton = soundOff });
        if (!App.IsWeb)
        {
            var (hapticsOn, hapticsOff) = Switch(Line(dialog, "Vibration", new("settings.vibration")));
            dialog.Root.Add(new HapticsButtonUI { hapticsOnButton = hapticsOn, hapticsOffButton = hapticsOff });
        }

        var language = Line(dialog, "Globe", new("settings.language"))
            .Button("Language", Theme.Blue, ControlWidth, 58, LocalString.Empty);
        // The button is made with an empty caption, which LanguageButton receives as the label for
        // the language's name.
        language.Owner.Add(new LanguageButton { button = language, languageName = language.Caption() });

        if (App.IsWeb)
        {
            var help = dialog.Body.Patch("Controls", Theme.Sand, dialog.InnerWidth, 96).Row();
            help.Icon(Icons.Named("Mouse"), 44);
            help.Icon(Icons.Named("Keys"), 52);
            help.Text(new LocalString("settings.controls"), Theme.SmallText, 350, lines: 3).Inked().Aligned(Anchor.Left);
        }

        dialog.Body.Text("", Theme.SmallText - 2).Inked(Theme.SoftInk).Owner.Add<SetBuildVersionText>();
        // Closing goes through the toggle and not straight to the screen, so opening and closing
        // share one path.
        dialog.CloseButton().OnPress(toggle.ToggleSettingsMenu);
    }

    private static RowLayout Line(Dialog dialog, string icon, LocalString name)
    {
        var line = dialog.Body.Box(icon, dialog.InnerWidth, 60).Owner.Add(new RowLayout { Spacing = Theme.Gap });
        line.Icon(Icons.Named(icon), 48);
        // The flexible name takes the spare width and so pushes the control that the caller adds
        // next to the right end.
        line.Text(name, Theme.BodyText + 3).Inked().Flexible().Aligned(Anchor.Left);
        return line;
    }

    /// <summary>Two buttons that take turns: each shows the state that a press on it ends.</summary>
    private static (Button TurnOn, Button TurnOff) Switch(RowLayout line)
    {
        // The caption tells the present state and the object's name what a press does: TurnOn
        // reads "settings.off". It starts hidden, so the pair first shows the setting as on.
        var turnOn = line.Button("TurnOn", Theme.Grey, ControlWidth, 58, new("settings.off"), Icons.Named("Close")).Hidden();
        var turnOff = line.Button("TurnOff", Theme.Green, ControlWidth, 58, new("settings.on"), Icons.Named("Check"));
        return (turnOn.OnPress(() => PassFocus(turnOn, turnOff)), turnOff.OnPress(() => PassFocus(turnOff, turnOn)));
    }

    /// <summary>
    /// Keeps keyboard focus on the switch when one button replaces the other. The new button is
    /// activated before it is selected, and the focus moves only if the pressed button had it.
    /// </summary>
    private static void PassFocus(Button from, Button to)
    {
        to.Owner.SetActive(true);
        if (from.IsSelected)
            to.Select();
    }
}
