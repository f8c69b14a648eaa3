namespace Qelvane.Inputs;

public sealed record InputStrategyEntry(InputStrategy? inputStrategy, List<AppPlatform> runtimePlatforms);

/// <summary>Which strategy serves which form of the game.</summary>
public sealed class InputsByPlatformTable : DataAsset
{
    /// <summary>Each form with its strategy.</summary>
    public InputStrategyEntry[] inputStrategies = [];

    public InputStrategy? ActiveStrategy { get; set; }

    public bool HasValidInputStrategy => inputStrategies.Any(entry => entry.inputStrategy is not null);

    /// <summary>The first entry for the platform wins; without one the last choice stays.</summary>
    public void UpdateByPlatform()
    {
        if (Array.Find(inputStrategies, entry => entry.runtimePlatforms.Contains(App.Platform)) is { } match)
            ActiveStrategy = match.inputStrategy;

        if (ActiveStrategy is null)
            QelDebug.LogError($"No valid input strategy was found in {Name}. Current platform is: {App.Platform}");
    }
}
