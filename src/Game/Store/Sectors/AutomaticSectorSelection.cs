namespace Qelvane.Kestomart.Sectors;

/// <summary>Tells the components of its object which sector of the grid they stand in.</summary>
public sealed class AutomaticSectorSelection : Component
{
    public Sector? LastSectorDetected { get; private set; }

    public void UpdateWithGrid()
    {
        if ((MarketGrid.Instance ?? Scenes.Find<MarketGrid>()) is { } grid)
            UpdateWithGrid(grid);
    }

    public void UpdateWithGrid(MarketGrid? grid)
    {
        if (!grid.IsAlive())
        {
            Log.Error(Owner.Name + " received a null 'grid' reference!");
            return;
        }

        if (!grid.TryGetSectorFromPosition(Transform.Position, out var sector))
            return;

        foreach (var listener in GetAll<IChangedSector>())
            listener.OnChangedSector(sector);

        LastSectorDetected = sector;
    }

    /// <summary>Does nothing: <see cref="MarketGrid.SendUpdates"/> is what refreshes a whole scene.</summary>
    public void UpdateAllWithGrids() { }

    protected override void Wake() => UpdateWithGrid();
}
