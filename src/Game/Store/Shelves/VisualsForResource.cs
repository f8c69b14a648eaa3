namespace Qelvane.Kestomart.Shelves;

/// <summary>The products of one sector, by variation.</summary>
public sealed record VisualsForResource(Sector sector, VisualsForResource.ShelfVariation[] variations)
{
    /// <summary>A product and the shelf that shows it.</summary>
    public sealed record ShelfVariation(Resource resource, Template? shelfTemplate = null);
}
