namespace Qelvane.Engine;

public enum AdFormat
{
    Rewarded,
    Interstitial,
    Banner,
}

public enum BannerPosition
{
    BottomCenter,
    TopCenter,
}

/// <summary>What the ad network reports about an ad.</summary>
public enum AdSignal
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RevenuePaid,
    RewardReceived,
    Hidden,
}

/// <summary>The ad that a report is about.</summary>
public sealed record AdInfo(AdFormat Format, string UnitId, string Network, string Placement = "", double Revenue = 0);

/// <summary>An ad mediation: loads and shows ads, and reports what becomes of them.</summary>
public interface IAdNetwork
{
    event Action<AdSignal, AdInfo>? OnSignal;

    void Initialize(string sdkKey, string userId, Action initialized);

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);

    void ShowBanner(string unitId, BannerPosition position);

    void HideBanner(string unitId);
}
