/*
 * Connects the game's tracking calls to the adapters that serve the current platform. Preprocess
 * loads the settings, starts the matching adapters, and then brings up the subscribers through a
 * routine that spans two frames; Postprocess takes the hooks down again. Each Track method passes
 * its call to every active adapter in turn, and writes a log line if the settings ask for it. The
 * TrackDesignEvent overloads only reshape their arguments, and all end in the one that takes a
 * dictionary.
 */
using System.Text;
using System.Text.Json;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Qelvane.KPI;

/// <summary>The analytics hub: it fans tracked calls out to the platform's adapters and drives the two subscribers.</summary>
public sealed class KpiService : IService
{
    /// <summary>The value of a parameter that is only a name.</summary>
    public const string CustomEventNoValuePlaceholder = "true";

    /// <summary>
    /// Part of the saved key: a persistent flag "intro" is stored as "UniqueKey-intro". Changing
    /// the prefix would make flags already saved look unset.
    /// </summary>
    private const string UniqueLogPrefix = "UniqueKey-";

    private readonly KpiFlags flags = new();
    /// <summary>
    /// The adapters for the current platform, in the order of the settings; each tracked call goes
    /// to them in this order.
    /// </summary>
    private readonly List<KpiIntegration> targetSdkIntegrations = [];
    private readonly List<string> initializedSdksNames = [];
    private KpiSubscriber[] subscribers = [];

    public int Priority => 0;

    /// <summary>
    /// Null until Preprocess has loaded it, in spite of its type. The Track methods read it
    /// unchecked, so nothing may be tracked before then.
    /// </summary>
    public KpiSettings KpiSettings { get; private set; } = null!;

    /// <summary>
    /// Looks at the first entry in the settings whatever its platforms are, so the answer does not
    /// show that an adapter is active here. With no entries, each read logs an error.
    /// </summary>
    public bool HasSDKIntegration => FirstIntegration("KPIManager's SDK integration is invalid") != null;

    public KpiIntegration? SDKIntegration => FirstIntegration("KPIManager's SDK Implementation is invalid");

    public void Preprocess()
    {
        KpiSettings = StaticPaths.LoadAssetOrCreateIfMissing<KpiSettings>("KpiSettings");
        // OfType drops a subscriber that is not set, so the array holds none, one or two, with
        // kpiSubscriber first.
        subscribers = [.. new[] { KpiSettings.kpiSubscriber, KpiSettings.newKpiSubscriber }.OfType<KpiSubscriber>()];
        ServiceProvider.GetService<SaveService>();
        // Must come before the start-up routine, which hands the subscribers the names gathered
        // here.
        Initialize();
        GlobalUpdateHost.RegisterUpdateMethod(UpdateSubscribers, HostUpdatePhase.Update, 0);
        GlobalUpdateHost.HostRoutine(StartDelayedManagers());
        GlobalUpdateHost.OnApplicationPauseChanged += OnPauseChanged;
    }

    public void Postprocess()
    {
        GlobalUpdateHost.UnregisterUpdateMethod(UpdateSubscribers, HostUpdatePhase.Update);
        if (KpiSettings.kpiSubscriber != null)
        {
            // Subscribers are told to unhook while the adapters are still running, and only then
            // do the adapters end.
            Array.ForEach(subscribers, subscriber => subscriber.UnsubscribeToEvents(this));
            targetSdkIntegrations.ForEach(adapter => adapter.End());
        }

        GlobalUpdateHost.OnApplicationPauseChanged -= OnPauseChanged;
    }

    public bool HasFlag(string logKey, bool isPersistent) => flags.Has(UniqueLogPrefix, logKey, isPersistent);

    public void SetFlag(string logKey, bool isPersistent) => flags.Set(UniqueLogPrefix, logKey, isPersistent);

    /// <summary>Sets the flag, and answers whether it was new.</summary>
    public bool TrySetFlag(string logKey, bool isPersistent) => flags.TrySet(UniqueLogPrefix, logKey, isPersistent);

    public void TrackDesignEvent(
        string eventName,
        Fields? eventParameters = null,
        float? eventValue = null,
        Fields? customFields = null
    )
    {
        // An exception from one adapter ends the loop, so those after it miss the event and the
        // log line is not written. This is why an adapter that throws on these calls must stay out
        // of the settings' entries.
        foreach (var adapter in targetSdkIntegrations)
            adapter.TrackDesignEvent(eventName, eventParameters, eventValue, customFields);

        if (KpiSettings.logKpis)
            QelDebug.Log(Describe(eventName, eventParameters, eventValue, customFields));
    }

