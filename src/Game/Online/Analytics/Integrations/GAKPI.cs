/*
 * Translates the calls that KpiService fans out into GameAnalytics messages, each with a kind, a
 * name and a set of fields. The tracking overrides all end in the private Send, which drops fields
 * that are null or an empty string but keeps zeros, so an Undefined enum value still goes out as
 * 0. Ad revenue takes another way in: Initialize hooks the ad signals, and ForwardRevenue passes
 * on the paid ones.
 */
using System.Text.Json;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Qelvane.KPI;

/// <summary>The adapter that takes all of the service's calls, and folds a design event's parameters into its id.</summary>
public sealed class GAKPI : KpiIntegration
{
    public const string Backend = "GameAnalytics";
    public const int MaxExtraParamsInCustomEvent = 5;

    private bool isInitialized;

    public override void Initialize()
    {
        // Keeps a repeated Initialize from starting the back-end again; after End has cleared the
        // flag, the next call does start it.
        if (isInitialized)
            return;

        Services.Analytics.Start(Backend);
        // End leaves this handler attached, so a start after an End would add a second one and
        // count revenue twice if it were not removed first.
        Services.Ads.OnSignal -= ForwardRevenue;
        Services.Ads.OnSignal += ForwardRevenue;
        isInitialized = true;
    }

    public override void End() => isInitialized = false;

    public override string GetProgressionTypeName(int progressionType) => ((ProgressionStatus)progressionType).ToString();

    public override void TrackDesignEvent(string eventName, Fields? eventParameters, float? eventValue, Fields? customFields)
    {
        if (!IsNamed(eventName))
            return;

        // Blank keys are filtered out before the limit is applied, so they use up none of the five
        // places. Event "Shop" with Level = 3 and Item = "Sword" becomes "Shop:Level3:ItemSword".
        // Commas turn into points, so a value written as "1,5" goes out as "1.5".
        var segments = (eventParameters ?? [])
            .Where(parameter => !string.IsNullOrWhiteSpace(parameter.Key))
            .Take(MaxExtraParamsInCustomEvent)
            .Select(parameter => $":{parameter.Key}{parameter.Value?.ToString()?.Replace(',', '.')}");
        Send("design", eventName + string.Concat(segments), ("value", eventValue), ("customFields", customFields));
    }

    public override void TrackProgressionEvent(
        ProgressionStatus progressionType,
        string progression01,
        string progression02,
        string value,
        Fields? customFields
    )
    {
        // A blank name only causes a warning; the event is sent all the same.
        if (printLogs && string.IsNullOrWhiteSpace(progression01))
            QelDebug.LogWarning("GA KPI: progression event raised with an empty progression01 string.");

        Send(
            "progression",
            progression01,
            ("status", (int)progressionType),
            ("progression02", progression02),
            ("progression03", value),
            ("customFields", customFields)
        );
    }

    public override void TrackResourceEvent(
        int resourceFlowType,
        string currencyName,
        float resourceValue,
        string resourceType,
        string itemId
    ) =>
        Send(
            "resource",
            currencyName,
            ("flowType", resourceFlowType),
            ("amount", resourceValue),
            ("itemType", resourceType),
            ("itemId", itemId)
        );

    public override void TrackAdEvent(AdType adType, AdAction adAction, string adSDKName, string adPlacement)
    {
        if (printLogs)
            QelDebug.LogWarning($"GA KPI: AdEvent ${adAction} {adType} {adSDKName} {adPlacement}");

        Send("ad", adPlacement, ("action", (int)adAction), ("type", (int)adType), ("sdkName", adSDKName));
    }

    public override void TrackPurchaseEvent(
        string store,
        string currency,
        int price,
        string productTitle,
        string productId,
        string receipt,
        string signature,
        bool isValid
    )
    {
        // The signature that goes out is the one inside the receipt's payload, not the signature
        // argument.
        var payload = ReadPayload(receipt);
        Send(
            "business",
            productId,
            ("currency", currency),
            ("amount", price),
            ("itemType", productTitle),
            ("cartType", "IAP Store"),
            ("receipt", payload?.json),
            ("signature", payload?.signature)
        );
    }

    // A purchase whose receipt cannot be read is still reported, without it.
    private static PayloadAndroid? ReadPayload(string receipt)
    {
        try
        {
            // The receipt is JSON whose Payload is itself a string of JSON, hence the two passes.
            // A receipt without a payload gives "" to the outer pass, which is not valid JSON, so
            // it ends in the same catch as malformed text.
            return JsonSerializer.Deserialize<PayloadAndroid>(JsonSerializer.Deserialize<Receipt>(receipt)?.Payload ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void ForwardRevenue(AdSignal signal, AdInfo ad)
    {
        if (signal == AdSignal.RevenuePaid)
            Send("impression", ad.Network, ("adUnitId", ad.UnitId), ("revenue", ad.Revenue));
    }

    // The back-end has a form of each call for every combination of values, so absent ones are left out.
    private static void Send(string kind, string name, params (string Key, object? Value)[] fields) =>
        Services.Analytics.Send(Backend, kind, name, Array.FindAll(fields, field => field.Value is not (null or "")));

    private sealed record Receipt(string Store = "", string TransactionID = "", string Payload = "");

    /// <summary>
    /// The parser matches these names to the JSON keys with case, so renaming them would leave both
    /// values empty.
    /// </summary>
    private sealed record PayloadAndroid(string json = "", string signature = "");
}
