using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qelvane.Engine;

/// <summary>The values behind <see cref="Preferences"/>, and their file.</summary>
internal sealed class PreferenceStore
{
    /// <summary>Real seconds after a failed write before the store tries again of its own accord.</summary>
    private const double RetryAfter = 5;

    private bool changed;
    private bool saveRequested;
    private double retryAt = double.PositiveInfinity;

    public Dictionary<string, Preference> Values => field ??= Read();

    public void Set(string key, Preference value)
    {
        changed |= !Values.TryGetValue(key, out var old) || old != value;
        Values[key] = value;
    }

    public void Delete(string key) => changed |= Values.Remove(key);

    public void Save() => saveRequested = true;

    /// <summary>Writes what was asked for; what a failure kept back goes with the next request, or a little later.</summary>
    public void Flush()
    {
        var now = Runtime.Current.Clock.UnscaledTime;
        var due = (saveRequested || now >= retryAt) && changed;
        saveRequested = false;
        if (!due)
            return;

        var bytes = JsonSerializer.SerializeToUtf8Bytes(Values, PreferenceJson.Default.Values);
        changed = !DataFolder.TryWrite(Preferences.FileName, bytes, "the preferences");
        retryAt = changed ? now + RetryAfter : double.PositiveInfinity;
    }

    private static Dictionary<string, Preference> Read()
    {
        try
        {
            var found = DataFolder.KindOf(Preferences.FileName);
            if (found is EntryKind.Folder or EntryKind.Special)
                return SetAside($"{found.Describe()}, not a file");

            return DataFolder.ReadBytes(Preferences.FileName) is { } bytes ? Decode(bytes) : [];
        }
        catch (IOException failure)
        {
            Log.Error($"The preferences could not be read: {failure.Message}");
            return [];
        }
    }

    /// <summary>A file that holds no preferences, even a bare null, is damaged: it is kept rather than written over.</summary>
    private static Dictionary<string, Preference> Decode(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize(bytes, PreferenceJson.Default.Values) ?? SetAside("damaged");
        }
        catch (JsonException)
        {
            return SetAside("damaged");
        }
    }

    private static Dictionary<string, Preference> SetAside(string found)
    {
        Log.Warning($"The preferences are {found}, and were kept as {DataFolder.SetAside(Preferences.FileName)}.");
        return [];
    }
}

internal readonly record struct Preference(int? Int, float? Float, string? Text);

[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
)]
[JsonSerializable(typeof(Dictionary<string, Preference>), TypeInfoPropertyName = "Values")]
internal sealed partial class PreferenceJson : JsonSerializerContext;
