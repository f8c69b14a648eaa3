namespace Qelvane.Kestomart.Customers;

/// <summary>Changes a customer's look when they reach a boosted exotic shelf.</summary>
public sealed class CustomerChangeOnSpecialShelf : Component
{
    /// <summary>The effect that plays on the change.</summary>
    public required SceneObject enabledVfx;

    /// <summary>The renderer whose material changes.</summary>
    public required Renderer meshRendererToChangeMaterial;

    /// <summary>The material it takes.</summary>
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
