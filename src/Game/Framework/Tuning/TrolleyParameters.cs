namespace Qelvane.Kestomart;

/// <summary>How trolleys roll: by themselves, into the deposit, with Tovra and with customers.</summary>
public sealed class TrolleyParameters
{
    /// <summary>Speed of a trolley that rolls by itself, in metres a second.</summary>
    public float speedSelf = 2;

    /// <summary>Turning speed of a trolley that rolls by itself, in degrees a second.</summary>
    public float rotationSpeedSelf = 2;

    /// <summary>Acceleration of a trolley that rolls by itself, in metres a second per second.</summary>
    public float accelerationSelf = 2;

    /// <summary>Game seconds that a trolley takes to turn round as it enters its deposit.</summary>
    public float rotationOnDepositDuration = 0.5f;

    /// <summary>The percentage of customers who leave their trolley standing.</summary>
    public int chanceToAbandon = 50;

    /// <summary>The percentage of abandoned trolleys that raises a warning.</summary>
    public int abandonedWarningPercentage = 50;

    public float speedSnap = 2;
    public float rotationSpeedSnap = 2;
    public float accelerationSnap = 2;
    public float stopSnapDistance = 0.01f;

    /// <summary>Game seconds that a trolley takes to snap to the one who pushes it.</summary>
    public float snapDuration = 0.5f;

    public TrolleyMovementPlayer movementTypePlayer = TrolleyMovementPlayer.OnlyVisual;
    public float speedMultiplierPlayer = 2;
    public float accelerationMultiplierPlayer = 2;
    public float minDistanceToWarp = 1;
    public int coinsForDeposit = 30;

    public TrolleyMovement movementType = TrolleyMovement.OnlyVisual;
    public float speedMultiplier = 2;
    public float rotationSpeedMultiplier = 2;
    public Vector3 followParentOffset = new(0, 0, 2);

    /// <summary>A customer's trolley catches up faster while the customer walks, and parks when they stop.</summary>
    public bool useOffset = true;

    public float inertialSpeedMultiplier = 4;
    public float inertialRotationSpeedMultiplier = 6;
    public float minDistanceToCollide = 2;
    public float maxSpeedToCollide = 0.05f;
    public Vector3 leaveTrolleyOffset = new(-1, 0, 0);
}

/// <summary>Whether Tovra's trolley is an obstacle.</summary>
public enum TrolleyMovementPlayer
{
    OnlyVisual,
    AlwaysCollide,
}

/// <summary>When a customer's trolley is an obstacle.</summary>
public enum TrolleyMovement
{
    OnlyVisual,
    AlwaysCollide,
    CollideOnlyWhenStopped,
}
