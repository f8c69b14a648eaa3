/*
 * Serves navigation in two separate ways. For agents, HasReachedDestination is the condition that
 * DoAtDestination hands to a routine on the host. For obstacles, the sizing methods gather boxes
 * in world space and end in AutosizeObstacleInternal, which merges them and writes centre and
 * size.
 */
namespace Qelvane.Utils;

/// <summary>Tells when an agent has arrived, and fits obstacles round what their objects hold.</summary>
public static class QelNavMeshExtensions
{
    /// <summary>
    /// Being close is not enough: with 0.4 remaining, a stopping distance of 0.5 and no path, an
    /// agent still moving has not arrived until its velocity is zero.
    /// </summary>
    public static bool HasReachedDestination(this NavAgent agent) =>
        agent.RemainingDistance <= agent.StoppingDistance && (agent.HasPath || agent.Velocity == Vector3.Zero);

    /// <summary>Acts on arrival, within the call if the agent is there already, or when the time-out has run out.</summary>
    public static void DoAtDestination(
        this NavAgent? agent,
        Component? host,
        Action? action,
        float timeout = float.PositiveInfinity
    )
    {
        // For a dead agent no routine starts, so the action does not run on time-out either.
        if (agent.IsAlive())
            host.Run(GenericRoutines.CallbackWithTimeout(agent.HasReachedDestination, timeout, action));
    }

    public static void AutosizeObstacle(this NavObstacle obstacle) =>
        AutosizeObstacleInternal(obstacle, [.. obstacle.MeshBoxes(), .. obstacle.ColliderBoxes()]);

    public static void AutosizeObstacleOnlyMeshes(this NavObstacle obstacle) =>
        AutosizeObstacleInternal(obstacle, obstacle.MeshBoxes());

    public static void AutosizeObstacleOnlyObstacles(this NavObstacle obstacle)
    {
        // The obstacle's own box is left out, or its old size would feed into the new one.
        var others = obstacle.GetAllInChildren<NavObstacle>().Where(other => other != obstacle);
        obstacle.AutosizeObstacleToBounds([
            .. others.Select(other => new Bounds(other.Transform.Position + other.Center, other.Size)),
        ]);
    }

    public static void AutosizeObstacleToBounds(this NavObstacle obstacle, List<Bounds>? listOfBounds)
    {
        // A null or empty list leaves the obstacle as it was.
        if (listOfBounds.IsValidAndNotEmpty())
            AutosizeObstacleInternal(obstacle, listOfBounds);
    }

    private static void AutosizeObstacleInternal(NavObstacle obstacle, List<Bounds> boxes)
    {
        var merged = boxes.Merged();
        // The centre is stored relative to the object: a merged centre at X 5 on an object at X 3
        // gives 2.
        obstacle.Center = merged.Center - obstacle.Transform.Position;
        obstacle.Size = merged.Size;
    }
}
