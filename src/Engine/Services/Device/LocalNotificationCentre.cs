namespace Qelvane.Engine;

/// <summary>Records the plan of notifications and shows none of them.</summary>
public sealed class LocalNotificationCentre : INotificationCentre
{
    private const int Capacity = 500;

    private readonly HashSet<string> granted = [];
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly List<PlannedNotification> plan = [];

    /// <summary>A failing link refuses the permission.</summary>
    public ServiceLink Link { get; } = new();

    public IReadOnlyList<PlannedNotification> Plan => plan;

    public bool HasPermission(string permission) => granted.Contains(permission);

    public void RequestPermission(string permission) =>
        Link.Call(reply =>
        {
            if (reply.Succeeded)
                granted.Add(permission);
        });

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public void CancelAllScheduled() => plan.Clear();

    public void Send(PlannedNotification notification, string channelId)
    {
        if (channels.ContainsKey(channelId) && plan.Count < Capacity)
            plan.Add(notification);
    }
}
