namespace Qelvane.Kestomart.Visual;

/// <summary>Raises a balloon over the office desk when one of its upgrades unlocks, until the upgrade screen is opened.</summary>
public sealed class ComputerDeskVisual : Component
{
    /// <summary>The balloon over the desk.</summary>
    public required SceneObject npcUpgradeBalloon;

    /// <summary>The upgrades whose unlocking raises it.</summary>
    public SetOfUpgrades? upgradesToListenFor;

    private List<MarketUpgrade> runtimeUpgradeList = [];

    protected override void Start() => this.DoNextFrame(Listen);

    protected override void Destroyed()
    {
        ExpansionBuyable.OnAnyExpansion -= CheckUpgrades;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened -= HideBalloon;
    }

    private void Listen()
    {
        if (upgradesToListenFor is not { UpgradeList.Count: > 0 })
            return;

        runtimeUpgradeList = [.. upgradesToListenFor.UpgradeList.Where(card => card.Upgrade?.IsUnlocked == false)];
        ExpansionBuyable.OnAnyExpansion += CheckUpgrades;
        UIUpgradeScreen.OnAnyUpgradeScreenOpened += HideBalloon;
    }

    private void CheckUpgrades(ExpansionBuyable expansion)
    {
        if (runtimeUpgradeList.RemoveAll(card => card.Upgrade!.IsUnlocked) > 0)
            npcUpgradeBalloon.SetActive(true);
    }

    private void HideBalloon(UIUpgradeScreen screen) => npcUpgradeBalloon.SetActive(false);
}
