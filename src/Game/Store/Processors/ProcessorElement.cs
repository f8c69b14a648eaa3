namespace Qelvane.Kestomart.Processors;

/// <summary>One end of a processor, as its converter sees the shelf or pallet there.</summary>
public abstract class ProcessorElement : Convertable
{
    /// <summary>The shelf or pallet at this end.</summary>
    public required Shelf shelf;

    /// <summary>The pace and the amounts of its transfers.</summary>
    public required TransactionMethod transactionMethod;

    /// <summary>Move a whole box at a time while boxes are in use.</summary>
    public bool useQuantityInBoxes = true;

    public int idealValueEachInteraction = 1;
    public bool useEffects = true;
    public bool canInteractWith = true;
    public int productEffectVariation = 1;

    public static BoxParameters BoxParams => SceneParameters.GetSceneParameters.BoxParameters;

    public static bool UseBoxes => BoxParams.UseBoxes;

    public static int AmountOfProductInBoxes => BoxParams.amountOfProductInBoxes;

    public ShelfVisualController ShelfVisualController => shelf.ShelfVisualController;

    public int MaxAmountOfProduct
    {
        get => shelf.MaxAmountOfProduct;
        set => shelf.MaxAmountOfProduct = value;
    }

    public override int TotalValue => MaxAmountOfProduct;

    /// <summary>Only the converter deals with these ends, and it asks for no layer.</summary>
    public override int ResourceLayer => 0;

    public override bool UsesInventory => true;

    public override Inventory Inventory => shelf.Inventory;

    public override Resource? Resource => shelf.Resource;

    public override bool UseEffects => useEffects;

    public override Transform EffectPoint => ShelfVisualController.GetProductPlace(AmountInTransaction + Inventory.Amount - 1);

    public override int EffectVariation => UseBoxes ? ShelfVisualController.EffectVariation : productEffectVariation;

    public override TransactionMethod TransactionMethod => transactionMethod;

    public override int IdealValueEachInteraction =>
        UseBoxes && useQuantityInBoxes ? AmountOfProductInBoxes : idealValueEachInteraction;

    public override int Remaining => Inventory.Remaining;

    public override int ProductEffectVariation => productEffectVariation;

    public override bool CanInteractWith
    {
        get => canInteractWith;
        set => canInteractWith = value;
    }
}
