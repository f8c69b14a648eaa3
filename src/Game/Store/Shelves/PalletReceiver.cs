namespace Qelvane.Kestomart.Shelves;

/// <summary>Takes stock onto a pallet, a box at a time while boxes are in use.</summary>
public sealed class PalletReceiver : StockReceiver
{
    public override int IdealValueEachInteraction => UseBoxes ? BoxParameters.amountOfProductInBoxes : idealValueEachInteraction;

    public override int EffectVariation => visualController.EffectVariation;
}
