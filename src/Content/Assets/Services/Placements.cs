namespace Qelvane.Kestomart.Content;

/// <summary>Every place where an ad can be shown, with its cooldown. The game can be finished without any of them.</summary>
public static class Placements
{
    /// <summary>The settings, listing every placement.</summary>
    public static MonetizationSettings Settings =>
        field ??= Listing([
            Pickups,
            Suitcase,
            FloorCoffee,
            OfficeCoffee,
            ShelfBoost,
            RichCustomer,
            DoubleWave,
            FreeUpgrade,
            Comeback,
            MapRevenue,
            .. Tiles.Values,
            AfterProgress,
            Banner,
        ]);

    /// <summary>Paces the suitcase and the floor coffee: one pickup at a time, and a rest after each.</summary>
    public static RewardVideoAd Pickups => field ??= OneAtATime(Video("Pickups", PickupRest));

    public static RewardVideoAd Suitcase => field ??= Video("Suitcase", PickupRest);

    public static RewardVideoAd FloorCoffee => field ??= Video("Floor Coffee", PickupRest);

    public static RewardVideoAd OfficeCoffee => field ??= Video("Office Coffee");

    /// <summary>It has no cooldown, for nothing else fills an exotic shelf.</summary>
    public static RewardVideoAd ShelfBoost => field ??= Video("Shelf Boost");

    public static RewardVideoAd RichCustomer => field ??= Video("Rich Customer", Cooldown("Rich Customer", 200));

    public static RewardVideoAd DoubleWave => field ??= Video("Double Wave", Cooldown("Double Wave", 110));

    public static RewardVideoAd FreeUpgrade => field ??= Video("Free Upgrade", Cooldown("Free Upgrade", 90));

    public static RewardVideoAd Comeback => field ??= Video("Comeback");

    public static RewardVideoAd MapRevenue => field ??= Video("Map Revenue");

    /// <summary>The interstitial after a purchase or a journey. Only a host that asks for interstitials serves it.</summary>
    public static InterstitialAd AfterProgress =>
        field ??= Assets.Add(
            new InterstitialAd
            {
                Name = "After Progress",
                monetization = Routes,
                timer = InterstitialRest,
                timersToResetOnEndAd = [InterstitialRest],
                pauseGameOnAd = true,
            }
        );

    public static BannerAd Banner => field ??= Assets.Add(new BannerAd { Name = "Banner", monetization = Routes });

    public static CooldownTimer InterstitialRest => field ??= Cooldown("Interstitials", 180);

    public static CooldownTimer PickupRest => field ??= Cooldown("Pickups", 70);

    private static Dictionary<EExpansionTypes, RewardVideoAd> Tiles => field ??= TileVideos(Cooldown("Tiles", 120));

    private static MonetizationSettings Routes =>
        field ??= Assets.Add(
            new MonetizationSettings
            {
                Name = nameof(MonetizationSettings),
                SdkEntries = ServiceSettings.Everywhere<MonetizationIntegration>(
                    new AppLovinMonetization
                    {
                        Name = "Mediation",
                        RewardedAndroidAdUnitID = "rewarded",
                        InterstitialAndroidAdUnitID = "interstitial",
                        BannerAndroidAdUnitID = "banner",
                    }
                ),
            }
        );

    /// <summary>The video that pays the rest of a tile. All kinds share one cooldown.</summary>
    public static RewardVideoAd Tile(EExpansionTypes kind) => Tiles[kind];

    private static Dictionary<EExpansionTypes, RewardVideoAd> TileVideos(CooldownTimer rest) =>
        Enum.GetValues<EExpansionTypes>().ToDictionary(kind => kind, kind => Video($"Tile {kind}", rest));

    private static MonetizationSettings Listing(List<Ad> placements)
    {
        Routes.ads = placements;
        return Routes;
    }

    private static CooldownTimer Cooldown(string name, float seconds) =>
        Assets.Add(new CooldownTimer { Name = name, maxTime = seconds });

    private static RewardVideoAd Video(string name, CooldownTimer? cooldown = null) =>
        Assets.Add(
            new RewardVideoAd
            {
                Name = name,
                monetization = Routes,
                timer = cooldown,
                timersToResetOnEndAd = cooldown == null ? [] : [cooldown],
            }
        );

    // Every pickup restarts the shared rest when it ends.
    private static RewardVideoAd OneAtATime(RewardVideoAd pacing)
    {
        pacing.OnOfferSceneEvent.Add(() => pacing.enabled = false);
        PickupRest.OnResetTimer += () => pacing.enabled = true;
        return pacing;
    }
}
