namespace Qelvane.Kestomart.Shelves;

/// <summary>Checks the standing spots under it for whoever lays out a floor; it removes itself from a running game.</summary>
public sealed class InteractionAreasAutoUpdate : Component
{
    public List<ShelfInteractionArea> shelfInteractionAreas = [];

    protected override void Wake() => shelfInteractionAreas = GetAllInChildren<ShelfInteractionArea>(includeInactive: true);

    protected override void Update() => DestroyComponent();

    public void CheckInteractionAreas()
    {
        foreach (var area in shelfInteractionAreas)
            area.CheckInteractionArea();
    }
}
