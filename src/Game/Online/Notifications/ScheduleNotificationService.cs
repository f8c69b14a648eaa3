/*
 * Loads the schedule in Preprocess; CreateSchedule then draws a notification for each entry and
 * plans it that entry's days ahead.
 */
namespace Qelvane.Notification;

/// <summary>Plans one random reminder for each entry of the schedule.</summary>
public sealed class ScheduleNotificationService : IService
{
    /// <summary>
    /// Null until Preprocess has run, so CreateSchedule must come later.
    /// </summary>
    private ScheduleNotificationSettings scheduleNotification = null!;

    public int Priority => 1;

    /// <summary>
    /// An empty pool gives null, and CreateSchedule skips that entry.
    /// </summary>
    public static NotificationData? GetRandomNotification(Schedule schedule) =>
        schedule.Notifications.Count > 0 ? Rng.Pick(schedule.Notifications) : null;

    public void Preprocess() =>
        scheduleNotification = StaticPaths.LoadAssetOrCreateIfMissing<ScheduleNotificationSettings>(
            "ScheduleNotificationSettings"
        );

    public void Postprocess() { }

    public void CreateSchedule()
    {
        foreach (var schedule in scheduleNotification.Schedules)
            GetRandomNotification(schedule)?.ScheduleByDays(schedule.Days);
    }
}
