/*
 * Builds the testers' windows on a given canvas. Each method lays out the controls, adds the
 * component that drives them and connects the two, so the controls themselves hold no logic.
 * AddConsole has to run before AddSettings, which takes the console it returns for its Log button.
 * The save state row and the document service are made on first use and then shared by later
 * calls.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The testers' windows: the log, the frame rate, the save states and the sign-in.</summary>
internal static class TesterWindows
{
    /// <summary>
    /// The template is made on the first read and kept. Its label is one Theme.Wide narrower than
    /// the row, so that a name stays clear of the row's edges, and the panel component on the root
    /// is handed both the button and the label.
    /// </summary>
    private static Template<JsonSaveStatePanel> SaveStateRow =>
        field ??= new(
            "Save state",
            root =>
            {
                root.Sized(DebugWidgets.Width - Theme.Wide, DebugWidgets.LineHeight);
                var face = root.Add(new Image { Color = Theme.Paper, Radius = Theme.Tight });
                var name = face.Text("", DebugWidgets.TextSize, DebugWidgets.Width - 2 * Theme.Wide).Inked();
                return root.Add(new JsonSaveStatePanel { panelButton = root.Add<Button>(), panelName = name });
            }
        );

    /// <summary>
    /// The service is made and added to Assets on the first read only, so building the sign-in
    /// again reuses it instead of adding a second one.
    /// </summary>
    private static FirestoreDatabaseSaveService Documents =>
        field ??= Assets.Add(new FirestoreDatabaseSaveService { Name = "Documents" });

    /// <summary>The window that leads to all others.</summary>
    public static void AddSettings(Canvas canvas, DebugConsole console, params string[] windows)
    {
        var (holder, body) = canvas.NamedWindow(DefaultOptions.SettingsWindow, "Tools");
        var settings = holder.Add<DebugWindow>();
        // A press does two things: it toggles the log and hides this window, which would otherwise
        // stay open over what was asked for.
        body.Command("Log", console.ToggleConsole).OnPress(settings.HideWindow);
        // The name is both the button's caption and the key given to OpenWindow, so it must match
        // the name the window was built with. Each turn of the loop has its own variable, so every
        // button keeps its own name.
        foreach (var window in windows)
            body.Command(window, () => DebugOptions.OpenWindow(window)).OnPress(settings.HideWindow);

        // This one doesn't hide the window, so the counter can be switched on and off repeatedly.
        body.Command("Frame counter", FPSCounter.Toggle);
        body.Caption("v" + App.Version, DebugWidgets.Width);
    }

    public static void AddFrameRate(Canvas canvas)
    {
        var (settings, controls) = canvas.NamedWindow(DefaultOptions.FpsWindow, "Frame rate");
        settings.Add<DebugWindow>();
        // The component has to exist before the two controls below, which call its methods, and
        // the slider is given its targetFPS so that both begin with the same rate.
        var force = settings.Add(new FPSDebugWindow { textFPS = controls.Caption("FPS 30") });
        controls.Switch("Force").OnValueChanged += force.ToggleForceFPS;
        controls.Slide("Rate", 10, 120, force.targetFPS).OnValueChanged += force.ChangeFPS;

        var (display, figures) = canvas.NamedWindow(DefaultOptions.FpsDisplayWindow, "Frames a second");
        display.Add<FPSDisplayWindow>();
        figures.At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);
        figures.Owner.Add(
            new FPSDisplay
            {
                fpsValue = Reading("Now"),
                averageValue = Reading("Average"),
                tenPercentValue = Reading("Slowest 10%"),
                onePercentValue = Reading("Slowest 1%"),
            }
        );

        // Adds a line with the name and a dash, and returns the label with the dash for the
        // display to fill. The calls stand in an initializer, which runs from top to bottom, so
        // the order of the properties there is the order of the lines on the screen.
        Label Reading(string name)
        {
            var line = figures.Line();
            line.Caption(name);
            return line.Caption("-");
        }
    }

    /// <summary>
    /// Builds the log window hidden and puts the console on a separate child of the canvas's owner.
    /// The console is thus outside the window it toggles, and hiding the window doesn't switch the
    /// console off with it.
    /// </summary>
    public static DebugConsole AddConsole(Canvas canvas)
    {
        var body = canvas.Window("Log").Hidden();
        var paper = body.Patch("Entries", Theme.Ink, DebugWidgets.Width, 380, Theme.Tight);
        var entries = paper.Area("List").Stretch(Theme.Tight).Scroller(content => new NoDragScrollRect { Content = content });
        var text = entries
            .Text("", 14, DebugWidgets.Width - Theme.Wide - Theme.Tight, lines: 2)
            .Inked(Color.White)
            .Aligned(Anchor.TopLeft);
        // The label grows with its text, which gives the list its height to scroll through.
        text.FitHeight = true;

        // The scrollbar is looked up below the paper, so the scroller must already be in place.
        // The console also needs its Image and its handle's Image.
        var scrollbar = paper.GetInChildren<Scrollbar>()!;
        var console = canvas
            .Owner.Child("Console")
            .Add(
                new DebugConsole
                {
                    toggleable = body.Owner,
                    consolePanel = body.Transform,
                    textBackground = paper,
                    textCanvasGroup = paper.Owner.Add<UiGroup>(),
                    logText = text,
                    logTextTransparentColor = Theme.Paper,
                    scrollbar = scrollbar,
                    sliderBackground = scrollbar.Get<Image>()!,
                    sliderHandle = scrollbar.Handle!.Get<Image>()!,
                }
            );
        var buttons = body.Line();
        buttons.Command("See through", console.ChangeAlpha, DebugWidgets.Half);
        buttons.Command("Copy", console.CopyLog, DebugWidgets.Half);
        return console;
    }

    public static void AddSaveStates(Canvas canvas, LevelSceneChanger changer, JsonSaveStateList testStates)
    {
        // The instance is looked up when the window closes, not now, as the tool is only made
        // below. If there is none, this callback does nothing.
        var body = canvas.Window("Save states", close: () => JsonImporterExporter.Instance?.HidePanel());
        // The list and the name field are made inside the initializer, in that order, so the list
        // stands above the field and the three commands follow below.
        var tool = canvas.Owner.Add(
            new JsonImporterExporter
            {
                keepAcrossScenes = false,
                importToAnySaveService = false,
                reloadSceneOnImport = true,
                framesBeforeReload = 0,
                levelSceneChanger = changer,
                hasProjectSaveStates = true,
                forTestingSaveStateList = testStates,
                panel = body.Owner,
                listContent = body.Box("List", DebugWidgets.Width, 240).Scroller().Owner,
                inputField = body.Field("Name"),
                saveStateRowTemplate = SaveStateRow,
            }
        );
        // The tool hears of the name as it changes, which is why the commands below pass no
        // argument.
        tool.inputField.OnValueChanged += tool.SaveStateName;
        body.Command("Import", tool.Import);
        body.Command("Export", tool.Export);
        body.Command("Delete", tool.DeleteSave);
    }

    public static void AddSignIn(Canvas canvas, LevelSceneChanger changer)
    {
        var body = canvas.Window("Sign in").Hidden();
        // Each way of signing in has its own column, so the component can show one without the
        // other. The sign-out button is put on the body, outside both, and doesn't vanish with
        // either.
        var (anonymous, email) = (body.Column("Anonymous", Theme.Tight), body.Column("E-mail", Theme.Tight));
        // The lookup for closeButton runs after the other buttons have been added, so a change to
        // the order of the window's children can change which button it finds.
        canvas.Owner.Add(
            new FirebaseLoginUI
            {
                keepAcrossScenes = false,
                childUI = body.Owner,
                anonymPanel = anonymous.Owner,
                emailPanel = email.Owner,
                signInAnonymButton = anonymous.Command("Sign in anonymously"),
                emailField = email.Field("E-mail"),
                passwordField = email.Field("Password", secret: true),
                signInEmailButton = email.Command("Sign in"),
                createUserEmailButton = email.Command("Create user"),
                signOutButton = body.Command("Sign out"),
                closeButton = body.GetInChildren<Button>()!,
                firestoreDatabaseImplementation = Documents,
                levelSceneChanger = changer,
            }
        );
    }
}
