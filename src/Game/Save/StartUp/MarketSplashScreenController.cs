/*
 * Takes the splash scene from its logos to the loader, which stays switched off until FinishInit.
 * LoadFirstScene waits first for the cloud save and then for the remote values, and both waits
 * spend the one countdown, so a slow save leaves less time for the values. Word of the values
 * comes through a handler attached only while the component is enabled. When the time runs out,
 * the game loads anyway.
 */
namespace Qelvane.Kestomart;

/// <summary>After the logos, holds the player until the cloud save and the remote values have come, and starts the loader.</summary>
public sealed class MarketSplashScreenController : SplashScreenController
{
    /// <summary>The loader started after the waits.</summary>
    public required ScreenLoader screenLoader;

    public bool waitForSaveServiceBackupLoad = true;

    /// <summary>Game seconds for both waits together.</summary>
    public float maxWaitForBackup = 180;

    private bool gotRemoteConfig;
    private float countdown;

    public void OnGotRemoteConfig() => gotRemoteConfig = true;

    public void FinishInit()
    {
        Trace("Splash screen finished; loading next scene.");
        // Start switched the loader's object off, so it has to be active again before it is told
        // to start its routine.
        screenLoader.Owner.SetActive(true);
        screenLoader.StartLoading();
    }

    protected override void Enable() => ABSetter.OnGetRemoteConfig += OnGotRemoteConfig;

    protected override void Disable() => ABSetter.OnGetRemoteConfig -= OnGotRemoteConfig;

    protected override void Start()
    {
        screenLoader.Owner.SetActive(false);
        this.DoNextFrame(() =>
        {
            RaiseStarted();
            this.Log("Splash screen started");
            StartRoutine(ShowLogos());
        });
    }

    protected override IEnumerator<Wait> LoadFirstScene()
    {
        yield return PauseAfterLogos();

        // Shared by both waits: if the save takes 170 of 180 seconds, the remote values get the
        // last 10.
        countdown = maxWaitForBackup;
        loadingStage = 200;
        if (InitServices.IsInitialized && waitForSaveServiceBackupLoad)
            yield return Wait.For(WaitForCloudSave());

        // The values may have come before this scene did, or may never come.
        while (!gotRemoteConfig && !ABSetter.HasFinishedFetch && countdown > 0)
        {
            yield return Wait.Frame;

            countdown -= Clock.Delta;
        }

        if (gotRemoteConfig)
            Report("Splash screen successfully remote config.");

        loadingStage = 1000;
        FinishInit();
    }

    private IEnumerator<Wait> WaitForCloudSave()
    {
        Report("Splash screen is now waiting for SaveService to finish loading backup save.");
        var saves = ServiceProvider.GetService<SaveService>();
        while (!saves.FinishedLoadingBackupSaveThisSession)
        {
            yield return Wait.Frame;

            // A failed login ends this wait early, and what is left of the countdown still serves
            // the remote values.
            if (InitServices.HasLoginFailed)
            {
                this.Log("Splash screen skipping backup load since login has failed.");
                break;
            }

            countdown -= Clock.Delta;
            // With nothing left on the countdown, the loop for the remote values in LoadFirstScene
            // is skipped too.
            if (countdown <= 0)
            {
                if (printLogs)
                    this.LogWarning("Splash screen TIMEOUT waiting for save service to load backup save!");

                yield break;
            }
        }

        Report("Splash screen successfully waited for SaveService's backup load.");
    }

    private void Report(string message)
    {
        if (printLogs)
            this.Log(message);
    }
}
