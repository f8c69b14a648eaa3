/*
 * Attaches a trolley to whoever pushes it, follows them, and afterwards drives it off on its own
 * NavAgent. Both SetParent overloads go through Attach, which snaps the trolley to the follow
 * point; from then on FixedUpdate steers the agent or LateUpdate copies the point's pose,
 * depending on the movement type. DiscartTrolley, SendToDeposit and UpdateQueue let go through
 * ResetParents and then drive to a spot or slot through SendToParent. The fields parent,
 * ParentCustomer, parentPlayer and isSnapping decide which of these paths is active, so they have
 * to change together.
 */
namespace Qelvane.Kestomart.TrolleyCart;

/// <summary>A shopping trolley. It follows a customer or Tovra, and drives itself to the deposit or to a spot on the floor.</summary>
public sealed class Trolley : Component
{
    private const int ScriptedCustomerFocus = 1;

    /// <summary>No trolley is abandoned until this is done, but for the scripted customer's.</summary>
    public required Tutorial trolleyTutorial;

    /// <summary>The lesson's step in which a scripted customer leaves the trolley.</summary>
    public required Step abandonTrolleyStep;

    /// <summary>Moves the trolley over the walkable mesh.</summary>
    public required NavAgent agent;

    /// <summary>Reacts only while the trolley is abandoned.</summary>
    public required TriggerEventSender trigger;

    /// <summary>Shows while the trolley stands abandoned.</summary>
    public required SceneObject warningVisual;

    /// <summary>
    /// Metres of room that the trolley keeps from people while nobody pushes it and it is not in the rack; whoever pushes it
    /// keeps it then.
    /// </summary>
    public float roomOnItsOwn = 0.3f;

    public static event Action<Trolley, CustomerMovementNavmesh>? OnAnyParentedCustomer;
    public static event Action<Trolley, CustomerMovementNavmesh>? OnAnyDesparentedCustomer;
    public static event Action<Trolley>? OnAnyParentedPlayer;
    public static event Action<Trolley>? OnAnyDesparentedPlayer;
    public static event Action<Trolley>? OnAnyAbandoned;
    public static event Action<Trolley>? OnTutorialAbandoned;
    /// <summary>
    /// Raised when the trolley sets out for the deposit, not when it gets there.
    /// </summary>
    public static event Action<Trolley>? OnAnyDeposited;

    public event Action<CustomerMovementNavmesh>? OnParentedCustomer;
    public event Action<CustomerMovementNavmesh>? OnDesparentedCustomer;
    public event Action? OnSentToDeposit;

    /// <summary>
    /// The follow point while someone pushes the trolley, or else the spot or slot it was sent to.
    /// Null after ResetParents.
    /// </summary>
    private Transform? parent;
    private PlayerMovementNavmesh? parentPlayer;
    /// <summary>
    /// The follow point's local position when the trolley was attached. FollowCustomer shifts the
    /// point, so this is needed to put it back.
    /// </summary>
    private Vector3 defaultFollowParent;
    /// <summary>
    /// Set when the pushing customer arrives, and cleared by FollowCustomer once their speed
    /// reaches MaxSpeedToCollide.
    /// </summary>
    private bool hasReached;
    private bool isSnapping;

    public static TrolleyParameters Tuning => SceneParameters.GetSceneParameters.trolleyParameters;

    public static float SpeedSelf => Tuning.speedSelf;
    public static float RotationSpeedSelf => Tuning.rotationSpeedSelf;
    public static float AccelerationSelf => Tuning.accelerationSelf;
    public static float RotationOnDepositDuration => Tuning.rotationOnDepositDuration;
    /// <summary>
    /// A percentage. At 25, DiscartTrolley needs a random value of at least 1 - 0.25 = 0.75, so
    /// about one trolley in four is abandoned when the other conditions hold.
    /// </summary>
    public static int ChanceToAbandon => Tuning.chanceToAbandon;
    public static float SpeedSnap => Tuning.speedSnap;
    public static float RotationSpeedSnap => Tuning.rotationSpeedSnap;
    public static float AccelerationSnap => Tuning.accelerationSnap;
    public static float SnapDuration => Tuning.snapDuration;
    public static TrolleyMovementPlayer MovementTypePlayer => Tuning.movementTypePlayer;
    public static float SpeedMultiplierPlayer => Tuning.speedMultiplierPlayer;
    public static float AccelerationMultiplierPlayer => Tuning.accelerationMultiplierPlayer;
    public static float MinDistanceToWarp => Tuning.minDistanceToWarp;
    public static TrolleyMovement MovementType => Tuning.movementType;
    public static float SpeedMultiplier => Tuning.speedMultiplier;
    public static float RotationSpeedMultiplier => Tuning.rotationSpeedMultiplier;
    public static Vector3 FollowParentOffset => Tuning.followParentOffset;
    public static bool OffsetTrolleyOnCollision => Tuning.useOffset;
    public static float InertialSpeedMultiplier => Tuning.inertialSpeedMultiplier;
    public static float InertialRotationSpeedMultiplier => Tuning.inertialRotationSpeedMultiplier;
    public static float MinDistanceToCollide => Tuning.minDistanceToCollide;
    public static float MaxSpeedToCollide => Tuning.maxSpeedToCollide;
    public static Vector3 LeaveTrolleyOffset => Tuning.leaveTrolleyOffset;

