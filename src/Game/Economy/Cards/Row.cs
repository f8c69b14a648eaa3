namespace Qelvane.Kestomart.UpgradeSystem;

/// <summary>One character's cards on the upgrade screen.</summary>
public sealed class Row
{
    /// <summary>The row's heading.</summary>
    public LocalString? uiTitle;

    /// <summary>The colour behind the icons of the row's cards.</summary>
    public Color upgradesBgColor = Color.White;

    /// <summary>The row shows once this sector is unlocked.</summary>
    public Sector? sectorWhenUnlocks;

    /// <summary>The row's cards, in order.</summary>
    public List<MarketUpgrade> upgradeList = [];
}
