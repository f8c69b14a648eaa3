namespace Qelvane.Kestomart;

/// <summary>Tuning of the ad placements: what triggers interstitials, and how pickups and video offers behave.</summary>
public sealed class MonetizationParameters : DataAsset
{
    public bool callInterstitialsOnTimer;
    public bool ignoreInterstitialEventTriggers;
    public bool interstitial_openMarket_trigger = true;
    public bool interstitial_inaugurate_a_new_market_trigger = true;
    public bool interstitial_change_to_a_different_market_trigger = true;
    public bool interstitial_rewardCleaning_trigger = true;
    public bool interstitial_newShelf_trigger = true;
    public bool interstitial_newSector_trigger = true;

    /// <summary>A cash desk was bought.</summary>
    public bool interstitial_hiredWorker_trigger = true;

    /// <summary>A staff or concierge tile was bought.</summary>
    public bool interstitial_upgradeWorker_trigger = true;

    /// <summary>A level was bought on an upgrade card.</summary>
    public bool interstitial_level_increase_trigger = true;

    public int maxSuitcasesAtOnce = 1;

    /// <summary>Seconds of play for which an ignored suitcase stays.</summary>
    public float suitcaseLifetime = 65;

    public int maxCoffeeAtOnce = 1;

    /// <summary>Seconds of play for which an ignored cup stays.</summary>
    public float coffeeLifetime = 65;

    public bool usePercentageToCheckMoneyExpended = true;

    /// <summary>The share of a tile's price that must be paid before a video is offered for the rest.</summary>
    public float expansionRvMoneyExpendedPercentage = 0.1f;

    public int minRvMoneyExpended = 1;
    public bool rewardableBypassesAdShow;
    public bool callRewardableIttOnTimer;
    public bool rewarded_interstitial_trigger = true;

    public int MaxSuitcasesAtOnce
    {
        get => maxSuitcasesAtOnce;
        set => maxSuitcasesAtOnce = value;
    }

    public float ExpansionRvMoneyExpendedPercentage => usePercentageToCheckMoneyExpended ? expansionRvMoneyExpendedPercentage : 0;

    public bool RewardedInterstitialTrigger
    {
        get => rewarded_interstitial_trigger;
        set => rewarded_interstitial_trigger = value;
    }
}
