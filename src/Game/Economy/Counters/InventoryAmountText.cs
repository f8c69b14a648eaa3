/*
 * Rewrites a label from the inventory's current figures whenever its amount changes or, for an
 * InventoryWithUpgrades, its upgrade does; the subscriptions last from Wake to Destroyed.
 */
namespace Qelvane.Kestomart.Bank;

/// <summary>Shows how full an inventory is, counted in boxes where boxes are in use.</summary>
public sealed class InventoryAmountText : Component
{
    public required Inventory inventory;
    public required Label amountTextField;
    public string prefix = "";
    public string dividerText = "";
    public string suffix = "";

    protected override void Wake()
    {
        inventory.OnAmountChanged += AmountChanged;
        (inventory as InventoryWithUpgrades)?.OnInventoryUpgradeChanged += Refresh;
    }

    protected override void Start() => Refresh();

    protected override void Destroyed()
    {
        inventory.OnAmountChanged -= AmountChanged;
        (inventory as InventoryWithUpgrades)?.OnInventoryUpgradeChanged -= Refresh;
    }

    private void AmountChanged(int oldValue, int newValue) => Refresh();

    /// <summary>
    /// An empty inventory blanks the whole label, prefix and suffix included.
    /// </summary>
    private void Refresh() =>
        amountTextField.Text =
            inventory.Amount > 0 ? $"{prefix}{Count(inventory.Amount)}{dividerText}{Count(inventory.MaxAmount)}{suffix}" : "";

    /// <summary>
    /// Rounds up, so a partly filled box counts as one: at 10 units a box, 11 units show as 2. The
    /// float cast keeps the fraction that the rounding needs.
    /// </summary>
    private static int Count(int units) =>
        SceneParameters.GetSceneParameters.boxParameters is { UseBoxes: true } boxes
            ? Maths.CeilToInt((float)units / boxes.amountOfProductInBoxes)
            : units;
}
