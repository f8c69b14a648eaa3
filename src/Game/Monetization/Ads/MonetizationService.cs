/*
 * Holds the loaded settings asset and answers availability questions through it. Preprocess loads
 * the asset and then runs its Init, which connects the integration; before that there are no valid
 * settings.
 */
namespace Qelvane.Monetizations;

/// <summary>Loads the ad settings before the first scene and answers questions about them.</summary>
public sealed class MonetizationService : IService
{
    public static MonetizationService Service => ServiceProvider.GetService<MonetizationService>();

    public int Priority => 0;

    public MonetizationSettings? MonetizationSettings { get; private set; }

    public bool IsMonetizationAnchorValid => ValidSettings != null;

    public bool IsMonetizationAnchorInvalid => ValidSettings == null;

    public bool IsInterstitialAvailable => ValidSettings is { IsInterstitialAvailable: true };

    public bool IsRewardedAvailable => ValidSettings is { IsRewardedAvailable: true };

    public bool IsBannerAvailable => ValidSettings is { IsBannerAvailable: true };

    public bool IsMonetizationEnabled => ValidSettings is { UseMonetization: true };

    /// <summary>
    /// Reads the loaded settings directly, so the answer does not depend on an integration being
    /// present.
    /// </summary>
    public bool IsShowingAd => MonetizationSettings is { IsShowingAd: true };

    public Ad? LastAd => ValidSettings?.LastAd;

    public List<Ad>? Ads => ValidSettings?.Ads;

    /// <summary>
    /// Settings count as valid only while the running platform has an integration. Without one, Ads
    /// is null and IsBannerAvailable is false even though the asset is loaded.
    /// </summary>
    private MonetizationSettings? ValidSettings => MonetizationSettings?.CurrentIntegration == null ? null : MonetizationSettings;

    /// <summary>Launch hook: runs before the first scene loads.</summary>
    public static void InitializeOnLoad()
    {
        QelDebug.LogVerbose("Initializing Monetization Service");
        ServiceProvider.GetService<MonetizationService>();
    }

    public void Preprocess()
    {
        MonetizationSettings = StaticPaths.LoadAssetOrCreateIfMissing<MonetizationSettings>("MonetizationSettings");
        MonetizationSettings.Init();
    }

    public void Postprocess() { }
}
