namespace Qelvane.Engine;

/// <summary>Everything a host needs to know to run a game.</summary>
public sealed record GameDefinition
{
    public string Title { get; init; } = "";

    /// <summary>Vector art for the window's title bar and the task bar.</summary>
    public Sprite? Icon { get; init; }

    public string Version { get; init; } = "1.0.0";

    /// <summary>In build order; the first one opens at launch.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>What <see cref="Assets.Load"/> can find. Each function must answer the same asset every time.</summary>
    public IReadOnlyDictionary<string, Func<DataAsset>> AssetPaths { get; init; } = new Dictionary<string, Func<DataAsset>>();

    /// <summary>The first of the three launch hooks.</summary>
    public Action? OnLaunch { get; init; }

    public Action? BeforeFirstScene { get; init; }

    public Action? AfterFirstScene { get; init; }
}