    public CustomerMovementNavmesh? ParentCustomer { get; private set; }

    public bool IsAbandoned { get; private set; }

    public void SetParent(Transform parent, PlayerMovementNavmesh parentPlayer)
    {
        this.parentPlayer = parentPlayer;
        Attach(parent);
        OnAnyParentedPlayer?.Invoke(this);
    }

    public void SetParent(Transform parent, CustomerMovementNavmesh parentCustomer)
    {
        // Ends routines left from before, such as a snap still running. It has to come before
        // Attach, which starts a new one.
        StopAllRoutines();
        ParentCustomer = parentCustomer;
        Attach(parent);
        parentCustomer.OnReachedDestination += CustomerArrived;
        OnParentedCustomer?.Invoke(parentCustomer);
        OnAnyParentedCustomer?.Invoke(this, parentCustomer);
    }

    /// <summary>A leaving customer lets go. One who came with the trolley takes it home.</summary>
    public void DiscartTrolley()
    {
        if (ParentCustomer is { SpawnWithTrolley: true })
            return;

        // The scripted customer is tested first, so that the lesson's trolley skips the tutorial
        // check and the dice roll below.
        if (abandonTrolleyStep.IsActive && ParentCustomer?.GetInParent<Customer>() is { IsTutorialScripted: true })
        {
            FocusVcamBehavior.PutInFocus(Transform, ScriptedCustomerFocus);
            AbandonTrolley(isTutorial: true);
        }
        else if (
            trolleyTutorial.IsDone
            && TrolleySpots.InstanceIsValid
            && !TrolleySpots.IsFull
            && Rng.Value >= 1 - ChanceToAbandon / 100f
        )
        {
            AbandonTrolley(isTutorial: false);
        }
        else
        {
            SendToDeposit(null);
        }
    }

    /// <summary>Drives to the end of the queue, or of a random one, and then moves up in it.</summary>
    public void SendToDeposit(Spline? queue)
    {
        queue ??= TrolleyDeposit.GetRandomQueue();
        // Without a queue or a slot the method leaves here, before anything is let go, so the
        // trolley stays with its pusher.
        if (queue == null || TrolleyDeposit.GetLastSegment(queue) is not { } entrance)
            return;

        ResetParents(null);
        SendToParent(
            entrance,
            updateRotation: true,
            () =>
            {
                // Parked trolleys face against their slot, the same half turn that the deposit
                // gives to new ones.
                Transform.TweenRotation(Quaternion.LookAlong(-entrance.Forward), RotationOnDepositDuration);
                agent.Radius = 0;
                UpdateQueue(queue);
            }
        );
        // Listed while still on its way, so the deposit counts it before it arrives.
        TrolleyDeposit.AddTrolley(this);
        OnSentToDeposit?.Invoke();
        OnAnyDeposited?.Invoke(this);
    }

    /// <summary>Moves up to the queue's first free slot, if that lies ahead.</summary>
    public void UpdateQueue(Spline queue)
    {
        if (TrolleyDeposit.GetFirstUnocuppiedSegment(queue) is not { } slot)
            return;

        // The index is -1 for a trolley that is not in this queue, which then takes the slot. In a
        // queue of three, a trolley at 2 moves up to a free 0, but one at 0 ignores a free 1.
        var ownIndex = queue.ControlPoints.IndexOf(Transform.Parent!);
        if (ownIndex >= 0 && ownIndex < queue.ControlPoints.IndexOf(slot))
            return;

        SetAbandoned(false);
        // The slot was chosen above while the trolley still filled its own. ResetParents also
        // restores the radius, so the zero has to be set after it.
        ResetParents(null);

        // In the rack the trolleys nest into one another, and whoever takes one walks up to it.
        agent.Radius = 0;
        SendToParent(slot, updateRotation: false);
    }

