namespace Qelvane.Notification;

/// <summary>Which integration sends notifications on which platform, and the pool of notifications.</summary>
public sealed class NotificationSettings : DataAsset
{
    /// <summary>The notification integration of each platform.</summary>
    public SDKEntry<NotificationIntegration>[] SdkEntries = [];

    public List<NotificationData> Notifications = [];

    public NotificationIntegration? CurrentIntegration => SdkEntries.ForRunningPlatform();

    public void Init() => CurrentIntegration?.Init();

    public void Finish() => CurrentIntegration?.Finish();
}
