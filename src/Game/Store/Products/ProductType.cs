namespace Qelvane.Kestomart.Products;

/// <summary>Lists the variants of a product and which of them are on a shelf.</summary>
public sealed class ProductType : ResourceComponent
{
    public Product[] products = [];

    public Product[] Products => products;

    public void ClearUnlockedStates()
    {
        for (var i = 0; i < products.Length; i++)
            products[i].IsUnlocked = false;
    }

    /// <summary>Makes a variant for each of the resource's mesh effects but the first, which is the box.</summary>
    public void AutoFillFields()
    {
        if (Resource?.GetComponent<MeshEffectComponent>() is not { } meshes)
            return;

        var effects = meshes.meshRenderer;
        if (products.Length < effects.Length - 1)
            Array.Resize(ref products, effects.Length - 1);

        for (var variation = 1; variation < effects.Length; variation++)
        {
            ref var product = ref products[variation - 1];
            product.Name = effects[variation].Name.Split('_')[0];
            product.MeshEffectVariation = variation;
            product.Resource = Resource;
        }
    }
}
