namespace Qelvane.Engine;

/// <summary>Stands in for an ad network with placeholder ads that run for a few seconds and can be skipped.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    /// <summary>Real seconds for which a placeholder runs.</summary>
    public const float Duration = 3;

    private const string NetworkName = "Placeholder";

    private readonly HashSet<(AdFormat, string)> loaded = [];
    private float startedAt;

    public event Action<AdSignal, AdInfo>? OnSignal;

    public ServiceLink Link { get; } = new();

    /// <summary>Whether there are interstitials and banners at all. Rewarded videos are always served.</summary>
    private static bool ServesInterstitials => App.Settings.Interstitials;

    /// <summary>The full-screen ad that is running, for the card that draws it.</summary>
    public AdInfo? Showing { get; private set; }

    /// <summary>Where the banner is, or null while there is none.</summary>
    public BannerPosition? Banner { get; private set; }

    public float SecondsLeft => Showing == null ? 0 : MathF.Max(0, startedAt + Duration - Clock.UnscaledTime);

    public void Initialize(string sdkKey, string userId, Action initialized) =>
        Link.Call(reply =>
        {
            if (reply.Succeeded)
                initialized();
        });

    public void Load(AdFormat format, string unitId) =>
        Link.Call(reply =>
        {
            var filled = reply.Succeeded && (format == AdFormat.Rewarded || ServesInterstitials);
            if (filled)
                loaded.Add((format, unitId));

            OnSignal?.Invoke(filled ? AdSignal.Loaded : AdSignal.LoadFailed, new AdInfo(format, unitId, NetworkName));
        });

    public bool IsReady(AdFormat format, string unitId) => Showing == null && loaded.Contains((format, unitId));

    public void Show(AdFormat format, string unitId)
    {
        var ad = new AdInfo(format, unitId, NetworkName);

        // A loaded ad plays from the device, so a bad link can make it fail but never leaves it hanging.
        if (Showing != null || !loaded.Remove((format, unitId)) || Link.Condition != LinkCondition.Working)
        {
            ReportLater(AdSignal.DisplayFailed, ad);
            return;
        }

        Showing = ad;
        startedAt = Clock.UnscaledTime;
        ReportLater(AdSignal.Displayed, ad);
        App.Post(() => Finish(ad), Duration);
    }

    /// <summary>Closes the running ad early, which earns no reward.</summary>
    public void Skip()
    {
        if (Showing is not { } ad)
            return;

        Showing = null;
        ReportLater(AdSignal.Hidden, ad);
    }

    public void ShowBanner(string unitId, BannerPosition position) =>
        Banner = ServesInterstitials && Link.Condition == LinkCondition.Working ? position : null;

    public void HideBanner(string unitId) => Banner = null;

    private void Finish(AdInfo ad)
    {
        if (!ReferenceEquals(Showing, ad))
            return;

        Showing = null;
        OnSignal?.Invoke(AdSignal.RevenuePaid, ad);
        if (ad.Format == AdFormat.Rewarded)
            OnSignal?.Invoke(AdSignal.RewardReceived, ad);

        OnSignal?.Invoke(AdSignal.Hidden, ad);
    }

    private void ReportLater(AdSignal signal, AdInfo ad) => App.Post(() => OnSignal?.Invoke(signal, ad));
}
