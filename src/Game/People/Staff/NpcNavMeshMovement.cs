/*
 * Moves a member of staff with a NavAgent and reports the arrival. Two separate brakes act on the
 * agent: IsStopped, which ToggleAgentMovement switches for a walk, and a speed of zero, which
 * SetFrozen applies while the game or an animation holds the character. A walk starts in
 * GoToDestination, is watched by a routine, and ends with OnReachedDestination. Wake finds the
 * speed upgrade and subscribes, Start sets the speed and the first delay, and Destroyed undoes the
 * subscriptions.
 */
namespace Qelvane.Kestomart.NPC;

/// <summary>Walks a member of staff about, and freezes them on pause, on the map and while they celebrate an upgrade.</summary>
public sealed class NpcNavMeshMovement : NpcAspect
{
    private const float SecondsBeforeArrivalCheck = 1;

    public float delayBeforeFirstMove = 1;

    /// <summary>Where the character rests between jobs; where they start when not set.</summary>
    public Transform? endRoutePoint;

    public event Action<bool>? OnToggledMoving;

    public event Action? OnReachedDestination;

    private Vector3 startingPosition;
    /// <summary>
    /// While this is true, the agent's speed is held at zero, and the speed field keeps the value
    /// to return to.
    /// </summary>
    private bool movementStopped;
    private float speed;
    private Upgrade? speedUpgrade;
    private Routine? checkEndOfRouteRoutine;

    public NavAgent Agent => field ??= Get<NavAgent>()!;

    public bool IsMoving => Agent is { HasPath: true, IsStopped: false, Speed: > 0 };

    public float AgentSpeed => Agent.Speed;

    private static bool IsGameHeld => StateMachineAnchor.IsActive<PauseState>() || StateMachineAnchor.IsActive<MapState>();

    public void GoToDestination(Vector3 point, bool ignoreY)
    {
        var position = ignoreY ? Transform.Position with { Y = 0 } : Transform.Position;
        // 1e-10 is a squared distance, so a point within 0.00001 units starts no walk. The arrival
        // check below still runs, so OnReachedDestination can follow either way.
        if (Vector3.DistanceSquared(position, point) >= 1e-10f)
        {
            Agent.SetDestination(point);
            ToggleAgentMovement(true);
        }

        EndOfRoute();
    }

    public void ReturnToSpawnPoint() => GoToDestination(startingPosition, ignoreY: true);

    public void EndOfRoute()
    {
        // A new order replaces the earlier check, or one walk could report its arrival twice.
        StopRoutine(checkEndOfRouteRoutine);
        checkEndOfRouteRoutine = StartRoutine(CheckForEndOfRouteRoutine());
    }

    /// <summary>Freezes the character on the spot. A walk in progress goes on after <see cref="RestartMovement"/>.</summary>
    public void StopMovement() => SetFrozen(true);

    public void RestartMovement() => SetFrozen(false);

    public void StartAgentMovement() => ToggleAgentMovement(true);

    public void StopAgentMovement() => ToggleAgentMovement(false);

    public void ToggleAgentMovement(bool doMove)
    {
        Agent.IsStopped = !doMove;
        OnToggledMoving?.Invoke(doMove && !movementStopped);
    }

    public void UpdateSpeed(int oldLevel, int newLevel)
    {
        speed = speedUpgrade?.GetAttribute<FloatAttribute>("Speed")?.GetValue(newLevel) ?? speed;
        UpdateAgentParameters();
    }

    public void UpdateAgentParameters()
    {
        Agent.Speed = movementStopped ? 0 : speed;
        Agent.Acceleration = NpcParams.helperAcceleration;
        Agent.AngularSpeed = NpcParams.helperRotationSpeed;
    }

    protected override void Wake()
    {
        startingPosition = (endRoutePoint ?? Transform).Position;
        speedUpgrade = NpcBehavior.SecondUpgrade;
        Agent.UpdateRotation = true;
        UpdateAgentParameters();
        PauseState.OnPause += StopMovement;
        MapState.OnStateEnter += StopMovement;
        ResumeState.OnResume += RestartMovement;
        NpcBehavior.NpcVisual?.OnUpgradeVisualStart += StopMovement;
        NpcBehavior.NpcVisual?.OnUpgradeVisualEnd += RestartUnlessHeld;
        speedUpgrade?.OnIncreaseLevel += UpdateSpeed;
    }

    protected override void Start()
    {
        UpdateSpeed(0, speedUpgrade?.Level ?? 0);
        if (IsGameHeld || delayBeforeFirstMove > 0)
            StopMovement();

        // If the game is held when the delay runs out, the character stays frozen until
        // ResumeState.OnResume.
        if (delayBeforeFirstMove > 0)
            this.DoAfterTime(delayBeforeFirstMove, RestartUnlessHeld);
    }

    protected override void Destroyed()
    {
        PauseState.OnPause -= StopMovement;
        MapState.OnStateEnter -= StopMovement;
        ResumeState.OnResume -= RestartMovement;
        NpcBehavior.NpcVisual?.OnUpgradeVisualStart -= StopMovement;
        NpcBehavior.NpcVisual?.OnUpgradeVisualEnd -= RestartUnlessHeld;
        speedUpgrade?.OnIncreaseLevel -= UpdateSpeed;
    }

    private void RestartUnlessHeld()
    {
        if (!IsGameHeld)
            RestartMovement();
    }

    private void SetFrozen(bool frozen)
    {
        // Freezes do not add up: a pause and an upgrade together are undone by one restart, which
        // is why RestartUnlessHeld looks at the game's state first.
        if (movementStopped == frozen)
            return;

        movementStopped = frozen;
        Agent.Speed = frozen ? 0 : speed;
        OnToggledMoving?.Invoke(IsMoving);
    }

    private IEnumerator<Wait> CheckForEndOfRouteRoutine()
    {
        yield return Wait.Seconds(SecondsBeforeArrivalCheck);
        while (!Agent.HasReachedDestination())
            yield return Wait.Frame;

        // The agent is stopped before the event, because a listener may order the next walk, which
        // a later stop would halt.
        ToggleAgentMovement(false);
        OnReachedDestination?.Invoke();
    }
}
