using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;

namespace Qelvane.Engine;

/// <summary>Keeps the mesh in step with the floors, obstacles and areas, by rebuilding the tiles that they touch.</summary>
internal sealed class WalkableMeshBuilder
{
    /// <summary>Floors are grown by this much, so that rounding leaves no crack between two that touch.</summary>
    private const float Seam = 0.02f;

    private const int WatchedPerFrame = 24;

    private static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre };

    private static int warming;

    private readonly WalkableMesh mesh;
    private readonly List<Patch> patches = [];
    private readonly List<Patch> unplaced = [];
    private readonly HashSet<(int X, int Y)> staleTiles = [];
    private readonly Dictionary<(int X, int Y), TileGround> groundOfTile = [];
    private readonly List<TileCut> cuts = [];
    private int watched;

    public WalkableMeshBuilder(WalkableMesh mesh)
    {
        this.mesh = mesh;
        WarmUp();
    }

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

        try
        {
            var fresh = new Envelope();
            foreach (var tile in staleTiles)
            {
                if (!groundOfTile.ContainsKey(tile))
                    fresh.ExpandToInclude(TileCut.Square(tile));
            }

            var floor = fresh.IsNull ? null : WalkableFloor(fresh);
            foreach (var tile in staleTiles)
                cuts.Add(Prepare(tile, floor));

            // Buying a room changes a score of tiles, and the mesh must be whole again within this call. The cuts share
            // nothing that changes, and they are put in place in a fixed order, so the mesh is the same however the
            // threads run.
            if (cuts.Count == 1)
                cuts[0].Run();
            else
                TileCut.RunAll([.. cuts.OrderByDescending(cut => cut.Weight)]);

            foreach (var cut in cuts)
                cut.Result.Failure?.Throw();

            foreach (var cut in cuts)
            {
                groundOfTile[cut.Tile] = cut.Result.Ground!;
                mesh.Replace(cut.Tile, cut.Result.Cells);
            }
        }
        finally
        {
            cuts.Clear();
        }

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

    /// <summary>Gathers what a tile is made of, so that it can be cut without looking at anything else.</summary>
    private TileCut Prepare((int X, int Y) tile, IPreparedGeometry? floor)
    {
        var square = TileCut.Square(tile);
        var cut = new TileCut(
            tile,
            [.. Touching<NavObstacle>(square).Select(obstacle => obstacle.Outline!)],
            [.. Touching<NavArea>(square).Select(area => (area.Outline!, 1 << Navigation.AreaIndex(((NavArea)area.Shape).Area)))]
        );
        if (groundOfTile.TryGetValue(tile, out var known))
            cut.Ground = known;
        else
            cut.StartFrom(floor);

        return cut;
    }

    /// <summary>
    /// The floors in and around a box, less a walker's clearance along their outer edge. Floors further off than the
    /// clearance make no difference inside the box.
    /// </summary>
    private IPreparedGeometry? WalkableFloor(Envelope box)
    {
        var near = box.Copy();
        near.ExpandBy((Navigation.Clearance + Seam) * 2);
        Geometry[] floors = [.. Touching<NavFloor>(near).Select(floor => floor.Outline!)];
        return floors.Length == 0 ? null : Erode(floors);
    }

    private static IPreparedGeometry Erode(Geometry[] floors) =>
        PreparedGeometryFactory.Prepare(OverlayNGRobust.Union(floors).Buffer(-(Navigation.Clearance + Seam), SharpCorners));

    /// <summary>
    /// Cuts a made-up room on the thread pool, once a run. Otherwise the first room bought waits while the geometry code
    /// it needs is compiled, which takes longer than its cut.
    /// </summary>
    private static void WarmUp()
    {
        if (Interlocked.Exchange(ref warming, 1) != 0)
            return;

        ThreadPool.UnsafeQueueUserWorkItem(
            _ =>
            {
                try
                {
                    CutSampleRoom();
                }
                catch (Exception)
                {
                    // The sample only warms the code up. Were a cut to fail, a real one would fail too, and say so.
                }
            },
            null
        );
    }

    private static void CutSampleRoom()
    {
        static Footprint Box(float x, float y, float width, float depth, float angle = 0, bool round = false) =>
            new(new Vector2(x, y), angle, new Vector2(width, depth) / 2, round);

        // Rooms that meet, one apart, a ring round a yard, and one too narrow to walk in: each takes code of its own.
        var floor = Erode([
            Box(3, 3, 8, 8).Outline(Seam),
            Box(9, 3, 6, 4).Outline(Seam),
            Box(2, -2, 3, 3).Outline(Seam),
            Box(20, 3, 4, 4).Outline(Seam),
            Box(30, 0, 10, 2).Outline(Seam),
            Box(30, 8, 10, 2).Outline(Seam),
            Box(26, 4, 2, 10).Outline(Seam),
            Box(34, 4, 2, 10).Outline(Seam),
            Box(40, 4, 0.5f, 4).Outline(Seam),
        ]);

        // Shelves apart, two that overlap, one across the edge of the floor, a round one and turned ones; and two areas,
        // the one running into the other.
        Polygon[] obstacles =
        [
            Box(2, 2, 1, 2).Outline(Navigation.Clearance, cutCorners: true),
            Box(2.4f, 3.2f, 1, 1, angle: 0.3f).Outline(Navigation.Clearance, cutCorners: true),
            Box(5, 4, 1, 1, round: true).Outline(Navigation.Clearance),
            Box(5, 1, 3, 0.5f, angle: 1.2f).Outline(Navigation.Clearance, cutCorners: true),
            Box(-1, 5, 1, 3).Outline(Navigation.Clearance, cutCorners: true),
            Box(8, 6, 2, 1).Outline(Navigation.Clearance, cutCorners: true),
        ];
        (Polygon, int)[] areas = [(Box(4, 2, 2, 2).Outline(0), 2), (Box(5, 3, 4, 1).Outline(0), 4)];
        foreach (var tile in new[] { (0, 0), (1, 0), (0, -1), (1, 1) })
        {
            var first = new TileCut(tile, obstacles[..^1], areas);
            first.StartFrom(floor);
            first.Run();
            new TileCut(tile, obstacles, areas) { Ground = first.Result.Ground }.Run();
        }
    }

    private IEnumerable<Patch> Touching<T>(Envelope box)
        where T : NavShape => patches.Where(patch => patch.Shape is T && patch.Outline?.EnvelopeInternal.Intersects(box) == true);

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
