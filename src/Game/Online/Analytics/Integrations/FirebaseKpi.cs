/*
 * Sends event assets, ad clicks and ad revenue to the Firebase back-end, but only once the
 * Firebase app exists. Initialize either starts at once or waits for OnFirebaseAppInstantiated;
 * both ways lead to StartAnalytics, which sets isInitialized and hooks the ad signals. Until then
 * TrackEvent drops what it is given, and End closes the gate again and unhooks both handlers. The
 * design, progression, resource and ad calls that KpiService fans out throw here.
 */
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Qelvane.KPI;

/// <summary>The cloud app's adapter. It belongs in the lists of event assets only, never among the service's entries.</summary>
public sealed class FirebaseKpi : KpiIntegration
{
    public const string Backend = "Firebase";

    private bool isInitialized;

    private static NotSupportedException NotForTheService => new("Direct tracking is not implemented by FirebaseKpi.");

    public override void Initialize()
    {
        // Initialize may be repeated while the app is still pending; removing the handler first
        // keeps a single one waiting.
        FirebaseService.OnFirebaseAppInstantiated -= StartAnalytics;
        if (ServiceProvider.GetService<FirebaseService>().IsFirebaseInitialized)
            StartAnalytics();
        else
            FirebaseService.OnFirebaseAppInstantiated += StartAnalytics;
    }

    public override void End()
    {
        Log.Info("firebase teste : End");
        isInitialized = false;
        // If End comes before the app is ready, the waiting handler must go too, or analytics
        // would start after the end.
        FirebaseService.OnFirebaseAppInstantiated -= StartAnalytics;
        Report("FirebaseKPI Ending/Postprocess");
        Services.Ads.OnSignal -= ForwardAdSignal;
    }

    /// <summary>
    /// Only this overload reaches the back-end; the one without parameters is inherited and just
    /// logs. Events that arrive too early are not queued, and their loss shows only with printLogs
    /// on.
    /// </summary>
    public override void TrackEvent(KPIEvent kPIEvent, IKPIParam[] kpiParams)
    {
        if (isInitialized)
        {
            base.TrackEvent(kPIEvent, kpiParams);
            Send(kPIEvent.Code, [.. kpiParams.Select(param => (param.Code, (object?)param.ToString()))]);
        }
        else if (printLogs)
        {
            QelDebug.LogError($"Trying to log kpi '{kPIEvent.Code}' when Firebase is not initialized");
        }
    }

    public override string GetProgressionTypeName(int progressionType) => throw NotForTheService;

    public override void TrackDesignEvent(string eventName, Fields? eventParameters, float? eventValue, Fields? customFields) =>
        throw NotForTheService;

    public override void TrackProgressionEvent(
        ProgressionStatus progressionType,
        string progression01,
        string progression02,
        string value,
        Fields? customFields
    ) => throw NotForTheService;

    public override void TrackResourceEvent(
        int resourceFlowType,
        string currencyName,
        float resourceValue,
        string resourceType,
        string itemId
    ) => throw NotForTheService;

    public override void TrackAdEvent(AdType adType, AdAction adAction, string adSDKName, string adPlacement) =>
        throw NotForTheService;

    private static void Send(string name, (string, object?)[] fields) => Services.Analytics.Send(Backend, "event", name, fields);

    private static (string, object?)[] Describe(AdInfo ad) =>
        [
            ("ad_platform", "AppLovin"),
            ("ad_source", ad.Network),
            ("ad_unit_name", ad.UnitId),
            ("ad_event_id", ad.UnitId),
            ("ad_format", ad.Format.ToString()),
        ];

    private void StartAnalytics()
    {
        // The handler stays on OnFirebaseAppInstantiated after it has run, and a repeated
        // Initialize comes here directly. Without this check ForwardAdSignal would be hooked twice
        // and each ad signal sent twice.
        if (isInitialized)
            return;

        Services.Analytics.Start(Backend);
        isInitialized = true;
        Report("Initialize Firebase KPI");
        Services.Ads.OnSignal += ForwardAdSignal;
        Report("Initialize Firebase KPI step 2, MaxSDK callbacks.");
    }

    private void ForwardAdSignal(AdSignal signal, AdInfo ad)
    {
        if (signal == AdSignal.Clicked)
        {
            Send("ad_click", Describe(ad));
            Report("firebase teste : TrackAdClickFromAppLovin");
        }
        else if (signal == AdSignal.RevenuePaid)
        {
            Send("ad_impression", [.. Describe(ad), ("value", ad.Revenue), ("currency", "USD")]);
            Report("firebase teste : TrackAdInfoFromAppLovin");
        }
    }

    private void Report(string message)
    {
        if (printLogs)
            QelDebug.Log(message);
    }
}
