/*
 * Files the cells by tile and links neighbours through portals, so that nearest-point queries go
 * tile by tile while walks spread from cell to cell. A change is a run of Replace calls closed by
 * one Publish, which numbers the islands afresh; until then new cells carry island 0. Traces,
 * slides and island labelling share one frontier list and one visit counter, from which path
 * searches draw their numbers too, so two of them must not run interleaved or on several threads.
 */
namespace Qelvane.Engine;

/// <summary>The triangles that can be walked on, filed in square tiles so that a change replaces only a few of them.</summary>
internal sealed class WalkableMesh
{
    public const float TileSize = 6;

    /// <summary>An island smaller than this many square metres is a pocket.</summary>
    private const float PocketSurface = 12;

    /// <summary>Direct moves go in strides no longer than this, so that they cannot cut round a corner.</summary>
    private const float Stride = 0.25f;

    private readonly Dictionary<(int X, int Y), NavCell[]> tiles = [];
    /// <summary>
    /// Both queue and record: loops read it by index while Enter appends, and nothing is taken out,
    /// so in the end it lists every cell reached.
    /// </summary>
    private readonly List<NavCell> frontier = new(256);
    private int visit;

    /// <summary>Rises with every change; cells found under an older version may be gone.</summary>
    public int Version { get; private set; }

    public IEnumerable<NavCell> Cells => tiles.Values.SelectMany(cells => cells);

    /// <summary>
    /// Floor rounds down where a plain cast would round towards zero: x = -0.5 belongs to tile -1,
    /// not to tile 0 beside x = 0.5.
    /// </summary>
    public static (int X, int Y) TileAt(Vector2 point) =>
        ((int)MathF.Floor(point.X / TileSize), (int)MathF.Floor(point.Y / TileSize));

    public int NextVisit() => ++visit;

    public void Replace((int X, int Y) tile, NavCell[] cells)
    {
        // Neighbours that stay must lose their portals to the old cells, or walks would still lead
        // into them.
        foreach (var old in CellsOf(tile))
            old.Unlink();

        for (var i = 0; i < cells.Length; i++)
        {
            // Each new cell meets only those before it, since one join opens the portal both ways.
            // Diagonal tiles are left out because they touch at a single point, which is no edge
            // to pass through.
            Join(cells[i], cells.AsSpan(0, i));
            Join(cells[i], CellsOf((tile.X - 1, tile.Y)));
            Join(cells[i], CellsOf((tile.X + 1, tile.Y)));
            Join(cells[i], CellsOf((tile.X, tile.Y - 1)));
            Join(cells[i], CellsOf((tile.X, tile.Y + 1)));
        }

        if (cells.Length > 0)
            tiles[tile] = cells;
        else
            tiles.Remove(tile);
    }

    /// <summary>Ends a round of replacements.</summary>
    public void Publish()
    {
        Version++;
        var pass = NextVisit();
        var islands = 0;
        foreach (var cells in tiles.Values)
        {
            foreach (var cell in cells)
            {
                if (cell.Visit != pass)
                    LabelIsland(cell, ++islands, pass);
            }
        }
    }

    /// <summary>The nearest point within a range, optionally on one island only.</summary>
    public NavSpot? Nearest(Vector2 point, float range, int areaMask, int? island = null)
    {
        NavSpot? nearest = null;
        var least = range * range;
        // The point's own tile goes first to shrink the distance to beat, so that the loop below
        // can skip tiles whose whole square lies farther off.
        Search(CellsOf(TileAt(point)));
        if (least == 0 && nearest != null)
            return nearest;

        foreach (var (tile, cells) in tiles)
        {
            var min = new Vector2(tile.X, tile.Y) * TileSize;
            if (Vector2.DistanceSquared(Vector2.Clamp(point, min, min + new Vector2(TileSize)), point) <= least)
                Search(cells);
        }

        return nearest;

        void Search(NavCell[] cells)
        {
            foreach (var cell in cells)
            {
                if (!cell.IsIn(areaMask) || (island ?? cell.Island) != cell.Island)
                    continue;

                var closest = cell.ClosestPoint(point);
                var distance = Vector2.DistanceSquared(closest, point);
                if (distance <= least)
                    (nearest, least) = (new NavSpot(cell, closest), distance);
            }
        }
    }

