namespace QelHaptics;

/// <summary>A vibration pattern, named by its asset.</summary>
public sealed class VibrationDataAsset : DataAsset
{
    /// <summary>The pattern.</summary>
    public VibrationData data = new();
}

/// <summary>The patterns that can be played by name.</summary>
public sealed class VibrationDataDB : DataAsset
{
    /// <summary>The patterns, each named by its asset.</summary>
    public List<VibrationDataAsset> VibrationDataAssets = [];

    public VibrationData? GetVibrationData(string name)
    {
        foreach (var asset in VibrationDataAssets)
        {
            if (asset.Name == name)
                return asset.data;
        }

        return null;
    }
}

/// <summary>Patterns that are loaded by path, without a data base.</summary>
public static class VibrationPatterns
{
    public static VibrationData? Pattern1 => Assets.Load<VibrationDataAsset>("Vibration_Pattern1")?.data;
}
