using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qelvane.Desktop;

/// <summary>The contents of desktop.json in the data folder.</summary>
public sealed record DesktopSettings
{
    public const string FileName = "desktop.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    public AppPlatform Platform { get; init; } = AppPlatform.Web;

    public bool DeveloperTools { get; init; }

    public bool Interstitials { get; init; }

    /// <summary>
    /// Writes the defaults if there is no file. One that cannot be read, or a folder or pipe in its place, is reported and
    /// left as it is.
    /// </summary>
    public static DesktopSettings Load(string folder, Action<string> report)
    {
        var path = Path.Combine(folder, FileName);
        var found = EntryKinds.Of(path);
        if (found is EntryKind.Folder or EntryKind.Special)
        {
            report($"{path} is {found.Describe()}, not a file, so the defaults apply.");
            return new DesktopSettings();
        }

        try
        {
            if (found == EntryKind.None)
                File.WriteAllText(path, JsonSerializer.Serialize(new DesktopSettings(), Format) + "\n");

            return JsonSerializer.Deserialize<DesktopSettings>(File.ReadAllText(path), Format)
                ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            report($"{path} cannot be used, so the defaults apply. {problem.Message}");
            return new DesktopSettings();
        }
    }
}
