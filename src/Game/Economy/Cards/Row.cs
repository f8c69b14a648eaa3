namespace Qelvane.Kestomart.UpgradeSystem;

/// <summary>One character's cards on the upgrade screen.</summary>
public sealed class Row
{
    public LocalString? uiTitle;
    public Color upgradesBgColor = Color.White;

    /// <summary>The row shows once this sector is unlocked.</summary>
    public Sector? sectorWhenUnlocks;

    public List<MarketUpgrade> upgradeList = [];
}
