namespace Qelvane.Kestomart;

/// <summary>Asks for the permission to notify, and plans the reminders once the player has stayed a little.</summary>
public sealed class ScheduleNotifications : SelfCreatingSingleton<ScheduleNotifications>
{
    private const float SecondsBeforePlanning = 30;

    protected override void Enable() =>
        this.DoAfterTime(SecondsBeforePlanning, () => ServiceProvider.GetService<ScheduleNotificationService>().CreateSchedule());

    protected override void Start()
    {
        if (!Services.Notifications.HasPermission(MobileNotificationIntegration.Permission))
            Services.Notifications.RequestPermission(MobileNotificationIntegration.Permission);
    }
}
