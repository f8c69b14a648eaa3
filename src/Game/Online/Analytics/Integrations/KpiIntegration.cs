/*
 * Gives every adapter a do-nothing version of each tracking call, so that a subclass overrides
 * only what its back-end takes and KpiService can call them all alike. Event assets come in
 * through the two TrackEvent overloads, which by default only log, and only with printLogs on.
 * IsNamed is the shared check that adapters make before they send a design event.
 */
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Qelvane.KPI;

/// <summary>
/// An adapter to one analytics back-end. It hears the service's tracked calls and the event assets that list it, and
/// overrides those that its back-end takes.
/// </summary>
public abstract class KpiIntegration : DataAsset
{
    /// <summary>
    /// Set per adapter, and separate from KpiSettings.logKpis, which governs the service's own log
    /// lines.
    /// </summary>
    public bool printLogs;

    /// <summary>May be called again at any time.</summary>
    public virtual void Initialize() { }

    public virtual void End() { }

    public virtual string GetProgressionTypeName(int progressionType) => $"{progressionType}";

    public virtual void TrackDesignEvent(List<string> outputStrings, float eventValue, Fields? customFields) { }

    public virtual void TrackDesignEvent(string eventName, Fields? eventParameters, float? eventValue, Fields? customFields) { }

    public virtual void TrackProgressionEvent(
        ProgressionStatus progressionType,
        string progression01,
        string progression02,
        string value,
        Fields? customFields
    ) { }

    public virtual void TrackResourceEvent(
        int resourceFlowType,
        string currencyName,
        float resourceValue,
        string resourceType,
        string itemId
    ) { }

    public virtual void TrackAdEvent(AdType adType, AdAction adAction, string adSDKName, string adPlacement) { }

    public virtual void TrackPurchaseEvent(
        string store,
        string currency,
        int price,
        string productTitle,
        string productId,
        string receipt,
        string signature,
        bool isValid
    ) { }

    /// <summary>
    /// Does not pass through the overload below, so an adapter that overrides one of them leaves
    /// the other as it is.
    /// </summary>
    public virtual void TrackEvent(KPIEvent kPIEvent)
    {
        if (printLogs)
            TrackEventLog(kPIEvent, kPIEvent.GetParams());
    }

    public virtual void TrackEvent(KPIEvent kPIEvent, IKPIParam[] kpiParams)
    {
        if (printLogs)
            TrackEventLog(kPIEvent, kpiParams);
    }

    /// <summary>
    /// Logs whatever printLogs says; callers check it where they want to. A parameter "level" of 3
    /// is written as "{level:3} ", and one marked secret as its code followed by "****".
    /// </summary>
    public void TrackEventLog(KPIEvent kPIEvent, IKPIParam[] kpiParams, string sdkTag = "")
    {
        var tag = sdkTag.Length > 0 ? $"[{sdkTag}]" : "";
        var parameters = string.Concat(kpiParams.Select(param => $"{{{param.Code}:{(param.IsSecret ? "****" : param)}}} "));
        QelDebug.Log($"<color=#ffff00><b>[KPI]{tag}</b> {kPIEvent.Code}</color> \n{parameters}", this);
    }

    /// <summary>Whether a design event has a name. A missing one is logged.</summary>
    protected bool IsNamed(string eventName)
    {
        if (!string.IsNullOrWhiteSpace(eventName))
            return true;

        if (printLogs)
        {
            QelDebug.LogError(
                $"{this} tried to send a custom event with a null or blank 'eventName'. Design events require an event name."
            );
        }

        return false;
    }
}
