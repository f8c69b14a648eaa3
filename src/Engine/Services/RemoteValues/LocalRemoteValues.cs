/*
 * Answers lookups from a snapshot, active, that FetchAndActivate builds anew from the published
 * values and the JSON file. Until a fetch has succeeded the snapshot is empty, so GetText gives
 * null while GetBool and GetDouble fall back to the defaults. Publish only announces a key; its
 * value shows after the next successful fetch.
 */
using System.Globalization;
using System.Text.Json;

namespace Qelvane.Engine;

/// <summary>The game's defaults, overridden by an optional JSON object in the data folder.</summary>
public sealed class LocalRemoteValues : IRemoteValues
{
    public const string FileName = "remote-values.json";

    private readonly Dictionary<string, string> published = [];
    private Dictionary<string, object> defaults = [];
    private Dictionary<string, string> active = [];

    public event Action<Reply<IReadOnlyList<string>>>? OnUpdate;

    public ServiceLink Link { get; } = new();

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending, default);

    /// <summary>Sets a value for this run, over the file's, and tells those who listen for updates.</summary>
    public void Publish(string key, string text)
    {
        published[key] = text;
        Link.Request(() => Reply.With<IReadOnlyList<string>>([key]), reply => OnUpdate?.Invoke(reply));
    }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<Reply> answered)
    {
        this.defaults = new Dictionary<string, object>(defaults);
        App.Post(() => answered(Reply.Done));
    }

    public void FetchAndActivate(Action<Reply> answered) =>
        Link.Request(
            Fetch,
            reply =>
            {
                // A failed fetch carries no value and leaves the former snapshot in force.
                active = reply.Value ?? active;
                LastFetch = reply.Succeeded
                    ? new FetchInfo(FetchStatus.Success, Clock.Now)
                    : new FetchInfo(FetchStatus.Failure, Clock.Now, FetchFailureReason.Error);
                answered(reply);
            }
        );

    public void Activate(Action<Reply> answered) => FetchAndActivate(answered);

    public string? GetText(string key) => active.GetValueOrDefault(key);

    /// <summary>
    /// Text that is no boolean counts as missing, and a default of another type gives false.
    /// </summary>
    public bool GetBool(string key) =>
        bool.TryParse(GetText(key), out var value) ? value : defaults.GetValueOrDefault(key) is true;

    /// <summary>
    /// "1.5" gives 1.5 in any culture, "NaN" falls back to the default, and no default at all gives
    /// 0.
    /// </summary>
    public double GetDouble(string key) =>
        double.TryParse(GetText(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : Convert.ToDouble(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture);

    private Reply<Dictionary<string, string>> Fetch()
    {
        var values = new Dictionary<string, string>(published);
        // TryAdd keeps a published value over the file's. A JSON string loses its quotes and other
        // kinds keep their raw text, so true becomes "true", which GetBool can parse.
        foreach (var (key, value) in ServiceFiles.Read<Dictionary<string, JsonElement>>(FileName) ?? [])
            values.TryAdd(key, value.ValueKind == JsonValueKind.String ? value.ToString() : value.GetRawText());

        return Reply.With(values);
    }
}
