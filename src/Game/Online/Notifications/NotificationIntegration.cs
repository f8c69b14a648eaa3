/*
 * Lets the settings start and finish a platform's notifications, and lets each reminder send
 * itself after a delay.
 */
namespace Qelvane.Notification;

/// <summary>One platform's way of sending notifications.</summary>
public abstract class NotificationIntegration : DataAsset
{
    public abstract bool CanSendNotification { get; }

    public abstract void Init();

    public abstract void Call(NotificationData notification, int minutes);

    public abstract void SchedulesInDays(NotificationData notification, int days);

    /// <summary>
    /// Empty, so an integration without clean-up need not override it.
    /// </summary>
    public virtual void Finish() { }
}
