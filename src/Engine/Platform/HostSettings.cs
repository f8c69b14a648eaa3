namespace Qelvane.Engine;

/// <summary>What a host decides for a run.</summary>
public sealed record HostSettings
{
    public required string DataFolder { get; init; }

    public AppPlatform Platform { get; init; } = AppPlatform.Web;

    public int Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public Disk Disk { get; init; } = Disk.Real;

    /// <summary>The system's language, as a tag such as "pt-BR".</summary>
    public string Language { get; init; } = "en";

    public bool DeveloperTools { get; init; }

    public bool Interstitials { get; init; }

    /// <summary>Receives every line of the log.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}

/// <summary>The forms of the game.</summary>
public enum AppPlatform
{
    /// <summary>Mouse and keyboard.</summary>
    Web,

    /// <summary>One finger, in portrait.</summary>
    Phone,
}
