/*
 * Brings up the cloud app once its dependencies are confirmed, then starts the integrations listed
 * in the settings. Preprocess requests the check, StartApp receives the answer and creates the
 * app, and StartIntegrations runs each integration; Postprocess ends those that were started. The
 * list of started integrations is what IsIntegrationInitialized consults, and through it the
 * integrations' own IsInitialized. Two static events mark the stages, so other code can subscribe
 * before the service exists.
 */
namespace Qelvane.FireBaseService;

public delegate void FirebaseServiceEvent();

/// <summary>Starts the cloud app and then its integrations. It is the last service to shut down.</summary>
public sealed class FirebaseService : IService
{
    public const string LogPreffix = "<color=#ff00ff><b>[FirebaseService]</b></color> ";

    /// <summary>
    /// Raised when the app exists but before any integration has started. A handler that subscribes
    /// later misses it.
    /// </summary>
    public static event FirebaseServiceEvent? OnFirebaseAppInstantiated;
    /// <summary>
    /// Raised at the end of every start-up that got an app, even if the settings list no
    /// integrations or EnableFirebase is false. It is not raised when HasFailed is set.
    /// </summary>
    public static event FirebaseServiceEvent? OnFirebaseIntegrationsInitialized;

    /// <summary>
    /// Stored as the negative so that the default value, false, means enabled.
    /// </summary>
    private static bool isDisabled;

    private readonly List<FirebaseIntegration> integrationsInitialized = [];
    /// <summary>
    /// Lowered only when the app has been obtained. After a failure it stays raised, and that is
    /// what makes Preprocess ignore further calls.
    /// </summary>
    private bool isCheckingDependencies;

    /// <summary>When false the app still starts, but no integration does.</summary>
    public static bool EnableFirebase
    {
        get => !isDisabled;
        set => isDisabled = !value;
    }

    public static FirebaseServiceSettings GetFirebaseSettings =>
        StaticPaths.LoadAssetOrCreateIfMissing<FirebaseServiceSettings>("FirebaseSettings");

    public int Priority => 2147483642;

    public bool LazyLoad => false;

    /// <summary>
    /// Loaded at the first use and then kept for the life of the service.
    /// </summary>
    public FirebaseServiceSettings FirebaseSettings => field ??= GetFirebaseSettings;

    public bool PrintLogs => FirebaseSettings.printLogs;

    public DependencyStatus DependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    public CloudApp? App { get; private set; }

    public bool IsFirebaseInitialized => App != null;

    /// <summary>The start-up ended without an app. It is not tried again in this run.</summary>
    public bool HasFailed { get; private set; }

    public void Preprocess()
    {
        // Ignores a call while a check is running, after a success and after a failure.
        if (IsFirebaseInitialized || isCheckingDependencies)
            return;

        isCheckingDependencies = true;
        Services.Cloud.CheckDependencies(StartApp);
    }

    public void Postprocess()
    {
        Report(" Shutting down service.");
        foreach (var integration in integrationsInitialized)
        {
            integration.End();
            Report($" Ended integration {integration.Name}.");
        }

        // Emptied only after the loop, since changing a list while it is enumerated throws. An
        // integration therefore still counts as initialised while its End runs.
        integrationsInitialized.Clear();
    }

    /// <summary>The configured integration of exactly this type, whether or not it has started.</summary>
    public T? GetFirebaseIntegration<T>()
        where T : FirebaseIntegration =>
        (T?)Array.Find(FirebaseSettings.integrations, integration => integration?.GetType() == typeof(T));

    public bool IsIntegrationInitialized(FirebaseIntegration integration) => integrationsInitialized.Contains(integration);

    /// <summary>
    /// Types derived from T count here, whereas GetFirebaseIntegration compares the exact type.
    /// </summary>
    public bool IsIntegrationInitialized<T>()
        where T : FirebaseIntegration => integrationsInitialized.OfType<T>().Any();

    /// <summary>Whether a request succeeded. One that did not is logged.</summary>
    public bool HasTaskCompleted(Reply task, string operation)
    {
        // Cancellation and failure are logged whatever PrintLogs says; completion is logged only
        // when it is on.
        switch (task.Status)
        {
            case ReplyStatus.Cancelled:
                QelDebug.LogError($"{LogPreffix}{operation} canceled.");
                break;
            case ReplyStatus.Failed:
                QelDebug.LogError($"{LogPreffix}{operation} encounted an error.");
                QelDebug.LogError($"{LogPreffix}AuthError.{task.Error}");
                break;
            case ReplyStatus.Completed:
                Report($"{operation} completed");
                break;
        }

        return task.Succeeded;
    }

    private void StartApp(DependencyStatus status)
    {
        // Recorded before it is judged, so that the reason for a failure can be read afterwards.
        DependencyStatus = status;
        if (status != DependencyStatus.Available)
        {
            HasFailed = true;
            QelDebug.LogWarning($"{LogPreffix} Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Report(" Initializing service.");
        App = Services.Cloud.DefaultApp;
        if (App == null)
        {
            HasFailed = true;
            if (PrintLogs)
                QelDebug.LogError($"{LogPreffix} Firebase App instantiation failed!");

            return;
        }

        isCheckingDependencies = false;
        OnFirebaseAppInstantiated?.Invoke();
        Report(" Dependencies fixed and service initialized.");
        StartIntegrations(FirebaseSettings.integrations);
        OnFirebaseIntegrationsInitialized?.Invoke();
    }

    private void StartIntegrations(FirebaseIntegration?[] integrations)
    {
        if (integrations.Length == 0)
        {
            if (PrintLogs)
                QelDebug.LogWarning($"{LogPreffix} No integrations found.");

            return;
        }

        if (!EnableFirebase)
        {
            Report(" Firebase service is disabled. Skipping integrations initializations.");
            return;
        }

        Report($" Trying to initialize {integrations.Length} integrations.");
        // OfType drops empty slots, so the two counts logged around this loop can differ: three
        // slots with one empty give 3 before and 2 after.
        foreach (var integration in integrations.OfType<FirebaseIntegration>())
        {
            // Listed first, so that whatever its start-up triggers already finds it initialised.
            integrationsInitialized.Add(integration);
            integration.Initialize();
            Report($" Initialized integration {integration.Name}.");
        }

        Report($" {integrationsInitialized.Count} integrations were initialized.");
    }

    private void Report(string message)
    {
        if (PrintLogs)
            QelDebug.Log(LogPreffix + message);
    }
}
