namespace Qelvane.Kestomart.Content;

/// <summary>The testers' and the video team's tools. Unless the host asks for them, none is built.</summary>
public static class DeveloperTools
{
    /// <summary>The last step of building a market: the tools attach themselves to what they find in it.</summary>
    public static void AddTo(Scene market)
    {
        if (!App.Settings.DeveloperTools)
            return;

        var root = market.Root("Developer tools");
        var sectors = Scenes.FindAll<BuyableSectorBehavior>(includeInactive: true);
        root.Add(
            new DebugPanelInput
            {
                keepAcrossScenes = false,
                strategy = Controls.Joystick,
                joystickVisual = Scenes.Find<UIJoystickInputManager>(includeInactive: true)?.Owner,
                moneyResource = Wallet.Money,
                ticketResource = Wallet.Tickets,
                sector1 = sectors.ElementAtOrDefault(0),
                sector2 = sectors.ElementAtOrDefault(1),
                MonetizationSettings = StaticPaths.LoadAssetFromCoreFolder<MonetizationSettings>(nameof(MonetizationSettings)),
            }
        );
        root.Add(
            new DebugOptions
            {
                keepAcrossScenes = false,
                cameraEvents = CaptureChannels.Cameras,
                stickmanUAData = CaptureChannels.Stickman,
            }
        );
        root.Add(
            new HacksManager
            {
                keepAcrossScenes = false,
                mainTutorial = Lessons.Main,
                mopTutorial = Lessons.Mop,
                newMarketTutorial = Lessons.NewMarket,
                prestigeTutorial = Lessons.Prestige,
                trolleyTutorial = Lessons.Trolley,
                trolleyUpgradeTutorial = Lessons.TrolleyUpgrade,
            }
        );
        root.Add(new PersistentKeysDebug { keepAcrossScenes = false });
        CaptureProps.AddTo(root.Child("Capture"), Scenes.Find<PlayerManager>()!);
        AddWindows(root.ScreenCanvas("Canvas", CanvasOrder.DeveloperTools));
    }

    /// <summary>The frame counter's text, switched off until a tester asks for it.</summary>
    public static Label? FrameCounterLabel(SceneObject counter) =>
        App.Settings.DeveloperTools
            ? counter
                .ScreenCanvas("Canvas", CanvasOrder.DeveloperTools)
                .Hidden()
                .Text("", Theme.SmallText, 240, lines: 3)
                .Aligned(Anchor.Left)
                .At(Anchor.BottomLeft, Theme.Gap, Theme.Gap)
            : null;

    /// <summary>What the F1 panel offers: the general options, the game's, and a jump to each further market.</summary>
    public static object[] OptionSets => [DefaultOptions.Instance, DebugPanelOptions.Current, FurtherMarketJumps()];

    /// <summary>A jump on the panel to each market that the game's option set has none for.</summary>
    private static List<DebugOption> FurtherMarketJumps()
    {
        var declared = DebugOption.Of(DebugPanelOptions.Current).Select(option => option.Name).ToHashSet();
        return
        [
            .. from market in Markets.All
            where !declared.Contains(market.SceneName)
            let index = market.Index
            select new DebugOption(new OptionAttribute("Scenes", market.SceneName), () => DebugPanelOptions.GoToMarket(index)),
        ];
    }

    private static void AddWindows(Canvas canvas)
    {
        OptionsPanel.Build(canvas, OptionSets);
        TesterWindows.AddSettings(
            canvas,
            TesterWindows.AddConsole(canvas),
            CaptureWindows.Gameplay,
            CaptureWindows.Cameras,
            CaptureWindows.Design,
            CaptureWindows.Stickman
        );
        TesterWindows.AddFrameRate(canvas);
        TesterWindows.AddSaveStates(canvas, Flow.SceneChanger, SaveAssets.TestStates);
        TesterWindows.AddSignIn(canvas, Flow.SceneChanger);
        CaptureWindows.AddGameplay(canvas);
        CaptureWindows.AddCameras(canvas);
        CaptureWindows.AddDesign(canvas);
        CaptureWindows.AddStickman(canvas);
        CaptureWindows.AddColorPicker(canvas);
    }
}
