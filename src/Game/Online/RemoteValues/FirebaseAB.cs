/*
 * Brings Firebase remote configuration into the variables of the set, in steps that each wait for
 * the one before. Initialize waits for the Firebase app, SetUpRemoteConfig registers the defaults,
 * and only their callback runs the base initialization. SetABFields then fetches, and
 * FetchComplete hands over to Apply, which writes the variables and raises the static event. With
 * auto-fetch on, later updates are activated and take the same way through Apply.
 */
namespace Qelvane.ABVariables.Implementations;

public delegate void FirebaseAbEvent();

/// <summary>Fills the switches and numbers from the cloud app's remote configuration.</summary>
public sealed class FirebaseAB : ABImplementationBase
{
    /// <summary>Also applies updates that arrive while the game runs.</summary>
    public bool enableAutoFetch;

    public static event FirebaseAbEvent? OnFirebaseUpdatedRemoteConfigs;

    private bool isDefaultsSetted;
    private bool awaitsFirstFetch;

    /// <summary>
    /// A failed Firebase start also ends the wait, so that nobody waits for a fetch callback that
    /// may not come.
    /// </summary>
    public override bool IsFetchPending => awaitsFirstFetch && !Cloud.HasFailed;

    private static FirebaseService Cloud => ServiceProvider.GetService<FirebaseService>();

    private static IRemoteValues Remote => Services.RemoteValues;

    private static string ReadyLine => $"Remote data loaded and ready (last fetch time {Remote.LastFetch.Time}).";

    public override void Initialize()
    {
        // Set before the setup below, which may lead to a fetch at once; set afterwards, it could
        // overwrite the false from FetchComplete and stay pending.
        awaitsFirstFetch = updateValuesOnInitialize;
        // An app that is already up may have raised its event before this subscription, so the
        // setup is then called directly.
        if (Cloud.IsFirebaseInitialized)
            SetUpRemoteConfig();
        else
            FirebaseService.OnFirebaseAppInstantiated += SetUpRemoteConfig;
    }

    public override void Disable()
    {
        FirebaseService.OnFirebaseAppInstantiated -= SetUpRemoteConfig;
        Remote.OnUpdate -= OnConfigUpdate;
    }

    public override void SetABFields()
    {
        // The app alone is not enough: the defaults are confirmed later, in a callback.
        if (!Cloud.IsFirebaseInitialized || !isDefaultsSetted)
        {
            ReportError("Trying to fetch when Firebase is not fully initialized!");
            return;
        }

        Report("Fetching data...");
        Remote.FetchAndActivate(FetchComplete);
    }

    private void SetUpRemoteConfig()
    {
        Report("Initializing Firebase remote config.");
        isDefaultsSetted = false;
        var defaults = new Dictionary<string, object>();
        foreach (var variable in abSet)
        {
            // The cast to float keeps about seven significant digits of the default.
            if (variable is DoubleAB number)
                defaults[number.AbFieldID] = (float)number.DefaultValue;
            else if (variable is BoolAB flag)
                defaults[flag.AbFieldID] = flag.DefaultValue;
        }

        Remote.SetDefaults(
            defaults,
            _ =>
            {
                // The flag comes before the base initialization, because SetABFields refuses to
                // fetch while it is false.
                isDefaultsSetted = true;
                base.Initialize();
                Report("Firebase RemoteConfig configured and ready!");
            }
        );

        if (enableAutoFetch)
            Remote.OnUpdate += OnConfigUpdate;
    }

    private void FetchComplete(Reply reply)
    {
        // Cleared whatever the outcome, and before Apply raises its event, so that a listener
        // asking ABSetter.HasFinishedFetch already gets true.
        awaitsFirstFetch = false;
        Report(
            reply.Status switch
            {
                ReplyStatus.Cancelled => "Fetch request was canceled.",
                ReplyStatus.Failed => "Fetch request encountered an error.",
                _ => "Fetch request completed successfully!",
            }
        );

        // The last fetch's status decides whether values are applied; the reply above is only
        // logged. The failure reasons are reached only when the status is neither success nor
        // pending.
        switch (Remote.LastFetch)
        {
            case { Status: FetchStatus.Success }:
                Report(ReadyLine);
                Apply();
                break;
            case { Status: FetchStatus.Pending }:
                Report("Latest Fetch call still pending.");
                break;
            case { Reason: FetchFailureReason.Throttled } fetch:
                ReportError($"Fetch throttled until {fetch.ThrottledUntil}");
                break;
            case { Reason: FetchFailureReason.Error }:
                ReportError("Fetch failed for unknown reason");
                break;
        }
    }

    private void OnConfigUpdate(Reply<IReadOnlyList<string>> update)
    {
        if (update.Value is not { } keys)
        {
            ReportError($"Error occurred while listening: {update.Error?.Code}");
            return;
        }

        Report($"Auto-fetch has received a new config. Updated keys: {string.Join(", ", keys)}");
        // The new values are read only in the callback, once activation has ended.
        Remote.Activate(_ =>
        {
            QelDebug.Log(ReadyLine);
            Apply();
        });
    }

    private void Apply()
    {
        foreach (var variable in abSet)
        {
            if (variable is DoubleAB number)
                number.Value = Remote.GetDouble(number.AbFieldID);
            else if (variable is BoolAB flag)
                flag.Value = Remote.GetBool(flag.AbFieldID);
        }

        Report("Updated remote configs.");
        // Raised after the whole loop, because ABSetter reads two switches together and must not
        // see one new and one old.
        OnFirebaseUpdatedRemoteConfigs?.Invoke();
    }

    private void Report(string message)
    {
        if (printLogs)
            QelDebug.Log(message);
    }

    private void ReportError(string message)
    {
        if (printLogs)
            QelDebug.LogError(message);
    }
}
