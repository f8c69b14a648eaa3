namespace Qelvane.Engine;

/// <summary>Grants the permissions it is asked for while its link works, and shows no notification.</summary>
public sealed class LocalNotificationCentre : INotificationCentre
{
    private readonly HashSet<string> granted = [];

    /// <summary>A failing link refuses the permission.</summary>
    public ServiceLink Link { get; } = new();

    public bool HasPermission(string permission) => granted.Contains(permission);

    public void RequestPermission(string permission) =>
        Link.Call(reply =>
        {
            if (reply.Succeeded)
                granted.Add(permission);
        });

    public void RegisterChannel(NotificationChannel channel) { }

    public void CancelAllScheduled() { }

    public void Send(PlannedNotification notification, string channelId) { }
}
