namespace Qelvane.Notification;

/// <summary>Which integration sends notifications on which platform, and the pool of notifications.</summary>
public sealed class NotificationSettings : DataAsset
{
    public SDKEntry<NotificationIntegration>[] SdkEntries = [];
    public List<NotificationData> Notifications = [];

    public NotificationIntegration? CurrentIntegration => SdkEntries.ForRunningPlatform();

    public void Init() => CurrentIntegration?.Init();

    public void Finish() => CurrentIntegration?.Finish();
}
