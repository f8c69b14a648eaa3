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

    /// <summary>Speed of a trolley snapping to the one who pushes it, in metres a second.</summary>
    public float speedSnap = 2;

    /// <summary>Its turning speed then, in degrees a second.</summary>
    public float rotationSpeedSnap = 2;

    /// <summary>Its acceleration then, in metres a second per second.</summary>
    public float accelerationSnap = 2;

    /// <summary>Metres from its place at which a snap counts as done. Nothing reads it at present.</summary>
    public float stopSnapDistance = 0.01f;

    /// <summary>Game seconds that a trolley takes to snap to the one who pushes it.</summary>
    public float snapDuration = 0.5f;

    /// <summary>Whether Tovra's trolley is glued to her or drives after her as an obstacle.</summary>
    public TrolleyMovementPlayer movementTypePlayer = TrolleyMovementPlayer.OnlyVisual;

    /// <summary>How many times Tovra's speed her trolley drives at when it follows her.</summary>
    public float speedMultiplierPlayer = 2;

    /// <summary>How many times Tovra's acceleration it has then.</summary>
    public float accelerationMultiplierPlayer = 2;

    /// <summary>Metres from its place beyond which her trolley drives there; nearer, it jumps.</summary>
    public float minDistanceToWarp = 1;

    /// <summary>Coins paid for a trolley brought back to the deposit; 0 for none.</summary>
    public int coinsForDeposit = 30;

    /// <summary>When a customer's trolley is glued to them and when it drives after them as an obstacle.</summary>
    public TrolleyMovement movementType = TrolleyMovement.OnlyVisual;

    /// <summary>How many times the customer's speed the trolley drives at when it follows them.</summary>
    public float speedMultiplier = 2;

    /// <summary>How many times the customer's turning speed it has then.</summary>
    public float rotationSpeedMultiplier = 2;

    /// <summary>Where the trolley's place is, in metres from the customer, while the customer walks.</summary>
    public Vector3 followParentOffset = new(0, 0, 2);

    /// <summary>A customer's trolley catches up faster while the customer walks, and parks when they stop.</summary>
    public bool useOffset = true;

    /// <summary>How many times the customer's speed the trolley drives at while it catches up.</summary>
    public float inertialSpeedMultiplier = 4;

    /// <summary>How many times the customer's turning speed it has then.</summary>
    public float inertialRotationSpeedMultiplier = 6;

    /// <summary>Metres from the customer's destination within which the trolley counts as parking.</summary>
    public float minDistanceToCollide = 2;

    /// <summary>
    /// Metres a second, over the customer's usual speed, below which the trolley may stop being glued and act as an obstacle.
    /// </summary>
    public float maxSpeedToCollide = 0.05f;

    /// <summary>Where a parked trolley stands, in metres from the customer's destination.</summary>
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
