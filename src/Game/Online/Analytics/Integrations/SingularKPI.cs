/*
 * Forwards a narrow choice of calls to the Singular back-end: design events, progression, ads and
 * paid ad revenue. The first three arrive from KpiService and go out through Send as plain events,
 * while revenue comes from the ad signals hooked in Initialize and is sent as its own kind.
 */
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Qelvane.KPI;

/// <summary>The attribution adapter: plain design events, tutorial steps, progression, ads and their revenue.</summary>
public sealed class SingularKPI : KpiIntegration
{
    public const string Backend = "Singular";

    public override void Initialize()
    {
        // Initialize may run again at any time; removing the handler first keeps revenue from
        // being reported twice.
        Services.Ads.OnSignal -= ForwardRevenue;
        Services.Ads.OnSignal += ForwardRevenue;
    }

    public override void TrackDesignEvent(string eventName, Fields? eventParameters, float? eventValue, Fields? customFields)
    {
        if (!IsNamed(eventName))
            return;

        // An event with parameters is sent only if "TutorialStep" is among them, and then with all
        // of them; any other is dropped without a log line. The event value and custom fields are
        // not sent in either case.
        if (eventParameters is not { Count: > 0 })
            Send(eventName);
        else if (eventParameters.ContainsKey("TutorialStep"))
            Send(eventName, [.. eventParameters.Select(parameter => (parameter.Key, parameter.Value))]);
    }

    public override void TrackProgressionEvent(
        ProgressionStatus progressionType,
        string progression01,
        string progression02,
        string value,
        Fields? customFields
    )
    {
        if (printLogs && string.IsNullOrWhiteSpace(progression01))
            Log.Error($"{this} progression event raised with an empty progression01 string.");

        // The value serves as the field's key: value "12" with Complete is sent as "12" =
        // "Complete".
        Send(progression01, (value, progressionType.ToString()));
    }

    public override void TrackAdEvent(AdType adType, AdAction adAction, string adSDKName, string adPlacement) =>
        Send(adType.ToString(), ("Ad Action", adAction.ToString()), ("Ad SDK", adSDKName), ("Ad Placement", adPlacement));

    private static void Send(string name, params (string, object?)[] fields) =>
        Services.Analytics.Send(Backend, "event", name, fields);

    private static void ForwardRevenue(AdSignal signal, AdInfo ad)
    {
        if (signal != AdSignal.RevenuePaid)
            return;

        Services.Analytics.Send(
            Backend,
            "adRevenue",
            "AppLovin",
            ("currency", "USD"),
            ("revenue", ad.Revenue),
            ("adUnitId", ad.UnitId),
            ("networkName", ad.Network),
            ("placement", ad.Placement)
        );
    }
}
