namespace Qelvane.Engine;

/// <summary>The simulated services of one run. None of them opens a network connection.</summary>
public sealed class LocalServices
{
    public LocalAdNetwork Ads { get; } = new();

    public LocalPurchaseStore Purchases { get; } = new();

    public LocalPlayerAccounts Accounts { get; } = new();

    public LocalCloudPlatform Cloud { get; } = new();

    public LocalSignIn SignIn { get; } = new();

    public LocalDocumentStore Documents { get; } = new();

    public LocalRemoteValues RemoteValues { get; } = new();

    public LocalAnalytics Analytics { get; } = new();

    public LocalNotificationCentre Notifications { get; } = new();

    public LocalReviews Reviews { get; } = new();

    public LocalReachability Reachability { get; } = new();

    /// <summary>A host with something to shake puts its own device here.</summary>
    public IHapticsDevice Haptics { get; set; } = new StillHaptics();

    /// <summary>The link of every service, to make them all fail, stall or answer late.</summary>
    public IReadOnlyList<ServiceLink> Links =>
        [
            Ads.Link,
            Purchases.Link,
            Accounts.Link,
            Cloud.Link,
            SignIn.Link,
            Documents.Link,
            RemoteValues.Link,
            Analytics.Link,
            Notifications.Link,
            Reviews.Link,
            Reachability.Link,
        ];
}
