/*
 * Finds the mesh of the unit being taken, so that it flies from there, and signals listeners after
 * the base class has done the taking.
 */
namespace Qelvane.Kestomart.Shelves;

/// <summary>Hands out units from a shelf or pallet, each flying from the place where it stood.</summary>
public abstract class StockCollectable : InventoryCollectable
{
    /// <summary>Says where each unit stands.</summary>
    public required ShelfVisualController visualController;

    /// <summary>Raised once per taking, whatever was taken.</summary>
    public event Action? OnShelfCollected;

    public static BoxParameters BoxParameters => SceneParameters.GetSceneParameters.BoxParameters;

    public static bool UseBoxes => BoxParameters.UseBoxes;

    public override Transform EffectPoint
    {
        get
        {
            // Counts back to the last unit: 7 in stock and none in the transaction give unit 6,
            // which boxes of 4 place at mesh 1. An index out of range is only logged, since
            // GetProductMesh clamps it.
            var index = visualController.PlaceOfUnit(AmountInTransaction + inventory.Amount - 1);
            var meshes = visualController.ShelfVisual.ProductMeshes;
            if (index < 0)
                Log.Warning(Owner.Name + ": Mesh index should never be smaller than zero.");
            else if (index >= meshes.Count)
                Log.Warning($"{Owner.Name}: Mesh index '{index}' is too large.");

            return visualController.GetProductMesh(index)?.Transform ?? base.EffectPoint;
        }
    }

    /// <summary>
    /// Without a product nothing is taken and OnShelfCollected is not raised.
    /// </summary>
    public override int InteractWith(int amountToBeGained) =>
        Resource is { } product ? InteractWith(amountToBeGained, product) : 0;

    public override int InteractWith(int amountToBeGained, Resource gainedResource)
    {
        var taken = base.InteractWith(amountToBeGained, gainedResource);
        OnShelfCollected?.Invoke();
        return taken;
    }
}
