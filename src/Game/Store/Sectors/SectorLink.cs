namespace Qelvane.Kestomart.Sectors;

/// <summary>Names the resource that stands for a product's whole sector.</summary>
public sealed class SectorLink : ResourceComponent
{
    public Resource? Sector;
}
