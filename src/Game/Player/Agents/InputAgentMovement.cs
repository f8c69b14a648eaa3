/*
 * Turns the shared InputData into movement of a NavAgent. Wake sets the agent's speeds and
 * subscribes to the input; input start and end clear and set agent.IsStopped, which gates each
 * step. The three frame phases and the input's move callback all call StepIn, and only the one
 * that matches updateMethod gets through. StepIn then probes a point ahead on the mesh and hands
 * it to the agent in the way moveMethod selects.
 */
namespace Qelvane.QelNavMesh;

/// <summary>Steers any agent from the shared input.</summary>
public sealed class InputAgentMovement : Component
{
    public UpdateMethod updateMethod = UpdateMethod.FixedUpdate;
    public ENavMeshMoveMethod moveMethod;
    public float lookForwardDistance = 0.5f;
    public float maxErrorAllowed = 0.45f;
    public required AgentMovementParameters agentMovementParameters;
    public required InputData data;
    public required NavAgent agent;

    public static event Action? OnAnyAgentFirstInput;

    private bool isFirstInput = true;

    public int NavMeshMask => agent.AreaMask;

    protected override void Wake()
    {
        data.OnInputStarted += InputStarted;
        data.OnInputMoved += InputMoved;
        data.OnInputEnded += InputEnded;
        agent.Speed = agentMovementParameters.TopMoveSpeed;
        agent.Acceleration = agentMovementParameters.MoveSpeedAccel;
        agent.AngularSpeed = agentMovementParameters.RotationSpeed;
    }

    protected override void FixedUpdate() => StepIn(UpdateMethod.FixedUpdate);

    protected override void Update() => StepIn(UpdateMethod.Update);

    protected override void LateUpdate() => StepIn(UpdateMethod.LateUpdate);

    protected override void Destroyed()
    {
        data.OnInputStarted -= InputStarted;
        data.OnInputMoved -= InputMoved;
        data.OnInputEnded -= InputEnded;
    }

    private void InputStarted()
    {
        if (isFirstInput)
            OnAnyAgentFirstInput?.Invoke();

        // Clears both flags at once: the first-input event is not raised again by this component,
        // and StepIn may pass its gate.
        isFirstInput = agent.IsStopped = false;
    }

    private void InputMoved() => StepIn(UpdateMethod.Callback);

    private void InputEnded() => agent.IsStopped = true;

    private void StepIn(UpdateMethod phase)
    {
        if (updateMethod != phase || agent.IsStopped)
            return;

        // A top speed of 5 at a magnitude of 0.5 gives 2.5. At zero the check below returns before
        // Probe runs, so the agent's path is not reset.
        agent.Speed = agentMovementParameters.TopMoveSpeed * data.screenNormalMagnitude;
        CameraManager.GetCameraVectors(out var forward, out var right);
        var reach = data.movementVectorNormalized * lookForwardDistance;
        if (
            agent.Speed <= 0
            || agent.Probe(Transform.Position + right * reach.X + forward * reach.Y, maxErrorAllowed) is not { } ahead
        )
            return;

        switch (moveMethod)
        {
            case ENavMeshMoveMethod.Move:
                Transform.LookAt(ahead);
                // Drops any path still held, so that it does not steer the agent alongside the
                // direct move.
                agent.ResetPath();
                // Normalized, so the step's length comes from speed and elapsed time and not from
                // the distance to the probed point.
                agent.Move((ahead - Transform.Position).Normalized * agent.Speed * updateMethod.DeltaTime());
                break;
            case ENavMeshMoveMethod.Warp:
                agent.Warp(ahead);
                break;
            default:
                agent.SetDestination(ahead);
                break;
        }
    }
}
