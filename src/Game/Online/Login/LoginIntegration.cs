namespace Qelvane.Login;

/// <summary>One way of logging in. Each login ends in exactly one callback.</summary>
public abstract class LoginIntegration : DataAsset
{
    public abstract void Login(Action<bool> callback, bool createUserIfNeeded);

    public abstract void Login(string username, string password, Action<bool> callback);

    public abstract void Logout();
}
