namespace Qelvane.Engine;

/// <summary>
/// The run's data assets. Content declares each as a lazy property,
/// <c>public static InputBindings Keys => field ??= Assets.Add(new InputBindings(map) { Name = "Keys" });</c>,
/// and names those that code looks up by path in <see cref="GameDefinition.AssetPaths"/>.
/// </summary>
public static class Assets
{
    private static AssetLibrary Library => Runtime.Current.Assets;

    /// <summary>Lists the asset and runs its load hook. With a path, <see cref="Load"/> answers it from now on.</summary>
    public static T Add<T>(T asset, string? path = null)
        where T : DataAsset
    {
        Library.Listed.Add(asset);
        if (path is not null)
            Library.Paths[path] = () => asset;

        Log.Guard(asset.Loaded);
        return asset;
    }

    public static T? Load<T>(string path)
        where T : DataAsset => Library.Paths.GetValueOrDefault(path)?.Invoke() as T;

    /// <summary>The assets of a type that have been loaded so far, in that order.</summary>
    public static List<T> All<T>()
        where T : DataAsset => [.. Library.Listed.OfType<T>()];
}

internal sealed class AssetLibrary(IReadOnlyDictionary<string, Func<DataAsset>> paths)
{
    public List<DataAsset> Listed { get; } = [];

    public Dictionary<string, Func<DataAsset>> Paths { get; } = new(paths);
}
