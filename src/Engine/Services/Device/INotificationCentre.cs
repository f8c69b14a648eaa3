namespace Qelvane.Engine;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A notification that the device is to show at a later time.</summary>
public sealed record PlannedNotification(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);

/// <summary>The device's local notifications.</summary>
public interface INotificationCentre
{
    bool HasPermission(string permission);

    void RequestPermission(string permission);

    void RegisterChannel(NotificationChannel channel);

    void CancelAllScheduled();

    void Send(PlannedNotification notification, string channelId);
}
