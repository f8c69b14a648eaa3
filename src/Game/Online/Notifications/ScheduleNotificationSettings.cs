namespace Qelvane.Notification;

/// <summary>One of the notifications is to be shown that many days ahead.</summary>
public sealed record Schedule(int Days, List<NotificationData> Notifications);

/// <summary>The plan of reminders.</summary>
public sealed class ScheduleNotificationSettings : DataAsset
{
    /// <summary>The notifications to schedule, each with its day.</summary>
    public List<Schedule> Schedules = [];
}
