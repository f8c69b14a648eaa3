namespace Qelvane.Kestomart;

/// <summary>The cell size that floor plans are drawn to.</summary>
public sealed class GridConfiguration : DataAsset
{
    public float GridSize = 1;
}
