namespace Qelvane.Engine;

/// <summary>Accounts tied to a device, each with a set of private text records.</summary>
public interface IPlayerAccounts
{
    /// <summary>The error code of a login from a device that has no account.</summary>
    const string AccountNotFound = "AccountNotFound";

    /// <summary>The device's unique identifier. It is the account's only credential: keep it out of logs.</summary>
    string DeviceId { get; }

    bool IsLoggedIn { get; }

    void LoginWithDevice(string deviceId, bool createAccount, Action<Reply> answered);

    void ReadRecords(Action<Reply<Dictionary<string, string>>> answered);

    /// <summary>Writes the given records; a null text deletes one.</summary>
    void WriteRecords(IReadOnlyDictionary<string, string?> records, Action<Reply> answered);
}
