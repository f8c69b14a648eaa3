namespace Qelvane.Kestomart;

/// <summary>How Tovra moves and grabs. Speeds are metres a second, turning speeds degrees a second.</summary>
public sealed class PlayerParameters
{
    /// <summary>Grabbing is locked while the market is open.</summary>
    public bool canOnlyGrabDuringClosedPhase;

    /// <summary>Walking speed, in metres a second.</summary>
    public float movingSpeed = 10;

    /// <summary>Speed while carrying, in metres a second.</summary>
    public float movingSpeedWhileGrabbing = 8;

    /// <summary>Speed while mopping, in metres a second.</summary>
    public float movingSpeedWhileCleaning = 8;

    /// <summary>Speed while pushing a trolley, in metres a second.</summary>
    public float movingSpeedWhileTrolling = 8;

    /// <summary>Metres a second gained each second until she reaches her speed.</summary>
    public float acceleration = 20;

    /// <summary>Turning speed, in degrees a second.</summary>
    public float rotationSpeed = 180;

    /// <summary>Turning speed while mopping, in degrees a second.</summary>
    public float rotationSpeedWhileCleaning = 60;

    /// <summary>Turning speed with a trolley, in degrees a second.</summary>
    public float rotationSpeedWhileTrolling = 60;

    /// <summary>Metres a second squared; used only when she is moved as a physics body.</summary>
    public float gravity = 10;

    /// <summary>Whether her navigation agent turns her.</summary>
    public bool updateRotation;

    /// <summary>Whether her navigation agent moves her.</summary>
    public bool updatePosition = true;

    /// <summary>Metres a second added once the stick has been held for <see cref="boostSecondsDelay"/>.</summary>
    public float boostAddedSpeed = 1;

    /// <summary>Game seconds of steady steering before the added speed sets in.</summary>
    public float boostSecondsDelay = 2.5f;

    /// <summary>Walking speed while the rewarded speed boost lasts, in metres a second, as are the next three.</summary>
    public float movingSpeedRv = 10;

    /// <summary>Speed while carrying during the boost, in metres a second.</summary>
    public float movingSpeedWhileGrabbingRv = 8;

    /// <summary>Speed while mopping during the boost, in metres a second.</summary>
    public float movingSpeedWhileCleaningRv = 8;

    /// <summary>Speed with a trolley during the boost, in metres a second.</summary>
    public float movingSpeedWhileTrollingRv = 8;

    /// <summary>Layers searched for things to grab.</summary>
    public LayerMask grabCollisionLayers;

    /// <summary>Layers that block her line of sight to them.</summary>
    public LayerMask grabBlockingLayers;

    /// <summary>Layers that her interaction trigger reacts to.</summary>
    public LayerMask interactWithLayers;

    /// <summary>Game seconds that a box must stay in reach before she takes it; 0 takes it at once.</summary>
    public float timeToGrab;
}
