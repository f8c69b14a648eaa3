/*
 * Passes the tile's own expansion events on as static events that carry the tile, so listeners
 * need no reference to each one.
 */
namespace Qelvane.Kestomart.Cashier;

/// <summary>The floor tile that buys a cash desk.</summary>
public sealed class BuyableCashier : ExpansionBuyable
{
    public static event Action<BuyableCashier>? OnAboutToBuyCashier;
    public static event Action<BuyableCashier>? OnCashierBought;

    public override EExpansionTypes ExpansionType => EExpansionTypes.Cashier;

    protected override void Wake()
    {
        // Subscribed before the base Wake, so an expansion raised during it is passed on too.
        OnExpansion += () => OnCashierBought?.Invoke(this);
        OnAboutToExpand += () => OnAboutToBuyCashier?.Invoke(this);
        base.Wake();
    }
}
