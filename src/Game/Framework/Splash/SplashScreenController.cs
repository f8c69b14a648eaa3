namespace Qelvane.Utils;

/// <summary>Shows the logos one after the other, waits a little, and loads the next scene in build order.</summary>
public class SplashScreenController : Component
{
    /// <summary>The logos, in the order they show.</summary>
    public List<SplashLogo> splashLogos = [];

    public float secondsAfterLogosToLoad;
    public bool printLogs;

    /// <summary>How far it has come: 10 and up during the logos, 100 after them, 1000 once the next scene is requested.</summary>
    public int loadingStage = -1;

    public static event Action? OnSplashScreenStarted;

    public static event Action? OnAllLogosShowed;

    protected static void RaiseStarted() => OnSplashScreenStarted?.Invoke();

    protected override void Start()
    {
        loadingStage = 0;
        Trace("SplashScreen Started");
        this.DoNextFrame(() =>
        {
            loadingStage++;
            RaiseStarted();
            StartRoutine(ShowLogos());
        });
    }

    protected virtual IEnumerator<Wait> ShowLogos()
    {
        loadingStage = 10;
        foreach (var logo in splashLogos)
        {
            Trace("Showing Logo: " + logo.Owner.Name);
            yield return Wait.For(logo.Run());

            loadingStage++;
        }

        OnAllLogosShowed?.Invoke();
        loadingStage++;
        Trace("All logos shown.");
        StartRoutine(LoadFirstScene());
    }

    protected virtual IEnumerator<Wait> LoadFirstScene()
    {
        yield return PauseAfterLogos();

        Trace("Splash screen finishing; loading next scene.");
        loadingStage = 1000;
        Scenes.Load(Scenes.Active.BuildIndex + 1);
    }

    protected Wait PauseAfterLogos()
    {
        loadingStage = 100;
        Trace("Load first scene; waiting for post-logos delay.");
        return Wait.Seconds(secondsAfterLogosToLoad + 0.1f);
    }

    protected void Trace(string message)
    {
        if (printLogs)
            this.LogVerbose(message);
    }
}
