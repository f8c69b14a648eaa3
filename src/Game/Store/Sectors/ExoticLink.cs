namespace Qelvane.Kestomart.Sectors;

/// <summary>Names the exotic counterpart of a product.</summary>
public sealed class ExoticLink : ResourceComponent
{
    public Resource? Exotic;
}
