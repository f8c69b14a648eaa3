namespace Qelvane.Login;

/// <summary>Logs in with the device's identifier, so the player types nothing.</summary>
public sealed class AndroidLoginIntegration : LoginIntegration
{
    public override void Login(Action<bool> callback, bool createUserIfNeeded)
    {
        var deviceId = Services.Accounts.DeviceId;
        Services.Accounts.LoginWithDevice(
            deviceId,
            createUserIfNeeded,
            reply =>
            {
                Report(reply, Masked(deviceId));
                callback(reply.Succeeded);
            }
        );
    }

    public override void Login(string username, string password, Action<bool> callback) =>
        throw new NotSupportedException("A login with a password is not implemented for device accounts.");

    public override void Logout() => throw new NotSupportedException("Logging out is not implemented for device accounts.");

    // The identifier is all that it takes to open the account.
    private static string Masked(string deviceId) => deviceId[..Math.Min(4, deviceId.Length / 4)] + "****";

    private static void Report(Reply reply, string user)
    {
        if (reply.Error is not { } error)
        {
            QelDebug.Log($"PlayfabLogin: user successfully logged in: {user}.");
            return;
        }

        QelDebug.Log($"PlayfabLogin: could not log in user: {user}.");

        // Having no account is normal until the first purchase.
        if (error.Code == IPlayerAccounts.AccountNotFound)
            QelDebug.Log(error.ToString());
        else
            QelDebug.LogWarning(error.ToString());
    }
}
