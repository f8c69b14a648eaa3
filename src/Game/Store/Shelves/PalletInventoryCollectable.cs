namespace Qelvane.Kestomart.Shelves;

/// <summary>Hands stock to the player and staff, a box at a time while boxes are in use.</summary>
public sealed class PalletInventoryCollectable : StockCollectable
{
    public override int IdealValueEachInteraction =>
        UseBoxes ? BoxParameters.amountOfProductInBoxes : amountIdeallyEachInteraction;

    public override int EffectVariation => visualController.EffectVariation;
}
