namespace Qelvane.Kestomart.Grids;

/// <summary>Gives the grid cell under its object to a sector.</summary>
public sealed class MarketCell : Component, ISector
{
    public Sector? Sector { get; set; }

    public MarketGrid? Grid { get; set; }
}
