/*
 * Logs a device in to an account file, then reads or merges that account's text records, handing
 * each operation to the link as a function to run. A login derives the file name from the device
 * identifier and remembers it in accountFile; until then the record calls answer with a refusal.
 * The device's own identifier lives in a separate file, so that later runs find the same account.
 */
namespace Qelvane.Engine;

/// <summary>Keeps each account in a file of the data folder, under a random device identifier.</summary>
public sealed class LocalPlayerAccounts : IPlayerAccounts
{
    private const string DeviceFile = "device.json";

    private string? accountFile;

    public ServiceLink Link { get; } = new();

    /// <summary>
    /// Loaded at first use and then kept, so it stays the same for this object's life even when it
    /// could not be saved.
    /// </summary>
    public string DeviceId => field ??= LoadDeviceId();

    public bool IsLoggedIn => accountFile != null;

    private static ServiceError NotLoggedIn => new("NotAuthenticated", "No player is logged in.");

    public void LoginWithDevice(string deviceId, bool createAccount, Action<Reply> answered)
    {
        Link.Request(
            () => OpenAccount(deviceId, createAccount),
            reply =>
            {
                // A refused login has no value and leaves an earlier login in place.
                accountFile = reply.Value ?? accountFile;
                answered(reply);
            }
        );
    }

    public void ReadRecords(Action<Reply<Dictionary<string, string>>> answered) => Link.Request(Read, answered);

    public void WriteRecords(IReadOnlyDictionary<string, string?> records, Action<Reply> answered) =>
        Link.Request(() => Write(records), answered);

    private static string LoadDeviceId()
    {
        // Made before the try, so that there is an identifier to return when storage fails.
        var id = ServiceFiles.NewId();
        try
        {
            if (ServiceFiles.Read<Device>(DeviceFile) is { Id.Length: > 0 } known)
                return known.Id;

            ServiceFiles.Write(DeviceFile, new Device(id));
        }
        catch (Exception error) when (ServiceFiles.IsStorageFailure(error))
        {
            Log.Warning($"{DeviceFile} cannot be used, so this run counts as a new device: {error.Message}");
        }

        return id;
    }

    private static Reply<string> OpenAccount(string deviceId, bool createAccount)
    {
        var file = ServiceFiles.NameFor("account", deviceId);
        if (DataFolder.Exists(file))
            return Reply.With(file);

        if (!createAccount)
            return Reply.Refusal<string>(new ServiceError(IPlayerAccounts.AccountNotFound, "This device has no account."));

        ServiceFiles.Write(file, new Dictionary<string, string>());
        return Reply.With(file);
    }

    private Reply<Dictionary<string, string>> Read() =>
        accountFile == null
            ? Reply.Refusal<Dictionary<string, string>>(NotLoggedIn)
            : Reply.With(ServiceFiles.Read<Dictionary<string, string>>(accountFile) ?? []);

    private Reply<Dictionary<string, string>> Write(IReadOnlyDictionary<string, string?> records)
    {
        // Loading the whole set first keeps the records that are not named: a and b, given a null
        // b and a new c, become a and c.
        var reply = Read();
        if (reply.Value is not { } stored)
            return reply;

        foreach (var (key, text) in records)
        {
            if (text == null)
                stored.Remove(key);
            else
                stored[key] = text;
        }

        ServiceFiles.Write(accountFile!, stored);
        return reply;
    }

    private sealed record Device(string Id);
}
