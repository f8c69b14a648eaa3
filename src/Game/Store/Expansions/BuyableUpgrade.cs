namespace Qelvane.Kestomart.Interactables;

/// <summary>A tile that unlocks or raises upgrades as well as revealing its room; staff are hired this way.</summary>
public sealed class BuyableUpgrade : ExpansionBuyable
{
    /// <summary>Take the upgrades from <see cref="upgradeAttributes"/> instead of <see cref="upgrades"/>.</summary>
    public bool useUpgradeAttribute;

    public List<UpgradeAttribute> upgradeAttributes = [];

    /// <summary>Set the upgrades back to their first level when the tile is reset for a prestige.</summary>
    public bool resetUpgradesAfterPrestige;

    /// <summary>The upgrades that the tile unlocks or raises.</summary>
    public List<Upgrade> upgrades = [];

    /// <summary>Unlock the upgrades when the tile is bought.</summary>
    public bool unlockUpgrade;

    /// <summary>Raise each upgrade by a level when the tile is bought.</summary>
    public bool increaseUpgradeLevel;

    /// <summary>What kind of thing the tile buys, as reported with each purchase.</summary>
    public EExpansionTypes expansionType;

    public static event Action<BuyableUpgrade>? OnAboutToBuyUpgrade;

    /// <summary>Not raised for a restored purchase.</summary>
    public static event Action<BuyableUpgrade>? OnUpgradeBought;

    public static event Action<BuyableUpgrade, EExpansionTypes>? OnUpgradeTypeBought;

    public override EExpansionTypes ExpansionType => expansionType;

    public List<Upgrade> Upgrades => useUpgradeAttribute ? UpgradesAttList : upgrades;

    public List<Upgrade> UpgradesAttList => upgradeAttributes.ConvertAll(attribute => attribute.Value);

    public void RaiseOnUpgradeBought()
    {
        if (unlockUpgrade)
            Upgrades.ForEach(upgrade => upgrade.Unlock());

        if (increaseUpgradeLevel)
            Upgrades.ForEach(upgrade => upgrade.IncreaseLevel());

        OnUpgradeBought?.Invoke(this);
        OnUpgradeTypeBought?.Invoke(this, expansionType);
    }

    public void RaiseOnAboutToBuyUpgrade() => OnAboutToBuyUpgrade?.Invoke(this);

    public void ResetUpdrades() => Upgrades.ForEach(upgrade => upgrade.ResetLevel());

    protected override void Wake()
    {
        OnExpansionBought += RaiseOnUpgradeBought;
        OnAboutToExpand += RaiseOnAboutToBuyUpgrade;
        base.Wake();
    }

    protected override void Destroyed()
    {
        OnExpansionBought -= RaiseOnUpgradeBought;
        OnAboutToExpand -= RaiseOnAboutToBuyUpgrade;
        base.Destroyed();
    }

    protected override void OnResetExpansion()
    {
        if (resetUpgradesAfterPrestige)
            ResetUpdrades();
    }
}
