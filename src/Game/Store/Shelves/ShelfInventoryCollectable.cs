namespace Qelvane.Kestomart.Shelves;

/// <summary>Hands loose units to customers.</summary>
public sealed class ShelfInventoryCollectable : StockCollectable
{
    public override int EffectVariation => visualController.ProductEffectVariation;
}
