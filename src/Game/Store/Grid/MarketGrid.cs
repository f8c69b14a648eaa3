using System.Diagnostics.CodeAnalysis;

namespace Qelvane.Kestomart.Grids;

/// <summary>Knows which sector each patch of floor belongs to, and announces sectors as they open.</summary>
public sealed class MarketGrid : Qelvane.Inputs.Utils.Singleton<MarketGrid>
{
    private static readonly Vector3 CellAnchor = new(0.5f, 0.5f, 0);

    /// <summary>The cells of the floor, in metres each.</summary>
    public CellLayout grid = new(new Vector3(1, 0, 1));

    /// <summary>Reveals sectors piece by piece.</summary>
    public required MarketGridAnimation marketGridAnimation;

    /// <summary>The cells, each on a child object that stands inside it.</summary>
    public List<MarketCell> cells = [];

    /// <summary>Unlockers queue themselves on this event.</summary>
    public static event Action<BuyableSectorBehavior>? OnSectorUnlock;

    /// <summary>Follows <see cref="OnSectorUnlock"/>; the reveal cascade starts on it.</summary>
    public static event Action<BuyableSectorBehavior>? OnAfterSectorUnlock;

    public CellLayout Grid => grid;

    public MarketGridAnimation Animation => marketGridAnimation;

    public List<MarketCell> Cells => cells;

    protected override void Wake()
    {
        base.Wake();
        BuyableSectorBehavior.OnSectorExpansion += RaiseUnlockSectorEvents;
    }

    protected override void Destroyed()
    {
        BuyableSectorBehavior.OnSectorExpansion -= RaiseUnlockSectorEvents;
        base.Destroyed();
    }

    public static void RaiseUnlockSectorEvents(BuyableSectorBehavior buyableSector)
    {
        OnSectorUnlock?.Invoke(buyableSector);
        OnAfterSectorUnlock?.Invoke(buyableSector);
    }

    /// <summary>The first child of <paramref name="parent"/>, or root of the active scene, that stands in the cell.</summary>
    public static SceneObject? GetObjectInCell(CellLayout layout, Transform? parent, (int X, int Y, int Z) cell, Vector3 anchor)
    {
        var offset = layout.AnchorOffset(anchor);
        var wanted = (cell.X + offset.X, cell.Y + offset.Y, cell.Z + offset.Z);
        var candidates = parent?.Children ?? Scenes.Active.Roots;
        return candidates.FirstOrDefault(candidate => layout.WorldToCell(candidate.Position) == wanted)?.Owner;
    }

    public bool TryGetSectorFromPosition(Vector3 position, [NotNullWhen(true)] out Sector? sector)
    {
        sector = GetObjectInCell(grid, Transform, grid.WorldToCell(position), CellAnchor)?.Get<MarketCell>()?.Sector;
        return sector != null;
    }

    /// <summary>Has every object of the scene, active or not, read its sector again.</summary>
    public void SendUpdates()
    {
        foreach (var selection in Scenes.FindAll<AutomaticSectorSelection>(includeInactive: true))
            selection.UpdateWithGrid(this);
    }
}