    /// <summary>The cell in which a straight walk to a point ends, or null when something is in the way.</summary>
    public NavCell? Trace(NavSpot from, Vector2 to, int areaMask)
    {
        if (from.Cell.Holds(to))
            return from.Cell;

        var along = Vector2.Normalize(to - from.Point);
        Begin(from.Cell);
        for (var i = 0; i < frontier.Count; i++)
        {
            foreach (var portal in frontier[i].Portals)
            {
                var (left, right) = (portal.Left - from.Point, portal.Right - from.Point);
                // Signed distances in metres from the line of the walk, as its direction has
                // length 1: 0.5 and -0.3 straddle it, 0.5 and 0.1 do not. The tolerance lets a
                // walk through a shared corner try the cells on both sides.
                var (leftSide, rightSide) = (Plan.Cross(along, left), Plan.Cross(along, right));
                var crossed =
                    MathF.Max(leftSide, rightSide) >= -Plan.Tolerance
                    && MathF.Min(leftSide, rightSide) <= Plan.Tolerance
                    && MathF.Max(Vector2.Dot(along, left), Vector2.Dot(along, right)) >= -Plan.Tolerance;
                if (crossed && Enter(portal.To, areaMask) && portal.To.Holds(to))
                    return portal.To;
            }
        }

        return null;
    }

    /// <summary>Goes as far as it can, sliding along the edges it meets.</summary>
    public NavSpot Slide(NavSpot from, Vector2 motion, int areaMask)
    {
        // A motion of 1 m takes 4 strides, and none at all still takes one. Beyond 250 m the cap
        // makes the strides longer.
        var strides = Math.Clamp((int)MathF.Ceiling(motion.Length() / Stride), 1, 1000);
        for (var i = 0; i < strides; i++)
            from = StepTowards(from, from.Point + motion / strides, areaMask);

        return from;
    }

    /// <summary>
    /// Takes the point closest to the target among cells linked through portals within reach; when
    /// the target lies off the mesh, that point is on an edge, which makes the slide.
    /// </summary>
    private NavSpot StepTowards(NavSpot from, Vector2 target, int areaMask)
    {
        var reach = Vector2.Distance(from.Point, target) + Plan.Tolerance;
        var best = from;
        Begin(from.Cell);
        for (var i = 0; i < frontier.Count && best.Point != target; i++)
        {
            var closest = frontier[i].ClosestPoint(target);
            if (Vector2.DistanceSquared(closest, target) < Vector2.DistanceSquared(best.Point, target))
                best = new NavSpot(frontier[i], closest);

            foreach (var portal in frontier[i].Portals)
            {
                if (Vector2.Distance(Plan.ClosestOnSegment(portal.Left, portal.Right, from.Point), from.Point) <= reach)
                    Enter(portal.To, areaMask);
            }
        }

        return best;
    }

    /// <summary>
    /// Enter compares with the current visit number, so this relies on the pass being the latest
    /// one drawn. Areas do not split islands, and the surface is known only once the whole island
    /// is gathered, hence the second loop.
    /// </summary>
    private void LabelIsland(NavCell seed, int island, int pass)
    {
        var surface = 0f;
        seed.Visit = pass;
        frontier.Clear();
        frontier.Add(seed);
        for (var i = 0; i < frontier.Count; i++)
        {
            surface += frontier[i].Surface;
            foreach (var portal in frontier[i].Portals)
                Enter(portal.To, Navigation.AllAreas);
        }

        foreach (var cell in frontier)
            (cell.Island, cell.InPocket) = (island, surface < PocketSurface);
    }

    private void Begin(NavCell cell)
    {
        cell.Visit = NextVisit();
        frontier.Clear();
        frontier.Add(cell);
    }

    private bool Enter(NavCell cell, int areaMask)
    {
        // True only on the first entry in a visit, so each cell is queued once and loops of
        // portals come to an end.
        if (cell.Visit == visit || !cell.IsIn(areaMask))
            return false;

        cell.Visit = visit;
        frontier.Add(cell);
        return true;
    }

    private NavCell[] CellsOf((int X, int Y) tile) => tiles.TryGetValue(tile, out var cells) ? cells : [];

    private static void Join(NavCell cell, ReadOnlySpan<NavCell> others)
    {
        foreach (var other in others)
            cell.Join(other);
    }
}
