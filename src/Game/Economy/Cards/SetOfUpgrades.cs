namespace Qelvane.Kestomart.UpgradeSystem;

/// <summary>The cards of one upgrade station.</summary>
public sealed class SetOfUpgrades : DataAsset
{
    /// <summary>The station's cards, in order.</summary>
    public List<MarketUpgrade> upgradeList = [];

    public List<MarketUpgrade> UpgradeList => upgradeList;
}
