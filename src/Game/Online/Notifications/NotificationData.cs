/*
 * Holds a reminder's texts and hands itself to the integration that its settings pick for the
 * running platform, with the delay in minutes or in days.
 */
namespace Qelvane.Notification;

/// <summary>One reminder to come back.</summary>
public sealed class NotificationData : DataAsset
{
    /// <summary>The notification's title.</summary>
    public required LocalString title;

    /// <summary>The notification's text.</summary>
    public required LocalString body;

    /// <summary>The settings whose integration sends it.</summary>
    public required NotificationSettings NotificationSettings;

    public string Title => title.Text;

    public string Body => body.Text;

    /// <summary>
    /// A delay of zero minutes makes it due now.
    /// </summary>
    public void Call() => Schedule(0);

    public void Schedule(int time)
    {
        // The pattern fails for a missing integration as well as for one that cannot send, so
        // either case ends without a log line.
        if (NotificationSettings.CurrentIntegration is not { CanSendNotification: true } integration)
            return;

        Log.Warning($"notification: {Title} time: {time}");
        integration.Call(this, time);
    }

    public void ScheduleByDays(int days)
    {
        if (NotificationSettings.CurrentIntegration is not { CanSendNotification: true } integration)
            return;

        Log.Warning($"notification: {Title} days: {days}");
        integration.SchedulesInDays(this, days);
    }
}
