/*
 * Gives newly piled products an outline copied from their carrier. When organizeByInventory is
 * off, the base raises OnAnyProductAdded for each object it puts on the pile, and the handler adds
 * an OutlinePlayer to that object's model.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>A pile in arrival order whose products wear their carrier's outline.</summary>
public sealed class InventoryStackVisualOutlined : InventoryStackVisual
{
    public bool copyOutline = true;
    public required OutlinePlayer outlineToCopy;

    /// <summary>Which child of a product holds its model.</summary>
    public int modelChildIndex;

    public void PutOutlineOnProduct(SceneObject obj)
    {
        if (!copyOutline)
            return;

        // The settings are read once, at this moment, so later changes to outlineToCopy do not
        // reach products already piled.
        obj.Transform.Children[modelChildIndex]
            .Owner.Add(
                new OutlinePlayer
                {
                    OutlineMode = outlineToCopy.OutlineMode,
                    OutlineColor = outlineToCopy.OutlineColor,
                    OutlineWidth = outlineToCopy.OutlineWidth,
                    PrecomputeOutlines = false,
                }
            );
    }

    protected override void Wake()
    {
        base.Wake();
        OnAnyProductAdded += PutOutlineOnProduct;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        OnAnyProductAdded -= PutOutlineOnProduct;
    }
}
