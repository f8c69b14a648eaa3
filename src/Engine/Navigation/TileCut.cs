using System.Runtime.ExceptionServices;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Qelvane.Engine;

/// <summary>
/// Works out the cells of one tile from what lies on it. It reads nothing but what it was handed, and nobody changes that
/// while it works, so the tiles of one change can be cut side by side.
/// </summary>
internal sealed class TileCut((int X, int Y) tile, Polygon[] obstacles, (Polygon Outline, int AreaBit)[] areas)
{
    private static readonly PrecisionModel Grid = new(1024);

    private Geometry? floor;
    private Geometry? clip;

    public (int X, int Y) Tile { get; } = tile;

    /// <summary>The floor with what was cut out of it last time; missing until the floor is known, if it changed.</summary>
    public TileGround? Ground { get; set; }

    public NavCell[] Cells { get; private set; } = [];

    public ExceptionDispatchInfo? Failure { get; private set; }

    /// <summary>Roughly how long the cut takes: each obstacle and area costs a cut or two, as does fresh floor.</summary>
    public int Weight => obstacles.Length + 2 * areas.Length + (Ground == null ? 1 : 0);

    public static Envelope Square((int X, int Y) tile)
    {
        const float size = WalkableMesh.TileSize;
        return new Envelope(tile.X * size, (tile.X + 1) * size, tile.Y * size, (tile.Y + 1) * size);
    }

    public static Geometry Combine(Geometry a, Geometry b, SpatialFunction operation) =>
        a.IsEmpty ? a : new OverlayNG(a, b, Grid, operation) { StrictMode = true, AreaResultOnly = true }.GetResult();

    /// <summary>Starts from fresh floor: as it is, or, with a square, as much of it as lies inside.</summary>
    public void StartFrom(Geometry floor, Geometry? square = null) => (this.floor, clip) = (floor, square);

    public void Run()
    {
        try
        {
            Ground ??= new TileGround(clip == null ? floor! : Combine(floor!, clip, SpatialFunction.Intersection));
            var ground = Ground.Without(obstacles);
            var cells = new List<NavCell>();
            foreach (var (outline, areaBit) in areas)
            {
                Triangulate(Combine(ground, outline, SpatialFunction.Intersection), areaBit, cells);
                ground = Combine(ground, outline, SpatialFunction.Difference);
            }

            Triangulate(ground, 1, cells);
            Cells = [.. cells];
        }
        catch (Exception failure)
        {
            Failure = ExceptionDispatchInfo.Capture(failure);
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
}
