namespace Qelvane.Kestomart.Sectors;

/// <summary>Ties a product to the sector that sells it.</summary>
public sealed class SectorComponent : ResourceComponent
{
    public required Sector sector;
    public MultiplierCostPerMarket[] sectorCostMultiplierPerMarket = [];

    public Sector Sector => sector;

    public string SectorName => sector.Name;

    public Sprite? SectorIcon => sector.Icon;

    public Sprite? SectorIconTiny => sector.IconTiny;

    /// <summary>Lists the owning product in its sector, once.</summary>
    public void LinkToSector()
    {
        if (Resource is { } product)
            sector.linkedResources.AddIfNew(product);
    }

    /// <summary>A price factor for one market.</summary>
    public readonly record struct MultiplierCostPerMarket(int market, float multiplier);
}
