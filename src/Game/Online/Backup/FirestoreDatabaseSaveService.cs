/*
 * Loads, sends and deletes the two save dictionaries as documents in Firestore, under the id of
 * the signed-in user. Preprocess loads at once if sign-in and database are ready, and hooks their
 * start events for when they are not. Loading, sending and deleting first ask Session for the
 * database and user id, and give up when it returns null. The cloud integrations are looked up on
 * each use and may be null; the sign-in object is kept in authCached.
 */
namespace Qelvane.Online;

/// <summary>Keeps the save as two documents of the signed-in user.</summary>
public sealed class FirestoreDatabaseSaveService : CloudSaveService
{
    private ISignIn? authCached;

    public override string LogPrefix => "<color=#ff0055><b>[FirebaseSaveService]</b></color>";

    private static FirebaseService? Cloud =>
        FirebaseService.EnableFirebase ? ServiceProvider.GetService<FirebaseService>() : null;

    private static Authentication? Authentication => Cloud?.GetFirebaseIntegration<Authentication>();

    private static FirestoreDatabase? Database => Cloud?.GetFirebaseIntegration<FirestoreDatabase>();

    /// <summary>
    /// Sensitive keys are listed by the database integration. Without that integration the
    /// comparison with true fails, and the ordinary dictionary is used.
    /// </summary>
    public override Dictionary<string, object?> GetDictionaryFromKey(string key) =>
        Database?.UserSensitiveKeys.Contains(key) == true ? saveDictSensitive : saveDict;

    public override void Preprocess()
    {
        base.Preprocess();
        if (!FirebaseService.EnableFirebase)
        {
            // Marks this back-end as failed in the shared settings and leaves before the hooks, so
            // no load is started from here.
            saveService.SaveSystemSettings.HasDefaultImplementationFailed = true;
            Trace(" Firebase disabled on editor. Stopping initialize of Firebase Save Service.");
            return;
        }

        Trace(" Initializing Firebase Save Service");
        if (Authentication is { IsAuthenticated: true })
        {
            CacheAuth();
            if (Database is { IsInitialized: true })
                LoadFromFile();
        }

        // A cloud app that starts later catches up.
        Authentication?.OnAuthenticationInitialized += CacheAuth;
        // Hooked even if a load has just been started above. A null integration skips the whole
        // statement.
        Database?.OnInitialized += LoadFromFile;
    }

    /// <summary>
    /// Mirrors the hooks of Preprocess; otherwise the integrations would keep this object
    /// referenced and go on calling it.
    /// </summary>
    public override void Postprocess()
    {
        Authentication?.OnAuthenticationInitialized -= CacheAuth;
        Database?.OnInitialized -= LoadFromFile;
    }

    /// <summary>
    /// Runs from Preprocess, from the sign-in event and from a load that finds nothing cached. On
    /// failure it logs and leaves authCached as it was.
    /// </summary>
    public void CacheAuth()
    {
        if (Authentication is not { } integration)
        {
            TraceError("  fatal error: Auth cache failed! Instance of 'Authentication' integration is null.");
        }
        else if (integration.FirebaseAuth == null)
        {
            TraceError(
                " fatal error: Auth cache failed! Instance of 'FirebaseAuth' inside 'Authentication' integration is null."
            );
        }
        else
        {
            Trace(" Cache Auth.");
            authCached = integration.FirebaseAuth;
        }
    }

    /// <summary>
    /// Starts the load and returns before it is done. Callers watch IsWaitingForFileLoad for the
    /// end and HasLoadedSave for the result, as BackupSaveManager does.
    /// </summary>
    public override void LoadFromFile()
    {
        isWaitingForFileLoad = true;
        HasLoadedSave = false;
        Trace(" Trying to load from file.");
        if (authCached == null)
            CacheAuth();

        // The pattern fails on null, so past this point both database and userId are set.
        if (Session(" Could not load from cloud. User not logged in") is not var (database, userId))
            return;

        Trace(" Now requesting load from Firestore. Waiting...");
        // Both requests share these variables, and each load has its own pair. The count is 2
        // before the first request, so one early answer cannot end the load alone.
        var (partsLeft, allRead) = (2, true);
        Request(FirestoreDatabase.UserSensitiveCollection, LoadUserSensitive);
        Request(FirestoreDatabase.UserDataCollection, LoadUserData);

        void Request(string collection, UserSaveDataEvent load) =>
            database.LoadFromUser(
                collection,
                userId,
                load,
                read =>
                {
                    // A single failed read makes the whole load count as not loaded, whichever
                    // document answers first.
                    allRead &= read;
                    if (--partsLeft > 0)
                        return;

                    // Set before the waiting flag drops, so whoever waits on that flag finds the
                    // result ready.
                    HasLoadedSave = allRead;
                    isWaitingForFileLoad = false;
                }
            );
    }

    /// <summary>
    /// Replaces the whole dictionary, with an empty one for null; hasLoadedData just picks the log
    /// text. Numbers are narrowed on the way: a long 5 becomes the int 5, so a later SetInt with 5
    /// is not taken for a change.
    /// </summary>
    public void LoadUserSensitive(Dictionary<string, object?>? dict, bool hasLoadedData)
    {
        saveDictSensitive = AsSaveValues(dict);
        Trace(hasLoadedData ? " UserSensitive has loaded!" : " UserSensitive could not be loaded. Probably was empty.");
    }

    public void LoadUserData(Dictionary<string, object?>? dict, bool hasLoadedData)
    {
        saveDict = AsSaveValues(dict);
        Trace(hasLoadedData ? " UserData has loaded!" : " UserData could not be loaded. Probably was empty.");
    }

    /// <summary>
    /// The local dictionaries are emptied even with nobody signed in; the cloud documents are
    /// deleted when there is a session.
    /// </summary>
    public override void DeleteAll()
    {
        base.DeleteAll();
        if (Session(" Could not delete data. User not logged in") is not var (database, userId))
            return;

        database.DeleteUserSensitive(userId);
        database.DeleteUserData(userId);
    }

    /// <summary>
    /// False comes back before partSent has been called, as SaveToFile expects. True says that both
    /// parts were requested; whether they arrived is told through partSent.
    /// </summary>
    protected override bool Send(bool savingOnQuit, Action<bool> partSent)
    {
        if (Session(" Could not save in cloud. User not logged in") is not var (database, userId))
            return false;

        Trace(" Requested save to cloud.");
        database.SaveToUserSensitive(userId, saveDictSensitive, savingOnQuit, partSent);
        database.SaveToUserData(userId, saveDict, savingOnQuit, partSent);
        Trace($" Saved user {userId} data");
        return true;
    }

    // The document store widens its numbers, and the save file holds only ints, floats and texts.
    private static Dictionary<string, object?> AsSaveValues(Dictionary<string, object?>? fields) =>
        (fields ?? []).ToDictionary(
            field => field.Key,
            field =>
                field.Value switch
                {
                    long whole when whole == (int)whole => (int)whole,
                    long whole => (float)whole,
                    double number => (float)number,
                    var other => other,
                }
        );

    /// <summary>
    /// Checks sign-in service, user and database in that order and logs the first one missing. The
    /// caller supplies the text for a missing user, since it names the action that failed.
    /// </summary>
    private (FirestoreDatabase Database, string UserId)? Session(string notLoggedInError)
    {
        if (authCached == null)
            TraceError(" Authentication service is not initialized.");
        else if (authCached.CurrentUser is not { } user)
            TraceError(notLoggedInError);
        else if (Database is not { } database)
            TraceError(" Database service is not initialized.");
        else
            return (database, user.UserId);

        return null;
    }
}
