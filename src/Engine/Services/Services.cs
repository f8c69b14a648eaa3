namespace Qelvane.Engine;

/// <summary>The outside services, as the game sees them. Each answers in a later frame, also while time stands still.</summary>
public static class Services
{
    /// <summary>The simulations behind the interfaces, for hosts and for the cards that stand in for their screens.</summary>
    public static LocalServices Local => Runtime.Current.Services;

    public static IAdNetwork Ads => Local.Ads;

    public static IPurchaseStore Purchases => Local.Purchases;

    public static IPlayerAccounts Accounts => Local.Accounts;

    public static ICloudPlatform Cloud => Local.Cloud;

    public static ISignIn SignIn => Local.SignIn;

    public static IDocumentStore Documents => Local.Documents;

    public static IRemoteValues RemoteValues => Local.RemoteValues;

    public static IAnalytics Analytics => Local.Analytics;

    public static INotificationCentre Notifications => Local.Notifications;

    public static IReviews Reviews => Local.Reviews;

    public static IReachability Reachability => Local.Reachability;

    public static IHapticsDevice Haptics => Local.Haptics;
}
