namespace Qelvane.QelNavMesh;

public static class AgentProbe
{
    /// <summary>Pulls a point ahead of the agent onto the mesh. When it lies too far off, drops the path and answers null.</summary>
    public static Vector3? Probe(this NavAgent agent, Vector3 point, float maxError)
    {
        if (!Navigation.Sample(point, out var nearest, float.PositiveInfinity, agent.AreaMask))
            return point;

        if (Vector3.Distance(point, nearest) <= maxError)
            return nearest;

        agent.ResetPath();
        return null;
    }
}
