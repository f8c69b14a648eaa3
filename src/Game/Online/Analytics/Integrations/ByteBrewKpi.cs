/*
 * Translates analytics calls into progression, ad and custom sends to one back-end. Plain values
 * arrive through the separate Track methods, while event assets arrive through TrackEvent, which
 * chooses the route by the event's class. Both kinds of progression meet in SendProgression.
 */
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Qelvane.KPI;

/// <summary>The adapter that takes both the service's calls and event assets, as progression, ad and custom events.</summary>
public sealed class ByteBrewKpi : KpiIntegration
{
    public const string Backend = "ByteBrew";

    /// <summary>Kept with the asset. Ads and purchases are sent as custom events whatever they say.</summary>
    public bool sendAdCustomEvents,
        sendPurchaseCustomEvents = true;

    /// <summary>
    /// The order matters, because TrackEvent casts LevelAction numbers to this enum: 0 is Started,
    /// 1 Completed and 2 Failed.
    /// </summary>
    private enum ProgressionType
    {
        Started,
        Completed,
        Failed,
    }

    public override void Initialize()
    {
        if (!Services.Analytics.IsStarted(Backend))
            Services.Analytics.Start(Backend);
    }

    /// <summary>
    /// A number outside the enum does not throw. It comes back as its digits, so 7 gives "7".
    /// </summary>
    public override string GetProgressionTypeName(int progressionType) => ((ProgressionType)progressionType).ToString();

    /// <summary>Design events are only checked; the back-end gets none.</summary>
    public override void TrackDesignEvent(string eventName, Fields? eventParameters, float? eventValue, Fields? customFields) =>
        IsNamed(eventName);

    public override void TrackProgressionEvent(
        ProgressionStatus progressionType,
        string progression01,
        string progression02,
        string value,
        Fields? customFields
    )
    {
        var type = progressionType switch
        {
            ProgressionStatus.Start => ProgressionType.Started,
            ProgressionStatus.Complete => ProgressionType.Completed,
            _ => ProgressionType.Failed,
        };
        SendProgression(type, progression01, progression02, value);
    }

    /// <summary>
    /// Currency and amount travel as one unnamed text: 25 of "coins" is sent as "coins=25".
    /// </summary>
    public override void TrackResourceEvent(
        int resourceFlowType,
        string currencyName,
        float resourceValue,
        string resourceType,
        string itemId
    ) => Services.Analytics.Send(Backend, "custom", "Total Units", ("", $"{currencyName}={resourceValue}"));

    public override void TrackAdEvent(AdType adType, AdAction adAction, string adSDKName, string adPlacement)
    {
        // Only shown ads are sent as ad events. Requests, failures and received rewards stop here.
        if (adAction != AdAction.Show)
            return;

        var type = adType switch
        {
            AdType.RewardedVideo => "Reward",
            AdType.Banner => "Banner",
            _ => "Interstitial",
        };
        Services.Analytics.Send(Backend, "ad", type, ("placement", adPlacement));
    }

    public override void TrackEvent(KPIEvent kPIEvent, IKPIParam[] kpiParams)
    {
        base.TrackEvent(kPIEvent, kpiParams);
        if (kPIEvent is ProgressionKPIEvent progression)
        {
            SendProgression((ProgressionType)progression.Action.Value, "level", $"{progression.CurrentLevel}", "");
            // Returning here keeps a progression event from being sent a second time as a custom
            // event.
            return;
        }

        // There is no return after this, so a shown ad goes out both as an ad event and as a
        // custom event, and other ad actions only as a custom one.
        if (kPIEvent is AdKPIEvent ad)
            TrackAdEvent(ad.Type.Value, ad.Action.Value, "", ad.Placement.Value);

        // A lone parameter travels as a bare value, without its name.
        var fields = kpiParams.Select(param => (kpiParams.Length == 1 ? "" : param.Code, (object?)param.ToString()));
        Services.Analytics.Send(Backend, "custom", kPIEvent.Code, [.. fields]);
    }

    private static void SendProgression(ProgressionType type, string environment, string stage, string value)
    {
        (string, object?)[] fields = [("environment", environment), ("stage", stage), ("value", value)];
        // A blank value drops the third field. Level 5 from TrackEvent has an empty value, so only
        // environment "level" and stage "5" are sent.
        Services.Analytics.Send(Backend, "progression", type.ToString(), string.IsNullOrWhiteSpace(value) ? fields[..2] : fields);
    }
}
