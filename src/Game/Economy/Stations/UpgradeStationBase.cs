namespace Qelvane.Kestomart.UpgradeSystem;

/// <summary>A place or button from which the upgrade screen is opened. It only asks; the screen listens.</summary>
public class UpgradeStationBase : Component
{
    /// <summary>Without a set the screen shows its own tabs.</summary>
    public SetOfUpgrades? upgradesToShowHere;

    public string upgradeScreenId = "";
    public int defaultTabIndex;

    public static event Action<UpgradeStationBase, string, int>? OnOpenedStation;
    public static event Action<UpgradeStationBase, string>? OnClosedStation;
    public static event Action<bool>? OnHasMoneyForAnyUpgrade;

    public SetOfUpgrades? StationUpgrades => upgradesToShowHere;

    public void RaiseOpenedUpgradeStation() => OnOpenedStation?.Invoke(this, upgradeScreenId, defaultTabIndex);

    public void RaiseClosedUpgradeStation() => OnClosedStation?.Invoke(this, upgradeScreenId);

    public void CheckIfEnoughMoneyForUpgrade()
    {
        if (upgradesToShowHere?.upgradeList is { Count: > 0 } cards)
            OnHasMoneyForAnyUpgrade?.Invoke(cards.Exists(static card => card.CanIncreaseLevel));
    }

    protected override void Start() => CheckIfEnoughMoneyForUpgrade();
}
