namespace Qelvane.Kestomart;

/// <summary>
/// Brings the services up in the first scene: the login first, and the save and the analytics once it has answered,
/// well or badly. Then it loads the splash scene.
/// </summary>
public sealed class InitServices : Component
{
    private const int SplashSceneIndex = 1;

    /// <summary>Game seconds of splash before the services start.</summary>
    public float waitSecondsToStart = 2;

    /// <summary>Real seconds without an answer after which the login counts as failed.</summary>
    public float loginTimeout = 10;

    private LoginService? loginService;

    public static event Action? OnFinishInit;

    public static bool IsInitialized { get; private set; }

    public static bool HasLoginFailed { get; private set; }

    protected override void Wake()
    {
        Owner.KeepAcrossScenes();
        IsInitialized = false;
        HasLoginFailed = false;
        StartRoutine(SignIn());
    }

    private IEnumerator<Wait> SignIn()
    {
        yield return Wait.Seconds(waitSecondsToStart);

        loginService = ServiceProvider.GetService<LoginService>();
        loginService.OnLoginFinished += OnUserSignedIn;
        Log.Guard(ServiceProvider.GetService<FirebaseService>().Preprocess);

        // After the developer tools' reset the player is still signed in, and no new answer will come.
        if (!loginService.IsLoggedIn)
            yield return Wait.RealSeconds(loginTimeout);

        if (!IsInitialized)
            OnUserSignedIn(loginService.IsLoggedIn);
    }

    private void OnUserSignedIn(bool hasLoggedIn)
    {
        loginService?.OnLoginFinished -= OnUserSignedIn;
        QelDebug.Log($"InitServices: Playfab user logged: {hasLoggedIn}, initializing Save and Kpis.");
        ServiceProvider.GetService<SaveService>();
        ServiceProvider.GetService<KpiService>();
        IsInitialized = true;
        HasLoginFailed = !hasLoggedIn;

        QelDebug.Log("InitServices: Loading first scene!");
        OnFinishInit?.Invoke();
        Scenes.Load(SplashSceneIndex);
    }
}
