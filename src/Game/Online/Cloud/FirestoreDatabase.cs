/*
 * Keeps two documents for each user, one in the sensitive collection and one in the data
 * collection, both named by the user's id. The public methods come in pairs that pick a collection
 * and pass on to SaveToUser, LoadFromUser or DeleteForUser. Replies go through Check, which logs
 * failures. A read hands its data to the matching load event, while the finished callback hears
 * only whether the request succeeded. Reads and unforced writes need the integration to be started
 * by FirebaseService first.
 */
namespace Qelvane.FireBaseService;

public delegate void FirestoreDatabaseEvent();

/// <summary>A document was read; it carries no data when the user has none.</summary>
public delegate void UserSaveDataEvent(Dictionary<string, object?>? saveData, bool hasLoadedData);

/// <summary>Writes, reads and deletes a user's documents. Each operation's last argument hears whether it succeeded.</summary>
public sealed class FirestoreDatabase : FirebaseIntegration
{
    public const string UserSensitiveCollection = "userSensitive";
    public const string UserDataCollection = "userData";
    public const string LogPreffix = "<color=#ff00ff><b>[FirebaseService/<color=#f7a3f0>Database</color>]</b></color> ";

    /// <summary>The save keys that are kept in the sensitive document.</summary>
    public string[] userSensitiveKeys = [];

    /// <summary>
    /// FirebaseService lists an integration before it calls Initialize, so handlers already see
    /// IsInitialized as true during that start-up.
    /// </summary>
    public event FirestoreDatabaseEvent? OnInitialized;
    public event UserSaveDataEvent? OnUserSensitiveLoad;
    public event UserSaveDataEvent? OnUserDataLoad;

    public string[] UserSensitiveKeys => userSensitiveKeys;

    /// <summary>
    /// Static and independent of Initialize, which lets forced saves and deletions reach the store
    /// before the start-up.
    /// </summary>
    public static IDocumentStore DatabaseInstance => Services.Documents;

    public override void Initialize()
    {
        Report(" Initialized integration.");
        OnInitialized?.Invoke();
    }

    public override void End() { }

    public void SaveToUserSensitive(
        string userId,
        Dictionary<string, object?> dataToSave,
        bool forceGetInstance = false,
        Action<bool>? finished = null
    ) => SaveToUser(UserSensitiveCollection, userId, dataToSave, forceGetInstance, finished);

    public void SaveToUserData(
        string userId,
        Dictionary<string, object?> dataToSave,
        bool forceGetInstance = false,
        Action<bool>? finished = null
    ) => SaveToUser(UserDataCollection, userId, dataToSave, forceGetInstance, finished);

    /// <summary>
    /// The handlers of the event are taken when the request is made, not when the reply arrives.
    /// One that subscribes in between is not called for this read, and one that unsubscribes in
    /// between still is. The same holds for RequestLoadFromUserData.
    /// </summary>
    public void RequestLoadFromUserSensitive(string userId, Action<bool>? finished = null) =>
        LoadFromUser(UserSensitiveCollection, userId, OnUserSensitiveLoad, finished);

    public void RequestLoadFromUserData(string userId, Action<bool>? finished = null) =>
        LoadFromUser(UserDataCollection, userId, OnUserDataLoad, finished);

    public void DeleteUserSensitive(string userId) => DeleteForUser(UserSensitiveCollection, userId);

    public void DeleteUserData(string userId) => DeleteForUser(UserDataCollection, userId);

    /// <summary>Replaces the whole document. A forced save, as made when quitting, goes out even before the start-up.</summary>
    public void SaveToUser(
        string collection,
        string userId,
        Dictionary<string, object?> dataToSave,
        bool forceGetInstance,
        Action<bool>? finished = null
    )
    {
        // Only an unforced save is turned away. With forceGetInstance set, the start-up is not
        // checked at all.
        if (!forceGetInstance && !IsInitialized)
        {
            QelDebug.LogError("Trying to save when Firebase is not initialized.");
            // A refusal is answered at once, before the method returns, so callers must be ready
            // for finished to run during their own call.
            finished?.Invoke(false);
            return;
        }

        DatabaseInstance.Write(
            collection,
            userId,
            dataToSave,
            reply =>
            {
                if (Check(reply, "write", collection, userId))
                    Report($"Added data to the {userId} document in the {collection} collection.");

                // Runs after success and failure alike, so a caller that waits for it is not left
                // hanging by a failed write.
                finished?.Invoke(reply.Succeeded);
            }
        );
    }

    /// <summary>A failed read is not passed off as a missing document: only <paramref name="finished"/> hears of it.</summary>
    public void LoadFromUser(string collection, string userId, UserSaveDataEvent? loadDictAction, Action<bool>? finished = null)
    {
        if (!IsInitialized)
        {
            QelDebug.LogError("Trying to load when Firebase is not initialized.");
            finished?.Invoke(false);
            return;
        }

        DatabaseInstance.Read(
            collection,
            userId,
            reply =>
            {
                if (Check(reply, "read", collection, userId))
                {
                    Report(
                        reply.Value != null
                            ? $"Found data in collection {collection} for document {userId}"
                            : $"Document {userId} does not exist in collection {collection}!"
                    );
                    // A user without a document gives null and false here, yet finished still
                    // hears true, because the read itself worked. The event comes before finished,
                    // so its handlers have dealt with the data by then.
                    loadDictAction?.Invoke(reply.Value, reply.Value != null);
                }

                finished?.Invoke(reply.Succeeded);
            }
        );
    }

    /// <summary>
    /// Needs no start-up and takes no callback: the outcome can be seen only in the log.
    /// </summary>
    public void DeleteForUser(string collection, string userId) =>
        DatabaseInstance.Delete(
            collection,
            userId,
            reply =>
            {
                if (Check(reply, "delete", collection, userId))
                    Report($"Deleted the {userId} document in the {collection} collection.");
            }
        );

    /// <summary>
    /// Failures are logged even when printLogs is off, unlike the messages sent through Report.
    /// </summary>
    private static bool Check(Reply reply, string verb, string collection, string userId)
    {
        if (!reply.Succeeded)
            QelDebug.LogWarning(
                $"{LogPreffix}Could not {verb} the {userId} document in the {collection} collection. {reply.Error}"
            );

        return reply.Succeeded;
    }

    private void Report(string message)
    {
        if (printLogs)
            QelDebug.Log(LogPreffix + message);
    }
}
