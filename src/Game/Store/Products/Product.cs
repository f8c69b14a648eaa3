namespace Qelvane.Kestomart.Products;

/// <summary>One variant of a product.</summary>
public struct Product
{
    public string Name;
    public int PurchaseUnit;
    public int SpriteIndex;

    /// <summary>The mesh effect variation that shows this variant.</summary>
    public int MeshEffectVariation;

    public bool IsUnlocked;
    public Resource? Resource;
}