    public void TrackDesignEvent(
        string eventName,
        string singleEventParameter,
        float? eventValue = null,
        Fields? customFields = null
    ) => TrackDesignEvent(eventName, new List<string> { singleEventParameter }, eventValue, customFields);

    public void TrackDesignEvent(
        string eventName,
        List<string>? eventParameterList,
        float? eventValue = null,
        Fields? customFields = null
    )
    {
        // Names become keys, so blank ones are skipped and a repeated one counts once. ["Boss",
        // "", "Boss"] gives the single entry Boss = "true".
        var parameters = new Fields();
        foreach (var name in eventParameterList ?? [])
        {
            if (!string.IsNullOrWhiteSpace(name))
                parameters[name] = CustomEventNoValuePlaceholder;
        }

        // Null rather than an empty dictionary, so that the log line has no bare parameter
        // heading.
        TrackDesignEvent(eventName, parameters.Count > 0 ? parameters : null, eventValue, customFields);
    }

    /// <summary>
    /// The named argument picks the dictionary overload; a bare null would fit the string and list
    /// overloads as well.
    /// </summary>
    public void TrackDesignEvent(string eventName, float eventValue, Fields? customFields = null) =>
        TrackDesignEvent(eventName, eventParameters: null, eventValue, customFields);

    public void TrackDesignEvent(
        string eventName,
        KeyValuePair<string, object?> eventParameter,
        float? eventValue = null,
        Fields? customFields = null
    ) => TrackDesignEvent(eventName, new Fields([eventParameter]), eventValue, customFields);

    /// <summary>
    /// The event value has no default here. A call such as ("Shop", "Item", 3) therefore goes to
    /// the overload with a single parameter name, where 3 is the event's value and not Item's.
    /// </summary>
    public void TrackDesignEvent(
        string eventName,
        string singleParamName,
        object? singleParamValue,
        float? eventValue,
        Fields? customFields = null
    ) => TrackDesignEvent(eventName, new Fields { [singleParamName] = singleParamValue }, eventValue, customFields);

    /// <summary>The first entry names the event, and is removed from the list; the others are its parameters.</summary>
    public void TrackDesignEvent(List<string> outputStrings, float eventValue, Fields? customFields = null)
    {
        // The list must have at least one entry, or this throws. ["Shop", "Open"] sends "Shop"
        // with Open = "true" and leaves the caller with ["Open"], so passing the same list again
        // would send an event named "Open".
        var eventName = outputStrings[0];
        outputStrings.RemoveAt(0);
        TrackDesignEvent(eventName, outputStrings, eventValue, customFields);
    }

    public void TrackProgressionEvent(
        ProgressionStatus progressionType,
        string progression01,
        string progression02,
        string value,
        Fields? customFields = null
    )
    {
        // Logged before the adapters are called, so the line is there even if one of them throws.
        Report($"KPIs: Progression event type: {progressionType} | 01: {progression01}, 02: {progression02}, Value: {value}");
        foreach (var adapter in targetSdkIntegrations)
            adapter.TrackProgressionEvent(progressionType, progression01, progression02, value, customFields);
    }

    /// <summary>The flow type is 1 for something gained and 2 for something spent.</summary>
    public void TrackResourceEvent(
        int resourceFlowType,
        string currencyName,
        float resourceValue,
        string resourceType,
        string itemId
    )
    {
        Report(
            $"KPIs: Resource Flow:{resourceFlowType}, Currency: {currencyName}, Value: {resourceValue}, "
                + $"Type {resourceType}, ID: {itemId}"
        );
        foreach (var adapter in targetSdkIntegrations)
            adapter.TrackResourceEvent(resourceFlowType, currencyName, resourceValue, resourceType, itemId);
    }

    public void TrackAdEvent(AdType adType, AdAction adAction, string adSDKName, string adPlacement)
    {
        Report(
            $"KPIs: Track Ad EventAd Type: {adType}\nAd Action: {adAction}\nAd SDK Name: {adSDKName}\n"
                + $"Ad Placament: {adPlacement}\n"
        );
        foreach (var adapter in targetSdkIntegrations)
            adapter.TrackAdEvent(adType, adAction, adSDKName, adPlacement);
    }

