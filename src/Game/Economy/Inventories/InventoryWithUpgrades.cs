namespace Qelvane.Kestomart.Bank;

/// <summary>Tovra's arms: an inventory capped by the current market's stack-limit upgrade.</summary>
public sealed class InventoryWithUpgrades : Inventory
{
    /// <summary>The upgrade whose level is the current market.</summary>
    public required Upgrade marketsUpgrade;

    /// <summary>Each market's upgrade rows. The stack limit is the first card of the first row.</summary>
    public required SetOfUpgradesRowListAttribute playerRowList;

    public string attributeName = "StackLimit";

    public event Action? OnInventoryUpgradeChanged;

    // The market has already changed by the time its scene is torn down, so the upgrade is remembered.
    private Upgrade? watched;

    public SetOfUpgradesWithRow Row => playerRowList.GetValue(marketsUpgrade.Level);
    public Upgrade? StackLimitUpgrade => Row.rows[0].upgradeList[0].Upgrade;
    public IntAttribute? StackLimitAttribute => StackLimitUpgrade?.GetAttribute<IntAttribute>(attributeName);
    public int StackLimitFromUpgrade => StackLimitAttribute?.GetValue(StackLimitUpgrade!.Level) ?? 0;
    public BoxParameters BoxParams => SceneParameters.GetSceneParameters.boxParameters;
    public bool UseBoxes => BoxParams.UseBoxes;
    public int BoxLimit => StackLimitFromUpgrade * (UseBoxes ? BoxParams.amountOfProductInBoxes : 1);

    public override bool HasMaxCount => StackLimitAttribute is not null;
    public override int InventoryMaxAmount => HasMaxCount ? BoxLimit : inventoryMaxAmount;

    protected override void Wake()
    {
        watched = StackLimitUpgrade;
        watched?.OnUpdateLevel += UpgradeLevelChanged;
    }

    protected override void Destroyed() => watched?.OnUpdateLevel -= UpgradeLevelChanged;

    private void UpgradeLevelChanged(int oldValue, int newValue) => OnInventoryUpgradeChanged?.Invoke();
}
