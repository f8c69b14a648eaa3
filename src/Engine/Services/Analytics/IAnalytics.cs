namespace Qelvane.Engine;

/// <summary>One event as an analytics back-end receives it. The kind is the back-end's own word for the call.</summary>
public sealed record AnalyticsRecord(string Backend, string Kind, string Name, IReadOnlyList<(string Key, object? Value)> Fields);

/// <summary>The analytics back-ends, each known by a name.</summary>
public interface IAnalytics
{
    void Start(string backend);

    bool IsStarted(string backend);

    void Send(string backend, string kind, string name, params (string Key, object? Value)[] fields);
}
