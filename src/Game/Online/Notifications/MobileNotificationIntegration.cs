/*
 * Registers one channel in Init and posts to it in Call, which turns a delay in minutes into a
 * clock time. SchedulesInDays goes through Call, so the permission check covers both.
 */
namespace Qelvane.Notification;

/// <summary>Posts to the game's own channel on the device, once the player has allowed that.</summary>
public sealed class MobileNotificationIntegration : NotificationIntegration
{
    public const string Permission = "android.permission.POST_NOTIFICATIONS";

    private const int DefaultImportance = 3;

    public string channelId = "QelvaneChannelId";
    public string chanelName = "Qelvane Channel";

    public override bool CanSendNotification => Services.Notifications.HasPermission(Permission);

    public override void Init()
    {
        Services.Notifications.RegisterChannel(new(channelId, chanelName, "Generic notifications", DefaultImportance));
        Services.Notifications.CancelAllScheduled();
    }

    public override void Call(NotificationData notification, int minutes)
    {
        // The permission is read at each call, so a grant during the run counts without another
        // Init; until then the notification is dropped.
        if (CanSendNotification)
            Services.Notifications.Send(
                new(notification.Title, notification.Body, "icon_0", "icon_1", Clock.Now.AddMinutes(minutes)),
                channelId
            );
    }

    /// <summary>
    /// Two days become 2 * 24 * 60 = 2880 minutes.
    /// </summary>
    public override void SchedulesInDays(NotificationData notification, int days) => Call(notification, days * 24 * 60);
}
