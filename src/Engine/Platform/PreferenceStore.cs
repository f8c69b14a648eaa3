using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qelvane.Engine;

/// <summary>The values behind <see cref="Preferences"/>, and their file.</summary>
internal sealed class PreferenceStore
{
    private bool changed;
    private bool saveRequested;

    public Dictionary<string, Preference> Values => field ??= Read();

    public void Set(string key, Preference value)
    {
        changed |= !Values.TryGetValue(key, out var old) || old != value;
        Values[key] = value;
    }

    public void Delete(string key) => changed |= Values.Remove(key);

    public void Save() => saveRequested = true;

    public void Flush()
    {
        var due = saveRequested && changed;
        saveRequested = false;
        if (!due)
            return;

        try
        {
            DataFolder.WriteBytes(
                Preferences.FileName,
                JsonSerializer.SerializeToUtf8Bytes(Values, PreferenceJson.Default.Values)
            );
            changed = false;
        }
        catch (IOException failure)
        {
            Log.Error($"The preferences could not be written: {failure.Message}");
        }
    }

    private static Dictionary<string, Preference> Read()
    {
        try
        {
            return DataFolder.ReadBytes(Preferences.FileName) is { } bytes ? Decode(bytes) : [];
        }
        catch (IOException failure)
        {
            Log.Error($"The preferences could not be read: {failure.Message}");
            return [];
        }
    }

    private static Dictionary<string, Preference> Decode(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize(bytes, PreferenceJson.Default.Values) ?? [];
        }
        catch (JsonException)
        {
            Log.Warning($"The preferences are damaged, and were kept as {DataFolder.SetAside(Preferences.FileName)}.");
            return [];
        }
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
