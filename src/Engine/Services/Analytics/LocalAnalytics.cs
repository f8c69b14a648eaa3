namespace Qelvane.Engine;

/// <summary>Remembers the latest events in memory and sends them nowhere.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const int Capacity = 4096;

    private readonly HashSet<string> started = [];
    private readonly Queue<AnalyticsRecord> records = [];

    /// <summary>Events are lost while the link is not working.</summary>
    public ServiceLink Link { get; } = new();

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<AnalyticsRecord> Records => records;

    public void Start(string backend) => started.Add(backend);

    public bool IsStarted(string backend) => started.Contains(backend);

    public void Send(string backend, string kind, string name, params (string Key, object? Value)[] fields)
    {
        if (Link.Condition != LinkCondition.Working)
            return;

        if (records.Count == Capacity)
            records.Dequeue();

        records.Enqueue(new AnalyticsRecord(backend, kind, name, fields));
    }
}