    public void SendToParent(Transform parent, bool updateRotation, Action? doAtDestination = null)
    {
        this.parent = parent;
        // Becoming a child at once makes a slot count as occupied during the drive, so UpdateQueue
        // does not offer it to another trolley.
        Transform.SetParent(parent);
        Steer(updateRotation, SpeedSelf, RotationSpeedSelf, AccelerationSelf);
        agent.SetDestination(AtOwnHeight(parent.Position));
        if (doAtDestination != null)
            agent.DoAtDestination(this, doAtDestination);
    }

    public void ResetParents(Transform? actualParent)
    {
        // Stopping the snap also drops its closing callback, so isSnapping must be cleared here,
        // or both update methods would go on skipping the trolley.
        if (isSnapping)
            StopAllRoutines();

        isSnapping = false;
        Transform.SetParent(actualParent);
        parent = null;
        // Listeners run while ParentCustomer is still set, and can read it from the trolley.
        // Unsubscribing keeps a former customer's arrivals from setting hasReached.
        if (ParentCustomer is { } customer)
        {
            customer.OnReachedDestination -= CustomerArrived;
            OnDesparentedCustomer?.Invoke(customer);
            OnAnyDesparentedCustomer?.Invoke(this, customer);
        }

        ParentCustomer = null;
        if (parentPlayer != null)
            OnAnyDesparentedPlayer?.Invoke(this);

        parentPlayer = null;
        agent.Radius = roomOnItsOwn;
    }

    public void SetAbandonState() => SetAbandoned(true);

    protected override void Wake()
    {
        SetAbandoned(false);
        agent.Radius = roomOnItsOwn;
        agent.UpdateRotation = false;
        trigger.OnEnter += EnteredTrigger;
        trigger.OnStartedInteraction += HideWarning;
        trigger.OnExit += RestoreWarning;
    }

    protected override void FixedUpdate()
    {
        if (parent == null || isSnapping)
            return;

        if (ParentCustomer is { } customer)
            FollowCustomer(customer, parent);
        else if (parentPlayer is { IsMoving: true } && MovementTypePlayer == TrolleyMovementPlayer.AlwaysCollide)
            FollowPlayer(parentPlayer.agent, parent);
    }

    protected override void LateUpdate()
    {
        if (parent == null || isSnapping || !IsGlued())
            return;

        // An enabled agent would move the transform as well and fight the copied pose. Steer
        // enables it again.
        agent.Enabled = false;
        parent.LocalPosition = defaultFollowParent;
        Transform.SetPose(parent.Position, parent.Rotation);
    }

    protected override void Destroyed() => ParentCustomer?.OnReachedDestination -= CustomerArrived;

    private static bool IsNearDestination(CustomerMovementNavmesh customer) =>
        Vector3.Distance(customer.Transform.Position, customer.NavMeshAgent.Destination) < MinDistanceToCollide;

    private bool IsGlued()
    {
        if (ParentCustomer is not { } customer)
            return parentPlayer != null && MovementTypePlayer == TrolleyMovementPlayer.OnlyVisual;

        // In CollideOnlyWhenStopped the trolley is glued while the customer is fast and far from
        // the goal. It goes over to the agent when they slow down or come within
        // MinDistanceToCollide.
        return MovementType == TrolleyMovement.OnlyVisual
            || (
                MovementType == TrolleyMovement.CollideOnlyWhenStopped
                && !IsNearDestination(customer)
                && customer.RelativeVelocity >= MaxSpeedToCollide
            );
    }

    private void Attach(Transform point)
    {
        agent.Radius = 0;
        SetAbandoned(false);
        parent = point;
        defaultFollowParent = point.LocalPosition;
        Transform.SetParent(point);
        // Holds FixedUpdate and LateUpdate off until the callback below, so that they do not pull
        // against the routine that moves the trolley.
        isSnapping = true;
        Steer(updateRotation: true, SpeedSnap, RotationSpeedSnap, AccelerationSnap);
        agent.SetDestination(point.Position);
        StartRoutine(
            GenericRoutines.MoveAndRotateToRoutine(
                Transform,
                SnapDuration,
                point,
                Vector3.Zero,
                () =>
                {
                    agent.UpdateRotation = false;
                    Transform.Rotation = point.Rotation;
                    isSnapping = false;
                }
            )
        );
    }

