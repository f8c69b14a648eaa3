/*
 * Builds the capture windows on the developer canvas and wires their controls to the channels of
 * CaptureChannels. For the four named windows, NamedWindow gives a holder, which takes the
 * window's component, and a hidden body, which takes the controls. The colour picker stands apart:
 * swatches in the other windows lead to it through their channels. Nothing here touches the
 * market's objects directly; CaptureProps has put the receivers there.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The windows from which a market is dressed for a video.</summary>
internal static class CaptureWindows
{
    /// <summary>
    /// These names serve as object name and as title, and DeveloperTools passes the same constants
    /// to the settings window. Refer to the constants, so that they stay in step.
    /// </summary>
    public const string Cameras = "Cameras";
    public const string Design = "Design";
    public const string Stickman = "Stickman";
    public const string Gameplay = "Gameplay";

    public static void AddCameras(Canvas canvas)
    {
        // The holder stays apart from the body, so the component is not on the object that gets
        // hidden.
        var (holder, body) = canvas.NamedWindow(Cameras);
        // The whole array is passed, "Game" included, since that entry is the way back to the
        // game's view.
        holder.Add(new CamerasDebugWindow { cameraEvents = CaptureChannels.Cameras, dropdown = body.Choice() });
    }

    public static void AddDesign(Canvas canvas)
    {
        var (holder, body) = canvas.NamedWindow(Design);
        holder.Add(
            new DesignDebugWindow
            {
                floorTextureToggle = body.Switch("Dark floor"),
                floorActiveTextureEvent = CaptureChannels.DarkFloor,
                floorInactiveTextureEvent = CaptureChannels.PlainFloor,
            }
        );
        // Added after the initializer above has run, so the swatches come below the switch.
        Swatch(body, CaptureChannels.FloorColor);
        Swatch(body, CaptureChannels.ShelfColor);
    }

    public static void AddStickman(Canvas canvas)
    {
        var (holder, body) = canvas.NamedWindow(Stickman);
        holder.Add(
            new StickmanDebugWindow
            {
                stickamanToggle = body.Switch("Stickman"),
                stickmanSlider = body.Slide("Size", max: 2, value: 1),
                maskToggle = body.Switch("Face mask"),
                businessToggle = body.Switch("Tie"),
                outlineButtonBlack = body.Command("Black outline"),
                outlineButtonWhite = body.Command("White outline"),
                outlineButtonNone = body.Command("No outline"),
                outlineBlackEvent = CaptureChannels.BlackOutline,
                outlineWhiteEvent = CaptureChannels.WhiteOutline,
                outlineNoneEvent = CaptureChannels.NoOutline,
                stickmanData = CaptureChannels.Stickman,
                maskObjectUAEvent = CaptureChannels.Mask,
                businessObjectUAEvent = CaptureChannels.Business,
            }
        );
        Swatch(body, CaptureChannels.StickmanColor);
    }

    /// <summary>
    /// Needs at least two markets, because the first two are read by position.
    /// </summary>
    public static void AddGameplay(Canvas canvas)
    {
        var (holder, body) = canvas.NamedWindow(Gameplay);
        // The controls are created as the initializer runs, so the order of these lines is the
        // order in the column.
        var window = holder.Add(
            new GameplayDebugWindow
            {
                defaultGlobalParameters = Parameters.Global,
                currency = Wallet.Money,
                marketUpgrade = Markets.Current,
                tutorial = Lessons.Main,
                screenUAData = CaptureChannels.Interface,
                interfaceToggle = body.Switch("Interface", isOn: true),
                trashToggle = body.Switch("Puddles", isOn: true),
                addCoinButton = body.Command("Add coins"),
                removeCoinButton = body.Command("Remove coins"),
                skipTutorialButton = body.Command("Skip the tutorial"),
                expandButton = body.Command("Build everything"),
                rebootButton = body.Command("Reboot"),
                market1Button = body.Command(Markets.All[0].SceneName),
                market2Button = body.Command(Markets.All[1].SceneName),
            }
        );
        // The component has button fields for two markets only. From the third on, each button
        // gets its own action; with four markets this loop adds two.
        foreach (var market in Markets.All.Skip(2))
        {
            var index = market.Index;
            body.Command(market.SceneName, () => window.SkipToMarket(index));
        }
    }

    public static void AddColorPicker(Canvas canvas)
    {
        // Hidden until needed; the panel component goes on the canvas's object instead, and
        // reaches this window as its view.
        var body = canvas.Window("Colour").At(Anchor.Bottom, 0, Theme.Margin).Hidden();
        canvas.Owner.Add(
            new ColorPickerPanel
            {
                keepAcrossScenes = false,
                view = body.Owner,
                preview = body.Patch("Preview", Color.White, DebugWidgets.Width, DebugWidgets.LineHeight, Theme.Tight),
                hue = body.Slide("Hue"),
                saturation = body.Slide("Saturation"),
                brightness = body.Slide("Brightness"),
            }
        );
    }

    /// <summary>
    /// Adds one line with a caption and a button, each half the width.
    /// </summary>
    private static void Swatch(ColumnLayout body, ColorPickerUserEvent channel)
    {
        var line = body.Line();
        line.Caption(channel.Name + " colour");
        var swatch = line.Command("", width: DebugWidgets.Half);
        // The picker user sits on the button's own object and carries the channel, so each press
        // is tied to the right colour.
        swatch.OnPress(swatch.Owner.Add(new ColorPickerUser { colorPickerUserData = channel }).HandleClick);
    }
}
