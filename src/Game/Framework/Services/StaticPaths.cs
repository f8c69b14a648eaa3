namespace Qelvane.Utils;

/// <summary>Finds the services' settings assets by name.</summary>
public static class StaticPaths
{
    public const string CoreAssetsFolderName = "QelCoreAssets";

    /// <summary>The path under which a settings asset must be registered to be found here.</summary>
    public static string CorePath(string assetName) => $"{CoreAssetsFolderName}/{assetName}";

    public static T? LoadAssetFromCoreFolder<T>(string assetName)
        where T : DataAsset => Assets.Load<T>(CorePath(assetName));

    /// <summary>A missing asset becomes one with its code defaults, held in memory only.</summary>
    public static T LoadAssetOrCreateIfMissing<T>(string assetName)
        where T : DataAsset, new() => LoadAssetFromCoreFolder<T>(assetName) ?? new T { Name = assetName };
}
