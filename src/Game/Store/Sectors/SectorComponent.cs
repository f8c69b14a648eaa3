namespace Qelvane.Kestomart.Sectors;

/// <summary>Ties a product to the sector that sells it.</summary>
public sealed class SectorComponent : ResourceComponent
{
    /// <summary>The sector.</summary>
    public required Sector sector;

    public MultiplierCostPerMarket[] sectorCostMultiplierPerMarket = [];

    public Sector Sector => sector;

    public string SectorName => sector.Name;

    public Sprite? SectorIcon => sector.Icon;

    public Sprite? SectorIconTiny => sector.IconTiny;

    /// <summary>A price factor for one market.</summary>
    public readonly record struct MultiplierCostPerMarket(int market, float multiplier);
}
