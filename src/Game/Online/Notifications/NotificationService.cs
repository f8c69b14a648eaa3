namespace Qelvane.Notification;

/// <summary>Starts the platform's notifications, which clears those that the last run planned.</summary>
public sealed class NotificationService : IService
{
    public int Priority => 0;

    public NotificationSettings NotificationSettings { get; private set; } = null!;

    /// <summary>Launch hook: runs after the first scene has loaded.</summary>
    public static void InitializeOnLoad()
    {
        QelDebug.LogVerbose("Initializing Notification Service");
        ServiceProvider.GetService<NotificationService>();
    }

    public void Preprocess()
    {
        NotificationSettings = StaticPaths.LoadAssetOrCreateIfMissing<NotificationSettings>("NotificationSettings");
        NotificationSettings.Init();
    }

    public void Postprocess() => NotificationSettings.Finish();

    /// <summary>Plans one random notification, that many minutes ahead.</summary>
    public void CallNotification(int time)
    {
        if (NotificationSettings.Notifications is { Count: > 0 } pool)
            Rng.Pick(pool).Schedule(time);
    }
}
