namespace Qelvane.Kestomart.Grids;

/// <summary>Divides the world into equal cells, counted from the world's origin.</summary>
/// <param name="CellSize">An axis of size 0 is not divided.</param>
public readonly record struct CellLayout(Vector3 CellSize)
{
    public (int X, int Y, int Z) WorldToCell(Vector3 position) =>
        (Divide(position.X, CellSize.X), Divide(position.Y, CellSize.Y), Divide(position.Z, CellSize.Z));

    /// <summary>The whole cells that an anchor, given in cells, shifts an object by.</summary>
    public (int X, int Y, int Z) AnchorOffset(Vector3 anchor) =>
        (Whole(anchor.X, CellSize.X), Whole(anchor.Y, CellSize.Y), Whole(anchor.Z, CellSize.Z));

    private static int Divide(float coordinate, float size) => Whole(coordinate / size, size);

    private static int Whole(float cells, float size) => size == 0 ? 0 : (int)MathF.Floor(cells);
}