    /// <summary>The price is in hundredths. The receipt and the signature never reach the log.</summary>
    public void TrackPurchaseEvent(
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
        Report(
            $"KPIs: Track Purchase Event\nStore: {store}\nCurrency: {currency}\nPrice: {price}\n"
                + $"ProductTitle: {productTitle}\nProductId: {productId}\nIsValid: {isValid}\n"
        );
        foreach (var adapter in targetSdkIntegrations)
            adapter.TrackPurchaseEvent(store, currency, price, productTitle, productId, receipt, signature, isValid);
    }

    /// <summary>Does nothing: an event asset is sent by triggering it, and goes to its own adapters.</summary>
    public void TrackEvent(KPIEvent kpiEvent) { }

    /// <summary>
    /// Builds the log line and leaves out absent parts. "Shop" with Item = "Sword" and a null Free
    /// reads "KPIs: Custom Event: 'Shop' | Event Parameters: Item=Sword; Free;".
    /// </summary>
    private static string Describe(string eventName, Fields? parameters, float? value, Fields? customFields)
    {
        var line = new StringBuilder($"KPIs: Custom Event: '{eventName}'");
        if (value != null)
            line.Append($" | Event Value: {value})");

        if (parameters != null)
        {
            line.Append(" | Event Parameters:");
            foreach (var (key, parameter) in parameters)
                line.Append(parameter == null ? $" {key};" : $" {key}={parameter};");
        }

        if (customFields != null)
            line.Append($"\n\nCustom fields [JSON]: {JsonSerializer.Serialize(customFields)}");

        return line.ToString();
    }

    private KpiIntegration? FirstIntegration(string error)
    {
        if (KpiSettings.sdkEntries is [var first, ..])
            return first.kpiIntegration;

        QelDebug.LogError(error);
        return null;
    }

    private void Initialize()
    {
        var entries = KpiSettings.sdkEntries;
        // Adds to the list without clearing it, so a second run would make each adapter receive
        // every call twice. An adapter listed in two matching entries is likewise called twice.
        targetSdkIntegrations.AddRange(
            entries.Where(entry => entry.runtimePlatforms.Contains(App.Platform)).Select(entry => entry.kpiIntegration)
        );
        // Only logged: the service carries on, and tracked calls then reach no adapter.
        if (targetSdkIntegrations.Count == 0)
            QelDebug.LogError("No SDK detected for the current platform!");

        foreach (var adapter in targetSdkIntegrations)
        {
            adapter.Initialize();
            foreach (var entry in entries)
            {
                // Collects the names of all entries that share the adapter, including those meant
                // for other platforms. Contains keeps a name from being listed twice.
                if (entry.kpiIntegration == adapter && !initializedSdksNames.Contains(entry.sdkName))
                    initializedSdksNames.Add(entry.sdkName);
            }
        }
    }

    private IEnumerator<Wait> StartDelayedManagers()
    {
        // Each stage is finished for all subscribers before the next begins, so they all have the
        // names of the adapters before any of them subscribes. The late stage waits a frame, by
        // which time every first subscription has been made.
        Array.ForEach(subscribers, subscriber => subscriber.InitializeManager(this));
        Array.ForEach(subscribers, subscriber => subscriber.InitializedSdks(initializedSdksNames));
        Array.ForEach(subscribers, subscriber => subscriber.SubscribeToEvents(this));
        yield return Wait.Frame;
        Array.ForEach(subscribers, subscriber => subscriber.LateSubscribeToEvents(this));
    }

    private void UpdateSubscribers()
    {
        foreach (var subscriber in subscribers)
            subscriber.Tick();
    }

    private void OnPauseChanged(bool paused)
    {
        if (KpiSettings.kpiSubscriber == null)
            return;

        // Runs on pausing and on resuming, after the first call at start-up, so a subscriber's
        // InitializeManager must bear being repeated.
        Array.ForEach(subscribers, subscriber => subscriber.InitializeManager(this));
        Array.ForEach(subscribers, subscriber => subscriber.OnPauseChanged(paused));
    }

    private void Report(string line)
    {
        if (KpiSettings.logKpis)
            QelDebug.Log(line);
    }
}
