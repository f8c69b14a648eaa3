namespace Qelvane.Kestomart.Content;

/// <summary>A rectangle of a market's floor plan. Its furniture is added by the extension methods of each kind.</summary>
public sealed class Room
{
    internal Room(MarketBuilder market, string name, RoomLook look, Rect area, ExpansionBuyable? purchase, Sector? sector)
    {
        (Market, Name, Look, Area, Purchase, Sector) = (market, name, look, area, purchase, sector);
        Contents = purchase?.Holds(name, (0, 0)) ?? market.Root.Child(name);
        if (sector is not null)
            ClaimCells(sector);
    }

    public MarketBuilder Market { get; }

    public string Name { get; }

    public RoomLook Look { get; }

    public Rect Area { get; }

    /// <summary>The tile that builds the room; none for a room that is there from the start.</summary>
    public ExpansionBuyable? Purchase { get; }

    public Sector? Sector { get; }

    /// <summary>What appears with the room. It stands at the world's origin.</summary>
    public SceneObject Contents { get; }

    /// <summary>Its first dock, if it has one.</summary>
    public StockSpawnArea? StockBay { get; internal set; }

    /// <summary>The pallets of its dock, spare ones included, which its shelves and machines make appear.</summary>
    public List<Pallet> Pallets { get; } = [];

    /// <summary>An object for something that comes with the room or, given a tile, appears when that is bought.</summary>
    public SceneObject Place(string name, (float X, float Z) at, ExpansionBuyable? tile = null, float yaw = 0)
    {
        Market.RefuseIfFinished();
        return tile?.Holds(name, at, yaw) ?? Contents.Child(name, new Vector3(at.X, 0, at.Z), yaw);
    }

    private void ClaimCells(Sector sector)
    {
        const float Step = MarketBuilder.CellSize;
        for (var z = Area.Y + Step / 2; z < Area.Max.Y; z += Step)
        {
            for (var x = Area.X + Step / 2; x < Area.Max.X; x += Step)
                Market.Grid.cells.Add(
                    Market.Grid.Owner.Child("Cell", new(x, 0, z)).Add(new MarketCell { Sector = sector, Grid = Market.Grid })
                );
        }
    }
}
