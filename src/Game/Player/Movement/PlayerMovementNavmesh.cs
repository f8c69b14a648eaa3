namespace Qelvane.Kestomart.Player;

/// <summary>Moves Tovra over the walkable mesh, holds her trolley, and walks her out of the door to a new market.</summary>
public sealed class PlayerMovementNavmesh : PlayerMovementBase
{
    public ENavMeshMoveMethod moveMethod = ENavMeshMoveMethod.Move;

    /// <summary>Metres ahead that a step is probed.</summary>
    public float lookForwardDistance = 0.5f;

    /// <summary>Metres ahead that a step is probed while she pushes a trolley.</summary>
    public float lookForwardDistanceTrolley = 1.5f;

    /// <summary>A step is refused when its probe lies further than this from the mesh.</summary>
    public float maxErrorAllowed = 0.495f;

    /// <summary>Turned towards the door when she leaves.</summary>
    public Transform? rotateTransform;

    /// <summary>Moves Tovra over the walkable mesh.</summary>
    public required NavAgent agent;

    /// <summary>A half, because she is stepped twice while steered: by her own phase and by the input's.</summary>
    public float speedMultiplier = 0.5f;

    /// <summary>Tovra starts with a trolley of her own.</summary>
    public bool spawnWithTrolley = true;

    public Template<Trolley>? trolleyTemplate;

    /// <summary>Where her trolley goes; her own position if unset.</summary>
    public Transform? trolleyPoint;

    public static event Action? OnTrolleyAttached;
    public static event Action? OnTrolleyDettached;

    public int NavMeshMask => agent.AreaMask;

    public float LookForwardDistance => IsTrolling ? lookForwardDistanceTrolley : lookForwardDistance;

    public NavAgent NavMeshAgent => agent;

    public Transform TrolleyPoint => trolleyPoint ?? Transform;

    public Trolley? AttachedTrolley { get; private set; }

    public bool IsGoingToDoor { get; private set; }

    public void AttachTrolley(Trolley trolley)
    {
        if (IsTrolling || AttachedTrolley.IsAlive())
            return;

        AttachedTrolley = trolley;
        IsTrolling = true;
        StretchOverTrolley();
        OnTrolleyAttached?.Invoke();
    }

    public void DettachTrolley()
    {
        AttachedTrolley = null;
        IsTrolling = false;
        StretchOverTrolley();
        OnTrolleyDettached?.Invoke();
    }

    public void DettachAndDestroyTrolley()
    {
        AttachedTrolley?.Owner.Destroy();
        DettachTrolley();
    }

    public void SpawnAndAttachTrolley()
    {
        AttachedTrolley = trolleyTemplate?.Instantiate(TrolleyPoint.Position, TrolleyPoint.Rotation);
        AttachedTrolley?.SetParent(TrolleyPoint, this);
        IsTrolling = AttachedTrolley is not null;
        StretchOverTrolley();
    }

    /// <summary>Others keep their room from her trolley as from her.</summary>
    private void StretchOverTrolley() =>
        agent.ReachAhead = IsTrolling ? Vector3.Distance(TrolleyPoint.Position.Flat, Transform.Position.Flat) : 0;

    public void AnimateGoToDoor(BuyNewMarketExpansion buyNewMarketExpansion) => StartRoutine(GoToDoor(buyNewMarketExpansion));

    public void SetupAgentParameters()
    {
        agent.Speed = PlayerParams.movingSpeed;
        agent.Acceleration = PlayerParams.acceleration;
        agent.AngularSpeed = PlayerParams.rotationSpeed;
        agent.UpdateRotation = PlayerParams.updateRotation;
        agent.UpdatePosition = PlayerParams.updatePosition;
    }

    protected override void SetupMover()
    {
        Trolley.OnAnyParentedPlayer += AttachTrolley;
        BuyNewMarketExpansion.OnBoughtNewMarketExpansion += AnimateGoToDoor;
        SetupAgentParameters();
        if (spawnWithTrolley)
            SpawnAndAttachTrolley();
    }

    protected override void TeardownMover()
    {
        Trolley.OnAnyParentedPlayer -= AttachTrolley;
        BuyNewMarketExpansion.OnBoughtNewMarketExpansion -= AnimateGoToDoor;
    }

    protected override void OnMovementInputStarted() => agent.IsStopped = false;

    // In the web form a click walks on after the button is released.
    protected override void OnMovementInputEnded() => agent.IsStopped |= !IsWebgl && !IsGoingToDoor;

    protected override void MovePlayer()
    {
        if (IsGoingToDoor)
            return;

        agent.Speed =
            IsMovementLocked ? 0
            : IsLedByClick ? CurrentSpeed
            : CurrentSpeed * speedMultiplier;
        if (agent.IsStopped || agent.Speed <= 0)
            IsMoving = false;
        else if (IsLedByClick)
            WalkToClick();
        else
            Steer();
    }

    private void Steer()
    {
        IsMoving = true;
        var position = Transform.Position;
        if (agent.Probe(position + CurrentDirectionVector * LookForwardDistance, maxErrorAllowed) is not { } ahead)
            return;

        var step = (ahead - position).Normalized * agent.Speed * updateMethod.DeltaTime();
        switch (moveMethod)
        {
            case ENavMeshMoveMethod.Move:
                agent.ResetPath();
                agent.Move(step);
                break;
            case ENavMeshMoveMethod.Warp:
                agent.Warp(position + step);
                break;
            default:
                lookDirection = (agent.SteeringTarget - position).Normalized;
                agent.SetDestination(ahead);
                break;
        }

        Turn();
    }

    private void WalkToClick()
    {
        agent.SetDestination(CurrentMovementVector);
        var arrived = agent.HasReachedDestination() || CurrentMovementVector == Vector3.Zero;
        IsMoving = !arrived;

        // A held button may yet be dragged somewhere else.
        if (arrived && !inputMovement.isInteracting)
        {
            inputMovement.ForceResetFields();
            agent.IsStopped = true;
        }

        lookDirection = (agent.SteeringTarget - Transform.Position).Flat.Normalized;
        Turn();
    }

    private IEnumerator<Wait> GoToDoor(BuyNewMarketExpansion door)
    {
        agent.ResetPath();
        IsMoving = false;
        IsGoingToDoor = true;
        LockMovement();
        yield return Wait.Seconds(door.delayGoToDoor);

        var target = door.playerWalk.Position;
        agent.SetDestination(target);
        SetupAgentParameters();
        IsMoving = true;
        agent.IsStopped = false;
        agent.UpdateRotation = true;
        var facing = rotateTransform ?? RotateTransform;
        facing.TweenRotation(Quaternion.LookAlong((target - facing.Position).Flat), 1);
        yield return Wait.Until(agent.HasReachedDestination);

        agent.UpdateRotation = PlayerParams.updateRotation;
        inputMovement.ForceResetFields();
        IsGoingToDoor = false;
        UnlockMovement();
        MapManager.LoadMap();
    }
}
