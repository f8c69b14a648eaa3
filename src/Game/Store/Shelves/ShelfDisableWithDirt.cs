/*
 * Marks the parent shelf as blocked, in its flag and its looks, when a dirt clump enters the
 * trigger, and undoes both once the watched clump raises its cleaned event.
 */
namespace Qelvane.Kestomart.Shelves;

/// <summary>Takes a shelf out of service while a dirt clump touches it.</summary>
public sealed class ShelfDisableWithDirt : RequiresParent<Shelf>
{
    private DirtClumpBehavior? currentDirtClump;

    public void RemoveDisabledState()
    {
        if (ParentComponent is not { } shelf)
            return;

        shelf.IsDisabledByDirt = false;
        shelf.ShelfVisualController.ShelfVisual.UndoDisableByDirt();
        Watch(null);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Get<DirtClumpBehavior>() is not { } clump || ParentComponent is not { } shelf)
            return;

        Watch(clump);
        shelf.IsDisabledByDirt = true;
        shelf.ShelfVisualController.ShelfVisual.DisableByDirt();
    }

    /// <summary>
    /// Only detaches from the clump, and leaves the shelf's flag and looks as they are.
    /// </summary>
    protected override void Destroyed() => Watch(null);

    private void Watch(DirtClumpBehavior? clump)
    {
        // Detaching before attaching keeps one subscription at most, even when the same clump
        // enters twice.
        currentDirtClump?.OnDirtCleaned -= RemoveDisabledState;
        currentDirtClump = clump;
        currentDirtClump?.OnDirtCleaned += RemoveDisabledState;
    }
}
