using System.Runtime.ExceptionServices;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Qelvane.Engine;

/// <summary>
/// Works out the cells of one tile from what lies on it. It reads nothing but what it was handed, and nobody changes that
/// while it works, so the tiles of one change can be cut side by side, and the same tile twice at once.
/// </summary>
internal sealed class TileCut((int X, int Y) tile, Polygon[] obstacles, (Polygon Outline, int AreaBit)[] areas)
{
    private static readonly PrecisionModel Grid = new(1024);

    private Geometry? floor;
    private Geometry? clip;
    private int claimed;
    private Outcome? outcome;

    public (int X, int Y) Tile { get; } = tile;

    /// <summary>The floor with what was cut out of it last time; missing until the floor is known, if it changed.</summary>
    public TileGround? Ground { get; set; }

    /// <summary>Roughly how long the cut takes: each obstacle and area costs a cut or two, as does fresh floor.</summary>
    public int Weight => obstacles.Length + 2 * areas.Length + (Ground == null ? 1 : 0);

    /// <summary>What the cut came to, once it is done.</summary>
    public Outcome Result => Volatile.Read(ref outcome) ?? throw new InvalidOperationException("The tile is not cut yet.");

    public static Envelope Square((int X, int Y) tile)
    {
        const float size = WalkableMesh.TileSize;
        return new Envelope(tile.X * size, (tile.X + 1) * size, tile.Y * size, (tile.Y + 1) * size);
    }

    public static Geometry Combine(Geometry a, Geometry b, SpatialFunction operation) =>
        a.IsEmpty ? a : new OverlayNG(a, b, Grid, operation) { StrictMode = true, AreaResultOnly = true }.GetResult();

    /// <summary>
    /// Cuts every tile, the busiest first, with help from the thread pool where it has time to spare. The calling thread
    /// never waits for a helper that the machine keeps from running: once nothing is left to start, it cuts whatever is
    /// still in other hands itself, and the first to finish gives the result, which is the same either way.
    /// </summary>
    public static void RunAll(TileCut[] cuts)
    {
        for (var helper = 1; helper < Math.Min(cuts.Length, Environment.ProcessorCount); helper++)
            ThreadPool.UnsafeQueueUserWorkItem(RunUnclaimed, cuts, preferLocal: false);

        RunUnclaimed(cuts);
        foreach (var cut in cuts)
        {
            if (Volatile.Read(ref cut.outcome) == null)
                cut.Run();
        }
    }

    /// <summary>Starts from fresh floor, of which only what lies on the tile counts.</summary>
    public void StartFrom(IPreparedGeometry? walkable)
    {
        var square = GeometryFactory.Default.ToGeometry(Square(Tile));
        (floor, clip) =
            walkable == null || !walkable.Intersects(square) ? (Polygon.Empty, null)
            : walkable.ContainsProperly(square) ? (square, null)
            : (walkable.Geometry, square);
    }

    public void Run()
    {
        Outcome done;
        try
        {
            var ground = (
                Ground ?? new TileGround(clip == null ? floor! : Combine(floor!, clip, SpatialFunction.Intersection))
            ).Without(obstacles);
            var rest = ground.Rest;
            var cells = new List<NavCell>();
            foreach (var (outline, areaBit) in areas)
            {
                Triangulate(Combine(rest, outline, SpatialFunction.Intersection), areaBit, cells);
                rest = Combine(rest, outline, SpatialFunction.Difference);
            }

            Triangulate(rest, 1, cells);
            done = new Outcome([.. cells], ground, null);
        }
        catch (Exception failure)
        {
            done = new Outcome([], Ground, ExceptionDispatchInfo.Capture(failure));
        }

        Interlocked.CompareExchange(ref outcome, done, null);
    }

    private static void RunUnclaimed(TileCut[] cuts)
    {
        foreach (var cut in cuts)
        {
            if (Interlocked.Exchange(ref cut.claimed, 1) == 0)
                cut.Run();
        }
    }

    private static void Triangulate(Geometry ground, int areaBit, List<NavCell> cells)
    {
        if (ground.IsEmpty)
            return;

        foreach (var triangle in PolygonExtracter.GetPolygons(ConstrainedDelaunayTriangulator.Triangulate(ground)))
        {
            var corners = Array.ConvertAll(triangle.Coordinates, corner => new Vector2((float)corner.X, (float)corner.Y));
            if (triangle.Area > 0)
                cells.Add(new NavCell(corners[0], corners[1], corners[2], areaBit));
        }
    }

    /// <summary>The cells of a tile and the ground they were cut from, or why the cut failed.</summary>
    public sealed record Outcome(NavCell[] Cells, TileGround? Ground, ExceptionDispatchInfo? Failure);
}
