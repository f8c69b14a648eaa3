namespace Qelvane.Kestomart.Shelves;

/// <summary>Takes loose units onto a shelf.</summary>
public sealed class ShelfReceiver : StockReceiver
{
    public override int IdealValueEachInteraction => idealValueEachInteraction;

    public override int EffectVariation => visualController.ProductEffectVariation;
}
