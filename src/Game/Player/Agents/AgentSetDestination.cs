/*
 * Plans a NavAgent's path to a Target that may move: at once through SetTargetAndCalculatePath,
 * and again at intervals from the routine that Start begins. Both ways end in
 * UpdateTargetDestination, which leaves the agent's path alone while Target is missing or no
 * longer alive.
 */
namespace Qelvane.QelNavMesh;

/// <summary>Keeps an agent heading for a target.</summary>
public sealed class AgentSetDestination : Component
{
    public float setEveryXSeconds = 1;
    public required NavAgent agent;

    /// <summary>The agent stops <see cref="offset"/> short of the target.</summary>
    public bool hasOffset;
    public float offset;

    public Transform? Target { get; set; }

    /// <summary>An agent always plans within the call.</summary>
    public void UpdateTargetDestination()
    {
        if (!Target.IsAlive())
            return;

        var here = Transform.Position;
        // Backs off along the straight line to the target: from x = 0 to a target at x = 10 with
        // an offset of 2, the goal is x = 8.
        var goal = Target.Position - (Target.Position - here).Normalized * (hasOffset ? offset : 0);
        agent.SetDestination(goal with { Y = here.Y });
    }

    public void SetTargetAndCalculatePath(Transform? newTarget)
    {
        Target = newTarget;
        UpdateTargetDestination();
    }

    public void SetOffset(bool hasOffset, float offset) => (this.hasOffset, this.offset) = (hasOffset, hasOffset ? offset : 0);

    protected override void Start() => StartRoutine(Refresh());

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            // Waits before it plans, so the first refresh comes one interval after Start.
            yield return Wait.Seconds(setEveryXSeconds);
            UpdateTargetDestination();
        }
    }
}
