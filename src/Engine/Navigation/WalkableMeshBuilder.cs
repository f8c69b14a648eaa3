using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Qelvane.Engine;

/// <summary>Keeps the mesh in step with the floors, obstacles and areas, by rebuilding the tiles that they touch.</summary>
internal sealed class WalkableMeshBuilder(WalkableMesh mesh)
{
    /// <summary>Floors are grown by this much, so that rounding leaves no crack between two that touch.</summary>
    private const float Seam = 0.02f;

    private const int WatchedPerFrame = 24;

    private static readonly PrecisionModel Grid = new(1024);
    private static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre };

    private readonly List<Patch> patches = [];
    private readonly List<Patch> unplaced = [];
    private readonly HashSet<(int X, int Y)> staleTiles = [];
    private readonly Dictionary<(int X, int Y), TileGround> groundOfTile = [];
    private Geometry? walkableFloor;
    private int watched;

    public void Add(NavShape shape)
    {
        patches.Add(new Patch(shape));
        unplaced.Add(patches[^1]);
    }

    public void Remove(NavShape shape)
    {
        if (patches.Find(patch => patch.Shape == shape) is not { } removed)
            return;

        patches.Remove(removed);
        unplaced.Remove(removed);
        Invalidate(removed);
    }

    /// <summary>Looks at a few shapes in turn, and takes up those that have moved and since stood still.</summary>
    public void Watch()
    {
        for (var i = Math.Min(WatchedPerFrame, patches.Count); i > 0; i--)
        {
            watched = (watched + 1) % patches.Count;
            var patch = patches[watched];
            var footprint = patch.Shape.Measure();
            if (footprint == patch.LastSeen && !footprint.Matches(patch.Placed))
                unplaced.Add(patch);

            patch.LastSeen = footprint;
        }
    }

    public void Flush()
    {
        foreach (var patch in unplaced)
        {
            Invalidate(patch);
            patch.Place();
            Invalidate(patch);
        }

        unplaced.Clear();
        if (staleTiles.Count == 0)
            return;

        foreach (var tile in staleTiles)
            mesh.Replace(tile, Build(tile));

        staleTiles.Clear();
        mesh.Publish();
    }

    /// <summary>Whether the straight line between two points runs through an obstacle that does not hold the first.</summary>
    public bool IsWalledOff(Vector2 from, Vector2 to)
    {
        var line = new LineString([new Coordinate(from.X, from.Y), new Coordinate(to.X, to.Y)]);
        return Touching<NavObstacle>(line.EnvelopeInternal)
            .Select(patch => patch.Placed.Outline(0))
            .Any(outline => outline.Intersects(line) && !outline.Intersects(line.StartPoint));
    }

    private void Invalidate(Patch patch)
    {
        if (patch.Outline?.EnvelopeInternal is not { } box)
            return;

        if (patch.Shape is NavFloor)
            walkableFloor = null;

        var margin = new Vector2(patch.Shape is NavFloor ? Navigation.Clearance + Seam : 0);
        var first = WalkableMesh.TileAt(new Vector2((float)box.MinX, (float)box.MinY) - margin);
        var last = WalkableMesh.TileAt(new Vector2((float)box.MaxX, (float)box.MaxY) + margin);
        for (var x = first.X; x <= last.X; x++)
        {
            for (var y = first.Y; y <= last.Y; y++)
            {
                staleTiles.Add((x, y));
                if (patch.Shape is NavFloor)
                    groundOfTile.Remove((x, y));
            }
        }
    }

    private NavCell[] Build((int X, int Y) tile)
    {
        const float size = WalkableMesh.TileSize;
        var square = new Envelope(tile.X * size, (tile.X + 1) * size, tile.Y * size, (tile.Y + 1) * size);
        if (!groundOfTile.TryGetValue(tile, out var known))
            known = groundOfTile[tile] = new TileGround(FloorIn(square));

        var ground = known.Without([.. Touching<NavObstacle>(square).Select(obstacle => obstacle.Outline!)]);
        var cells = new List<NavCell>();
        foreach (var area in Touching<NavArea>(square))
        {
            var bit = 1 << Navigation.AreaIndex(((NavArea)area.Shape).Area);
            Triangulate(Combine(ground, area.Outline!, SpatialFunction.Intersection), bit, cells);
            ground = Combine(ground, area.Outline!, SpatialFunction.Difference);
        }

        Triangulate(ground, 1, cells);
        return [.. cells];
    }

    /// <summary>The floors inside a square, less a walker's clearance along their outer edge.</summary>
    private Geometry FloorIn(Envelope square)
    {
        if (!Touching<NavFloor>(square).Any())
            return Polygon.Empty;

        walkableFloor ??= new GeometryCollection([
            .. patches.Where(patch => patch.Shape is NavFloor).Select(floor => floor.Outline).OfType<Geometry>(),
        ])
            .Buffer(0)
            .Buffer(-Navigation.Clearance - Seam, SharpCorners);
        var whole = GeometryFactory.Default.ToGeometry(square);
        return whole.Intersects(walkableFloor.Boundary) ? Combine(walkableFloor, whole, SpatialFunction.Intersection)
            : walkableFloor.Intersects(whole) ? whole
            : Polygon.Empty;
    }

    private IEnumerable<Patch> Touching<T>(Envelope box)
        where T : NavShape => patches.Where(patch => patch.Shape is T && patch.Outline?.EnvelopeInternal.Intersects(box) == true);

    private static Geometry Combine(Geometry a, Geometry b, SpatialFunction operation) =>
        a.IsEmpty ? a : new OverlayNG(a, b, Grid, operation) { StrictMode = true, AreaResultOnly = true }.GetResult();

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

    /// <summary>A tile's floor, which remembers what it last cut out, so that one more obstacle costs one more cut.</summary>
    private sealed class TileGround(Geometry floor)
    {
        private Polygon[] cutOut = [];
        private Geometry? rest;

        public Geometry Without(Polygon[] obstacles)
        {
            if (rest == null || !obstacles.Take(cutOut.Length).SequenceEqual(cutOut, ReferenceEqualityComparer.Instance))
                (rest, cutOut) = (floor, []);

            foreach (var obstacle in obstacles.Skip(cutOut.Length))
                rest = Combine(rest, obstacle, SpatialFunction.Difference);

            cutOut = obstacles;
            return rest;
        }
    }

    /// <summary>A shape as the mesh knows it.</summary>
    private sealed class Patch(NavShape shape)
    {
        public NavShape Shape { get; } = shape;

        public Footprint Placed { get; private set; }

        public Footprint LastSeen { get; set; }

        public Polygon? Outline { get; private set; }

        public void Place()
        {
            Placed = Shape.Measure();
            Outline = Placed.IsEmpty
                ? null
                : Shape switch
                {
                    NavObstacle => Placed.Outline(Navigation.Clearance, cutCorners: true),
                    NavFloor => Placed.Outline(Seam),
                    _ => Placed.Outline(0),
                };
        }
    }
}
