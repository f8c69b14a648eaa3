/*
 * Looks up a sector's entry and picks one of its variations; both public lookups share Find and so
 * agree on the choice.
 */
namespace Qelvane.Kestomart.Shelves;

/// <summary>Says which product, and which shelf, each variation of each sector stands for.</summary>
public sealed class VisualShelvesLibrary : DataAsset
{
    /// <summary>Each sector with its variations.</summary>
    public VisualsForResource[] visuals = [];

    public bool TryGetResource(Sector? sector, int variation, out Resource? resource)
    {
        var entry = Find(sector, variation);
        resource = entry?.resource;
        return entry != null;
    }

    /// <summary>
    /// True means that the variation exists; the template can still be null, as a variation may
    /// have none.
    /// </summary>
    public bool TryGetVisualObject(Sector? sector, int variation, out Template? template)
    {
        var entry = Find(sector, variation);
        template = entry?.shelfTemplate;
        return entry != null;
    }

    /// <summary>
    /// Clamps the variation: with three of them, 7 picks index 2 and -1 picks index 0.
    /// </summary>
    private VisualsForResource.ShelfVariation? Find(Sector? sector, int variation) =>
        Array.Find(visuals, entry => entry.sector == sector) is { variations: { Length: > 0 } variations }
            ? variations[Math.Clamp(variation, 0, variations.Length - 1)]
            : null;
}
