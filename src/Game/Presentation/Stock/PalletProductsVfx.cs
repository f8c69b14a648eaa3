/*
 * Plays a particle effect when the watched mesh turns from disabled to enabled on a pallet shelf.
 * The shelf's visual drives this through its event, and each check compares the mesh with the
 * state remembered from the one before.
 */
namespace Qelvane.Kestomart.Visual;

/// <summary>Sparkles when one product appears on a pallet.</summary>
public sealed class PalletProductsVfx : Component
{
    /// <summary>The product that appears.</summary>
    public required MeshRenderer product;

    /// <summary>The sparkle.</summary>
    public required ParticleEmitter productVfx;

    /// <summary>Off, the effect never plays.</summary>
    public bool useVfxOnlyPallets = true;

    private Shelf? parentShelf;
    private bool lastEnabledState;

    public void CheckMeshState()
    {
        if (parentShelf == null || product.Enabled == lastEnabledState)
            return;

        // Stored before the pallet test, so a change that plays nothing is used up too.
        lastEnabledState = product.Enabled;
        if (lastEnabledState && useVfxOnlyPallets && parentShelf.IsPallet)
            productVfx.Play();
    }

    protected override void Wake()
    {
        parentShelf = GetInParent<Shelf>();
        parentShelf?.ShelfVisualController?.ShelfVisual?.OnUpdatedProductMeshes += CheckMeshState;
    }

    protected override void Destroyed() =>
        parentShelf?.ShelfVisualController?.ShelfVisual?.OnUpdatedProductMeshes -= CheckMeshState;
}
