namespace Qelvane.Engine;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

public enum FetchFailureReason
{
    None,
    Throttled,
    Error,
}

/// <summary>How the last fetch of remote values went.</summary>
public sealed record FetchInfo(
    FetchStatus Status,
    DateTime Time,
    FetchFailureReason Reason = FetchFailureReason.None,
    DateTime ThrottledUntil = default
);

/// <summary>Tuning values that can change without a new build.</summary>
public interface IRemoteValues
{
    /// <summary>New values are waiting to be activated; carries their keys.</summary>
    event Action<Reply<IReadOnlyList<string>>>? OnUpdate;

    FetchInfo LastFetch { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<Reply> answered);

    void FetchAndActivate(Action<Reply> answered);

    void Activate(Action<Reply> answered);

    /// <summary>The remote text under a key, or null when the remote side has none.</summary>
    string? GetText(string key);

    bool GetBool(string key);

    double GetDouble(string key);
}
