namespace Qelvane.Login;

/// <summary>Logs the device in to the back-end that keeps the cloud backup.</summary>
public sealed class LoginService : IService
{
    public event Action<bool>? OnLoginFinished;

    private LoginSettings? loginSettings;

    public int Priority => 0;

    /// <summary>The result of the last attempt.</summary>
    public bool IsLoggedIn { get; private set; }

    public void Preprocess()
    {
        loginSettings = StaticPaths.LoadAssetOrCreateIfMissing<LoginSettings>("LoginSettings");
        if (loginSettings.loginOnApplicationStart)
            LoginIfUserExists();
    }

    public void Postprocess() { }

    public void LoginIfUserExists() => loginSettings?.Login(OnLoggedIn, createUserIfNeeded: false);

    public void LoginAndCreateUser() => loginSettings?.Login(OnLoggedIn, createUserIfNeeded: true);

    public void OnLoggedIn(bool hasLoggedIn)
    {
        IsLoggedIn = hasLoggedIn;
        OnLoginFinished?.Invoke(hasLoggedIn);
    }
}
