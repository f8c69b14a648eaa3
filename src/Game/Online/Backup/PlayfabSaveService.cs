/*
 * Stores the save as two text records of the logged-in account, one for the sensitive keys and one
 * for everything else. Send turns each dictionary into JSON and writes it through SaveCollection.
 * LoadFromFile asks for the records, and the reply goes to Load, which parses both before it
 * replaces either dictionary. TryOverwriteSave is where sensitive keys are separated from the
 * rest, and Load copies them back into the main dictionary after reading.
 */
using System.Text.Json;

namespace Qelvane.Online;

/// <summary>Keeps the save as two private JSON records of the device's account. Every value travels as text.</summary>
public sealed class PlayfabSaveService : CloudSaveService
{
    public string userDataCollectionName = "UserData";
    public string sensitiveDataCollectionName = "IAP";

    /// <summary>The save keys that go to the collection of sensitive data rather than with the rest.</summary>
    public List<string> sensitiveKeys = [];

    /// <summary>
    /// Public fields are skipped by System.Text.Json unless IncludeFields is set. Reading and
    /// writing share these options so that both agree on the shape of a record.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public override string LogPrefix => "<color=#ff225d><b>[PlayfabSaveService]</b></color>";

    /// <summary>True when the record is missing or empty.</summary>
    public static bool CheckDataResult(Dictionary<string, string> result, string collection) =>
        string.IsNullOrEmpty(result.GetValueOrDefault(collection));

    /// <summary>
    /// The record must be present, because the indexer throws on a missing key; Parse checks that
    /// with CheckDataResult first. JSON that holds only null gives an empty dictionary. Values stay
    /// strings behind the object type, so a saved number comes back as text.
    /// </summary>
    public static Dictionary<string, object?> GetDictionaryFromCollection(Dictionary<string, string> result, string collection)
    {
        var texts = JsonSerializer.Deserialize<StringDictionarySerializable>(result[collection], Json)?.ToDict() ?? [];
        return texts.ToDictionary(pair => pair.Key, pair => (object?)pair.Value);
    }

    /// <summary>
    /// A key counts as sensitive if it is listed or if the sensitive dictionary already holds it,
    /// so a stored key is still found there after it leaves the list. The sensitive dictionary wins
    /// even when Load has put a copy in the main one.
    /// </summary>
    public override Dictionary<string, object?> GetDictionaryFromKey(string key) =>
        saveDictSensitive.ContainsKey(key) || sensitiveKeys.Contains(key) ? saveDictSensitive : saveDict;

    public override void Postprocess() { }

    public override void LoadFromFile()
    {
        Trace(" Trying to load from file.");
        // Raised only when a request will really go out, so that nothing waits for a reply while
        // logged out.
        isWaitingForFileLoad = Services.Accounts.IsLoggedIn;
        if (!isWaitingForFileLoad)
        {
            TraceError(" player isn't logged in.");
            return;
        }

        Services.Accounts.ReadRecords(reply =>
        {
            // Lowered before the reply is examined, so a failed request or a damaged record ends
            // the wait as well.
            isWaitingForFileLoad = false;
            if (reply.Value is { } records)
                Load(records);
            else
                ReportFailure(" Got error getting user data.", reply.Error);
        });
    }

    public override void DeleteAll()
    {
        base.DeleteAll();
        // Both records go into one request with null as their value, so a single reply answers for
        // the two.
        var removals = new Dictionary<string, string?> { [userDataCollectionName] = null, [sensitiveDataCollectionName] = null };
        Services.Accounts.WriteRecords(
            removals,
            reply =>
            {
                if (reply.Succeeded)
                    Trace(" Successfully deleted user data!");
                else
                    ReportFailure(" Got error deleting user data.", reply.Error);
            }
        );
    }

    /// <summary>Moves the sensitive keys out of the main record, and into the sensitive dictionary that was passed in.</summary>
    public override bool TryOverwriteSave(Dictionary<string, object?>? newSave, Dictionary<string, object?>? newSaveSensitive)
    {
        // A copy, so that the caller's main dictionary keeps its sensitive keys; the sensitive
        // dictionary passed in is changed in place. With "gems" listed, { gems: 5, level: 2 }
        // becomes { level: 2 } here and gems: 5 there.
        var plain = new Dictionary<string, object?>(newSave ?? []);
        newSaveSensitive ??= [];
        foreach (var key in sensitiveKeys)
        {
            // When both dictionaries hold the key, the value from the main one overwrites the
            // other.
            if (plain.Remove(key, out var value))
                newSaveSensitive[key] = value;
        }

        return base.TryOverwriteSave(plain, newSaveSensitive);
    }

    public void SaveCollection(string collection, Dictionary<string, object?> save, Action<bool>? sent = null)
    {
        var texts = save.ToDictionary(pair => pair.Key, pair => SaveValue.ToText(pair.Value));
        var record = JsonSerializer.Serialize(new StringDictionarySerializable(texts), Json);
        Services.Accounts.WriteRecords(
            new Dictionary<string, string?> { [collection] = record },
            reply =>
            {
                if (reply.Succeeded)
                    Trace($" Successfully updated {collection}!");
                else
                    ReportFailure($" Got error setting {collection}.", reply.Error);

                // Called after success and failure alike, so the caller gets an answer to each
                // write.
                sent?.Invoke(reply.Succeeded);
            }
        );
    }

    protected override bool Send(bool savingOnQuit, Action<bool> partSent)
    {
        // The two writes are independent: partSent hears one answer for each, and one may fail
        // while the other succeeds. The returned true says only that both were requested.
        SaveCollection(userDataCollectionName, saveDict, partSent);
        SaveCollection(sensitiveDataCollectionName, saveDictSensitive, partSent);
        return true;
    }

    private void Load(Dictionary<string, string> records)
    {
        try
        {
            // Both records are parsed before either field is assigned, so damage in the second
            // cannot leave a new main dictionary beside an old sensitive one.
            var plain = Parse(records, userDataCollectionName, " Sucessfully loaded user data!");
            var sensitive = Parse(records, sensitiveDataCollectionName, " Sucessfully loaded sensitive data!");
            // A missing record parses to null and leaves the current dictionary in place.
            saveDict = plain ?? saveDict;
            saveDictSensitive = sensitive ?? saveDictSensitive;
        }
        catch (Exception damage) when (damage is JsonException or ArgumentException)
        {
            // Returning from here leaves HasLoadedSave as it was, so a damaged record does not
            // count as a loaded save.
            ReportFailure(" Got error getting user data.", new ServiceError("DamagedRecord", damage.Message));
            return;
        }

        foreach (var key in sensitiveKeys.Where(saveDictSensitive.ContainsKey))
            saveDict[key] = saveDictSensitive[key];

        // Reached even when both records are missing, so an account that has no save yet also
        // counts as loaded.
        HasLoadedSave = true;
    }

    /// <summary>
    /// Null means that the record is missing or empty, which Load treats differently from a record
    /// that holds no entries.
    /// </summary>
    private Dictionary<string, object?>? Parse(Dictionary<string, string> records, string collection, string loadedLine)
    {
        if (CheckDataResult(records, collection))
        {
            TraceError($" Could not find {collection} collection.");
            return null;
        }

        var values = GetDictionaryFromCollection(records, collection);
        Trace(loadedLine);
        return values;
    }

    private void ReportFailure(string message, ServiceError? error) => QelDebug.LogWarning($"{LogPrefix}{message} {error}");
}
