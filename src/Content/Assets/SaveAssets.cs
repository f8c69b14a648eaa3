namespace Qelvane.Kestomart.Content;

/// <summary>Where the game keeps its progress, and the save states that come with it.</summary>
public static class SaveAssets
{
    /// <summary>Raise this when keys change their meaning, and tell the splash scene's converter what to carry over.</summary>
    public const int Version = 1;

    private const string StatesFolder = "SaveStates/";
    private const string TestStatesFolder = StatesFolder + "ForTesting/";

    public static SaveSystemSettings Settings =>
        field ??= Assets.Add(
            new SaveSystemSettings
            {
                Name = "SaveSystemSettings",
                saveImplementationInPlayer = SaveFile,
                saveBackupImplementation = ServiceSettings.Backup,
                implementationOptions =
                [
                    new(SaveSystemOptions.JSON, SaveFile),
                    new(SaveSystemOptions.Preferences, Assets.Add(new PreferencesSaveService { Name = "Preferences" })),
                ],
                timeBetweenAutosaves = 10,
                version = Version,
                check = SaveChecks.Check,
            }
        );

    public static JsonSaveStateList TestStates =>
        field ??= Assets.Add(
            new JsonSaveStateList
            {
                Name = "Test save states",
                savesList =
                [
                    .. StatePaths
                        .Where(path => path.StartsWith(TestStatesFolder))
                        .Select(path => path[TestStatesFolder.Length..]),
                ],
            }
        );

    private static JsonBinarySaveService SaveFile => field ??= Assets.Add(new JsonBinarySaveService { Name = "Save file" });

    private static IEnumerable<string> StatePaths =>
        typeof(SaveAssets).Assembly.GetManifestResourceNames().Where(path => path.StartsWith(StatesFolder)).Order();

    /// <summary>Each embedded save state, under the path at which the converter and the import panel look for it.</summary>
    public static Dictionary<string, Func<DataAsset>> ShippedStates() =>
        StatePaths.ToDictionary(path => path, Func<DataAsset> (path) => () => ReadState(path));

    private static TextAsset ReadState(string path)
    {
        using var stream = typeof(SaveAssets).Assembly.GetManifestResourceStream(path)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return Assets.Add(new TextAsset { Name = path, Bytes = bytes }, path);
    }
}
