namespace Qelvane.Engine;

/// <summary>Queries against the walkable mesh, which lies flat at height 0 and is made of the active <see cref="NavShape"/>s.</summary>
public static class Navigation
{
    public const int AllAreas = -1;

    /// <summary>The area of all floor that no <see cref="NavArea"/> covers.</summary>
    public const string DefaultArea = "Walkable";

    /// <summary>How far the mesh keeps from obstacles and from the edge of the floor.</summary>
    public const float Clearance = 0.4f;

    internal static NavWorld World => Runtime.Current.Navigation;

    /// <summary>Rises whenever the walkable mesh changes, so that what was found on it can be kept until then.</summary>
    public static int Version => World.Mesh.Version;

    /// <summary>The number of an area's bit in a mask. Names are numbered as they are first used.</summary>
    public static int AreaIndex(string name)
    {
        var names = World.AreaNames;
        if (!names.Contains(name))
            names.Add(name);

        return names.IndexOf(name);
    }

    /// <summary>Finds the mesh's nearest point within a range, which may be infinite.</summary>
    public static bool Sample(Vector3 position, out Vector3 nearest, float maxDistance, int areaMask = AllAreas)
    {
        var spot = World.Mesh.Nearest(position.XZ, maxDistance, areaMask);
        nearest = spot == null ? position : spot.Value.Point.OnGround;
        return spot != null && Vector3.Distance(position, nearest) <= maxDistance;
    }

    /// <summary>
    /// Adds to a list those agents who stand without a walk and do not give way, such as the ones who work there: others
    /// must keep out of their room, for they step aside for nobody.
    /// </summary>
    public static void StandingFirm(List<NavAgent> into)
    {
        foreach (var agent in World.Agents)
        {
            if (!agent.GivesWay && agent.Radius > 0 && !agent.HasPath && agent.IsActiveAndEnabled)
                into.Add(agent);
        }
    }

    /// <summary>Plans a way to the reachable point nearest to the target, and answers whether it is complete.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path, int areaMask = AllAreas)
    {
        path.Corners.Clear();
        path.IsComplete = false;
        if (World.Mesh.Nearest(from.XZ, float.PositiveInfinity, areaMask) is not { } start)
            return false;

        var corners = World.Scratch;
        World.Paths.Find(start, to.XZ, areaMask, corners);
        path.Corners.Add(start.Point.OnGround);
        foreach (var corner in corners)
            path.Corners.Add(corner.OnGround);

        Sample(to, out var goal, float.PositiveInfinity, areaMask);
        return path.IsComplete = Vector3.Distance(goal, path.Corners[^1]) <= Plan.Tolerance;
    }
}