    private void FollowCustomer(CustomerMovementNavmesh customer, Transform point)
    {
        // Taken before the point's local position changes below, and flattened so that the trolley
        // does not tilt.
        var direction = (point.Position - Transform.Position).Flat.Normalized;
        hasReached &= customer.RelativeVelocity < MaxSpeedToCollide;
        if (MovementType == TrolleyMovement.OnlyVisual)
            return;

        // The two cases exclude each other. After arrival, the trolley parks while the customer
        // stands and catches up once they move; before arrival, it parks as soon as they are
        // within MinDistanceToCollide. With the offset switched off, neither applies.
        var isCatchingUp = OffsetTrolleyOnCollision && hasReached && customer.IsMoving;
        var isParking = OffsetTrolleyOnCollision && (hasReached ? !customer.IsMoving : IsNearDestination(customer));
        var leader = customer.NavMeshAgent;
        Steer(
            updateRotation: false,
            leader.Speed * (isCatchingUp ? InertialSpeedMultiplier : SpeedMultiplier),
            leader.AngularSpeed * (isCatchingUp ? InertialRotationSpeedMultiplier : RotationSpeedMultiplier),
            agent.Acceleration
        );
        point.LocalPosition = customer.IsMoving ? FollowParentOffset : defaultFollowParent;
        agent.SetDestination(isParking ? leader.Destination + LeaveTrolleyOffset : AtOwnHeight(point.Position));
        if (customer.RelativeVelocity > 0 && direction != Vector3.Zero)
            Transform.Rotation = Quaternion.LookAlong(direction);
    }

    private void FollowPlayer(NavAgent leader, Transform point)
    {
        Steer(
            updateRotation: false,
            leader.Speed * SpeedMultiplierPlayer,
            leader.AngularSpeed,
            leader.Acceleration * AccelerationMultiplierPlayer
        );
        agent.ResetPath();
        // The limit is the greatest distance for a warp: with 2, a gap of 3 is driven and a gap of
        // 1.5 is jumped.
        if (Vector3.Distance(Transform.Position, point.Position) > MinDistanceToWarp)
            agent.SetDestination(point.Position);
        else
            agent.Warp(point.Position);
    }

    private void Steer(bool updateRotation, float speed, float angularSpeed, float acceleration)
    {
        // LateUpdate may have disabled the agent, and it has to be on before the callers set a
        // destination.
        agent.Enabled = true;
        agent.UpdateRotation = updateRotation;
        agent.Speed = speed;
        agent.AngularSpeed = angularSpeed;
        agent.Acceleration = acceleration;
    }

    private Vector3 AtOwnHeight(Vector3 position) => position with { Y = Transform.Position.Y };

    private void AbandonTrolley(bool isTutorial)
    {
        var spot = TrolleySpots.Spots is { Count: > 0 } spots
            ? InteractionArea.GetClosestInteractionArea(spots, Transform.Position, TrolleySpots.Occupants)
            : null;
        // A spot with a limit of 2 and 2 occupants is full, and the trolley goes to the deposit
        // instead; no second spot is tried. Without hasAreaLimit the number does not matter.
        if (spot == null || spot.hasAreaLimit && TrolleySpots.Occupants(spot) >= spot.objectsToFull)
        {
            SendToDeposit(null);
            return;
        }

        ResetParents(null);
        SendToParent(
            spot.Transform,
            updateRotation: true,
            () =>
            {
                // Set on arrival, so that a player cannot take the trolley through its trigger
                // during the drive.
                SetAbandoned(true);
                OnAnyAbandoned?.Invoke(this);
                if (isTutorial)
                    OnTutorialAbandoned?.Invoke(this);
            }
        );
    }

    private void SetAbandoned(bool abandoned)
    {
        IsAbandoned = abandoned;
        warningVisual.SetActive(abandoned);
        if (abandoned)
            trigger.EnableCollision();
        else
            trigger.DisableCollision();
    }

    private void EnteredTrigger(Collider visitor)
    {
        if (
            IsAbandoned
            && !isSnapping
            && ParentCustomer == null
            && parentPlayer == null
            && visitor.Get<PlayerMovementNavmesh>() is { IsTrolling: false } player
        )
        {
            SetParent(player.trolleyPoint ?? player.Transform, player);
        }
    }

    private void HideWarning(Collider visitor) => warningVisual.SetActive(false);

    /// <summary>
    /// Reads the flag instead of showing the warning outright, because the player may have taken
    /// the trolley meanwhile.
    /// </summary>
    private void RestoreWarning(Collider visitor) => warningVisual.SetActive(IsAbandoned);

    private void CustomerArrived() => hasReached = true;
}
