namespace Qelvane.Login;

/// <summary>Which integration logs in on which platform. Without one, a login fails in the next frame.</summary>
public sealed class LoginSettings : DataAsset
{
    public bool loginOnApplicationStart = true;

    /// <summary>The login integration of each platform.</summary>
    public SDKEntry<LoginIntegration>[] SdkEntries = [];

    public LoginIntegration? CurrentIntegration => SdkEntries.ForRunningPlatform();

    public void Login(Action<bool> callback, bool createUserIfNeeded)
    {
        if (CurrentIntegration is { } integration)
            integration.Login(callback, createUserIfNeeded);
        else
            App.Post(() => callback(false));
    }

    public void Login(string username, string password, Action<bool> callback)
    {
        if (CurrentIntegration is { } integration)
            integration.Login(username, password, callback);
        else
            App.Post(() => callback(false));
    }
}
