namespace Qelvane.Kestomart.Bank;

/// <summary>Tovra's stacking pace, which follows the current market's stack-speed upgrade.</summary>
public sealed class BasicMethodWithUpgrades : TransactionMethod
{
    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketsUpgrade;

    /// <summary>Each market's upgrade rows. The stack speed is the second card of the first row.</summary>
    public required SetOfUpgradesRowListAttribute playerRowList;

    public string attributeName = "StackSpeed";

    /// <summary>Game seconds added to the base wait, in place of the upgrade's, while the coffee lasts.</summary>
    public float stackSpeedOnCoffeeRV;

    public SetOfUpgradesWithRow Row => playerRowList.GetValue(marketsUpgrade.Level);
    public Upgrade StackSpeedUpgrade => Row.rows[0].upgradeList[1].Upgrade!;

    public override float GetCooldownTime(int totalCost)
    {
        if (PlayerManager.IsPlayerSpeedIncreasedByRv)
            return cooldownForBuy + stackSpeedOnCoffeeRV;

        var upgrade = StackSpeedUpgrade;
        return cooldownForBuy + upgrade.GetAttributeFromProfile<FloatAttribute>(attributeName)!.GetValue(upgrade.Level);
    }
}
