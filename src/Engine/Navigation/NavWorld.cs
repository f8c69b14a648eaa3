namespace Qelvane.Engine;

/// <summary>The walkable mesh and everybody on it.</summary>
internal sealed class NavWorld
{
    /// <summary>How far somebody who is caught may be carried to open floor.</summary>
    private const float RescueRange = 8;

    private readonly WalkableMesh mesh = new();

    public NavWorld()
    {
        Builder = new WalkableMeshBuilder(mesh);
        Paths = new PathFinder(mesh);
    }

    public WalkableMeshBuilder Builder { get; }

    public PathFinder Paths { get; }

    public Crowd Crowd { get; } = new();

    public List<NavAgent> Agents { get; } = [];

    public List<string> AreaNames { get; } = [Navigation.DefaultArea];

    public List<Vector2> Scratch { get; } = [];

    /// <summary>Where those stand whom a walker who plans would rather go round.</summary>
    public List<Vector2> Held { get; } = [];

    /// <summary>The mesh, brought up to date.</summary>
    public WalkableMesh Mesh
    {
        get
        {
            Builder.Flush();
            return mesh;
        }
    }

    public void Step(float seconds)
    {
        Builder.Watch();
        Builder.Flush();
        Crowd.Clear();
        foreach (var agent in Agents)
            agent.JoinCrowd(Crowd);

        if (seconds <= 0)
            return;

        // Helpers weigh the strides side by side while everybody walks in turn, taking up their own.
        Crowd.ForeseeAll(Agents, seconds);
        try
        {
            foreach (var agent in Agents)
                agent.Walk(seconds, Crowd);
        }
        finally
        {
            Crowd.WalksDone();
        }

        foreach (var agent in Agents)
            agent.MakeWay(seconds, Crowd);
    }

    /// <summary>
    /// Where to put somebody who stands at a point. From inside an obstacle, or from a pocket that has just closed, that is
    /// the nearest open floor, and by preference not on the far side of a wall.
    /// </summary>
    public NavSpot? Place(Vector2 point, float range, bool allowPocket)
    {
        var nearest = Mesh.Nearest(point, range, Navigation.AllAreas);
        if (nearest is not { } spot)
            return null;

        var standsThere = Vector2.Distance(spot.Point, point) < Navigation.Clearance / 2;
        return standsThere && (allowPocket || !spot.Cell.InPocket) ? spot : Rescue(point) ?? spot;
    }

    private NavSpot? Rescue(Vector2 point)
    {
        var exits = mesh
            .Cells.Where(cell => !cell.InPocket)
            .Select(cell => new NavSpot(cell, cell.ClosestPoint(point)))
            .Where(exit => Vector2.Distance(exit.Point, point) < RescueRange)
            .OrderBy(exit => Vector2.Distance(exit.Point, point))
            .Take(24)
            .ToList();
        return exits.Count == 0 ? null : exits[Math.Max(0, exits.FindIndex(exit => !Builder.IsWalledOff(point, exit.Point)))];
    }
}
