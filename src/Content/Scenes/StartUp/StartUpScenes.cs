namespace Qelvane.Kestomart.Content;

/// <summary>The scenes between the launch and a market, and between one market and the next.</summary>
public static class StartUpScenes
{
    /// <summary>Starts the services, and holds what lives for the whole run.</summary>
    public static void Services(Scene scene)
    {
        Backdrop(scene.Root("Screen"));
        scene.Root("Start-up").Add(new InitServices { waitSecondsToStart = 0, loginTimeout = 3 });
        scene.Root("States").Add(new StateMachineAnchor { machines = [Flow.Machine] });
        scene.Root("Closing").Add<CloseGameEvent>();
        scene.Root("Cursor").Add(Cursors.Changer());

        var frameRate = scene.Root("Frame rate");
        frameRate.Add(new TargetFramerateSetter { fps = 60 });
        frameRate.Add(new FPSCounter { uiText = DeveloperTools.FrameCounterLabel(frameRate) });
    }

    /// <summary>Checks the save's version, shows the maker's mark while the cloud answers, and loads the current market.</summary>
    public static void Splash(Scene scene)
    {
        // Prices exist from here on. The A/B setter, which wakes later, may choose another profile.
        var profiles = scene.Root("Economy profiles").Add(Profiles.Selector());

        var version = scene.Root("Save version");
        version.Add(
            new ConvertSaveDataBeforeVersion
            {
                currentVersion = SaveAssets.Version,
                persistent = version.Add(
                    new PersistentIntegerBehaviour { key = SaveDatabase.VersionKey, disableBaseKeyChangers = true }
                ),
            }
        );

        ServiceObjects.AddTo(scene, profiles);

        var card = TitleCard.Build(scene.Root("Loading screen").ScreenCanvas("Canvas", CanvasOrder.Services));
        card.Transform.Root.Owner.Add(new LoadingScreen { keepAcrossScenes = false });
        var loader = card.Hidden()
            .Owner.Add(
                new ScreenLoader
                {
                    levelSceneChanger = Flow.SceneChanger,
                    useSlider = true,
                    slider = TitleCard.ProgressBar(card),
                    useFakeLoading = true,
                    speed = 1.4f,
                }
            );

        var splash = scene.Root("Splash");
        var backdrop = Backdrop(splash);
        splash.Add(
            new MarketSplashScreenController
            {
                splashLogos = [TitleCard.MakerLogo(backdrop)],
                screenLoader = loader,
                maxWaitForBackup = 12,
            }
        );
    }

    /// <summary>Covers the frames in which one market has gone and the next is not there yet, so that the curtain stays down.</summary>
    public static void Loading(Scene scene) => Curtain.Cloth(scene.Root("Loading").ScreenCanvas("Canvas", CanvasOrder.Services));

    private static Image Backdrop(SceneObject parent) =>
        parent.ScreenCanvas("Canvas", CanvasOrder.Transition).Patch("Backdrop", Theme.Ink, radius: 0).Fill();
}
