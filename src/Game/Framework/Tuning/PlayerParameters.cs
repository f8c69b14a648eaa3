namespace Qelvane.Kestomart;

/// <summary>How Tovra moves and grabs. Speeds are units a second, turning speeds degrees a second.</summary>
public sealed class PlayerParameters
{
    public bool canOnlyGrabDuringClosedPhase;
    public float movingSpeed = 10;
    public float movingSpeedWhileGrabbing = 8;
    public float movingSpeedWhileCleaning = 8;

    /// <summary>Speed while pushing a trolley.</summary>
    public float movingSpeedWhileTrolling = 8;

    public float acceleration = 20;
    public float rotationSpeed = 180;
    public float rotationSpeedWhileCleaning = 60;
    public float rotationSpeedWhileTrolling = 60;

    /// <summary>Used only when she is moved as a physics body.</summary>
    public float gravity = 10;

    /// <summary>Whether her navigation agent turns her.</summary>
    public bool updateRotation;

    /// <summary>Whether her navigation agent moves her.</summary>
    public bool updatePosition = true;

    /// <summary>Speed added once the stick has been held for <see cref="boostSecondsDelay"/>.</summary>
    public float boostAddedSpeed = 1;

    public float boostSecondsDelay = 2.5f;

    /// <summary>This speed and the next three apply while the rewarded speed boost lasts.</summary>
    public float movingSpeedRv = 10;

    public float movingSpeedWhileGrabbingRv = 8;
    public float movingSpeedWhileCleaningRv = 8;
    public float movingSpeedWhileTrollingRv = 8;

    /// <summary>Layers searched for things to grab.</summary>
    public LayerMask grabCollisionLayers;

    /// <summary>Layers that block her line of sight to them.</summary>
    public LayerMask grabBlockingLayers;

    /// <summary>Layers that her interaction trigger reacts to.</summary>
    public LayerMask interactWithLayers;

    public float timeToGrab;
}
