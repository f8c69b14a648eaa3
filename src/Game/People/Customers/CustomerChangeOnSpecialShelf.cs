namespace Qelvane.Kestomart.Customers;

/// <summary>Changes a customer's look when they reach a boosted exotic shelf.</summary>
public sealed class CustomerChangeOnSpecialShelf : Component
{
    public required SceneObject enabledVfx;
    public required Renderer meshRendererToChangeMaterial;
    public required Material newMaterialForMeshRenderer;

    public void ReachShelf(Shelf shelfBehavior)
    {
        if (shelfBehavior.IsExotic && shelfBehavior.Get<ShelfBoost>() is { IsBoosted: true })
            ChangeCustomer();
    }

    public void ChangeCustomer()
    {
        enabledVfx.SetActive(true);
        meshRendererToChangeMaterial.Material = newMaterialForMeshRenderer;
    }

    protected override void Wake() => Get<CustomerRoutingAndInteraction>()?.OnReachedShelf += ReachShelf;
}
