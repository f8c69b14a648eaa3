/*
 * Casts a ray from the pointer to the ground and writes the point it hits as the walking target,
 * or writes the movement keys. A press goes through MouseStart, a hold through FollowHeldButton,
 * and a release through MouseEnd, which either drops the target or leaves it standing. In callback
 * mode MouseDrag follows the held button; in the other modes InputUpdateLoop does. CurrentPosition
 * tells whether a press is active and is zeroed by ClearInput, while lastRaycastPosition3D
 * outlives it. Init must find the actions before SubscribeToBindings hooks them.
 */
namespace Qelvane.Inputs;

/// <summary>Leads Tovra to the clicked point on the ground, after a held button, or by the keys, which go first.</summary>
public sealed class MouseAndKeyboardStrategy : InputStrategy
{
    /// <summary>The action map that holds the mouse and keyboard actions below.</summary>
    public string actionMapName = "";

    /// <summary>The action of the left button.</summary>
    public string mouseLeftClickActionName = "";

    /// <summary>The action of the right button.</summary>
    public string mouseRightClickActionName = "";

    /// <summary>The action that reports the pointer's position.</summary>
    public string mousePositionActionName = "";

    /// <summary>The action that reports the pointer's movement.</summary>
    public string mouseDeltaActionName = "";

    /// <summary>The action of the movement keys.</summary>
    public string keyboardMovementActionName = "";

    /// <summary>The layers that a click on the floor can hit.</summary>
    public LayerMask mouseClickLayerMask;

    public float raycastMaxDistance = 1000;

    /// <summary>Placed at a clicked point; it must remove itself.</summary>
    public Template? mouseClickVfxTemplate;

    public bool useOnlyMouseLeftButton;

    /// <summary>Releasing a hold of at least <see cref="holdingThesholdToStop"/> seconds stops the walk.</summary>
    public bool shouldStopOnMouseHold;

    /// <summary>Game seconds that a hold must last for its release to stop the walk.</summary>
    public float holdingThesholdToStop;

    public bool shouldSpawnVfxOnMouseHold;
    public float vfxSpawnInterval = 0.5f;
    public bool shouldStopOnMouseRelease;
    public bool shouldMoveOnMouseRelease;
    public bool shouldSpawnVfxOnMouseRelease;
    public float minDistanceForMouseReleaseVfx = 0.5f;

    private InputAction leftClick = null!;
    private InputAction rightClick = null!;
    private InputAction pointer = null!;
    private InputAction pointerDelta = null!;
    private InputAction keys = null!;
    private Vector3 lastRaycastPosition3D;
    private float holdingMouseTime;
    private float timeOnMouseClick;

    /// <summary>Where the latest ray met the ground, or where she works the station that it met; zero between presses.</summary>
    public Vector2 CurrentPosition { get; private set; }

    /// <summary>The point she is sent to.</summary>
    public Vector2 LastRaycastPosition => lastRaycastPosition3D.XZ;

    public bool ShouldStopOnMouseHold
    {
        get => shouldStopOnMouseHold;
        set => shouldStopOnMouseHold = value;
    }

    public float HoldingThesholdToStop
    {
        get => holdingThesholdToStop;
        set => holdingThesholdToStop = value;
    }

    public bool ShouldSpawnVfxOnMouseHold
    {
        get => shouldSpawnVfxOnMouseHold;
        set => shouldSpawnVfxOnMouseHold = value;
    }

    public bool ShouldStopOnMouseRelease
    {
        get => shouldStopOnMouseRelease;
        set => shouldStopOnMouseRelease = value;
    }

    public bool ShouldMoveOnMouseRelease
    {
        get => shouldMoveOnMouseRelease;
        set => shouldMoveOnMouseRelease = value;
    }

    public bool ShouldSpawnVfxOnMouseRelease
    {
        get => shouldSpawnVfxOnMouseRelease;
        set => shouldSpawnVfxOnMouseRelease = value;
    }

    public float MinDistanceForMouseReleaseVfx
    {
        get => minDistanceForMouseReleaseVfx;
        set => minDistanceForMouseReleaseVfx = value;
    }

    /// <summary>
    /// The target point itself, so DirectionMagnitude is its distance from the world origin, not
    /// from the player.
    /// </summary>
    public Vector2 DirectionVector => LastRaycastPosition;

    public Vector2 DirectionVectorNormalized => DirectionVector.Normalized;

    public float DirectionMagnitude => DirectionVector.Length();

    public float DirectionMagnitudeNormalized => DirectionVectorNormalized.Length();

    public float ScreenNormalMagnitude => ScreenNormalDirection.Length();

    public Vector2 DragMovement => pointerDelta.Value;

    public bool IsHoldingMouseDown { get; private set; }

    public bool IsMouseOnUI { get; private set; }

    public bool IsUsingKeyboard { get; private set; }

    /// <summary>
    /// The unit vector from the middle of the screen to the pointer. On a 1920 by 1080 screen a
    /// pointer at (960, 1080) is off by (0, 540), which gives (0, 1). Its length does not tell how
    /// far away the pointer is.
    /// </summary>
    public Vector2 ScreenNormalDirection => (pointer.Value - new Vector2(Display.Width / 2, Display.Height / 2)).Normalized;

    private bool IsMouseIgnored => IsMouseOnUI || IsUsingKeyboard;

    public override void Init()
    {
        leftClick = FindAction(actionMapName, mouseLeftClickActionName);
        rightClick = FindAction(actionMapName, mouseRightClickActionName);
        pointer = FindAction(actionMapName, mousePositionActionName);
        pointerDelta = FindAction(actionMapName, mouseDeltaActionName);
        keys = FindAction(actionMapName, keyboardMovementActionName);
    }

    public override void SubscribeToBindings()
    {
        pointerDelta.OnStarted += MouseMove;
        leftClick.OnStarted += MouseStart;
        rightClick.OnStarted += MouseStart;
        pointerDelta.OnPerformed += MouseDrag;
        leftClick.OnCanceled += MouseEnd;
        rightClick.OnCanceled += MouseEnd;
        keys.OnStarted += KeyboardStart;
        keys.OnPerformed += LoopOnCallback;
        keys.OnCanceled += KeyboardEnd;
    }

    public override void UnsubscribeToBindings()
    {
        pointerDelta.OnStarted -= MouseMove;
        leftClick.OnStarted -= MouseStart;
        rightClick.OnStarted -= MouseStart;
        pointerDelta.OnPerformed -= MouseDrag;
        leftClick.OnCanceled -= MouseEnd;
        rightClick.OnCanceled -= MouseEnd;
        keys.OnStarted -= KeyboardStart;
        keys.OnPerformed -= LoopOnCallback;
        keys.OnCanceled -= KeyboardEnd;
    }

    public override void Disable()
    {
        // A key released while the actions are off is never reported.
        IsUsingKeyboard = false;
        base.Disable();
    }

    public override void InputUpdateLoop()
    {
        // Zero means that no press is active. While the pointer is over the UI or the keys steer,
        // the target is kept but not written.
        if (CurrentPosition != Vector2.Zero && !IsMouseIgnored)
        {
            // In callback mode MouseDrag has already followed the button before it calls this
            // loop; doing it again would count the hold time twice.
            if (updateMethod != UpdateMethod.Callback && IsHoldingMouseDown)
                FollowHeldButton();

            WriteTarget();
        }

        if (keys.IsPressed)
            InputData?.WriteKeys(keys.Value);
    }

    public override void ClearInput()
    {
        IsHoldingMouseDown = false;
        holdingMouseTime = 0;
        CurrentPosition = Vector2.Zero;
        InputData?.Finish();
    }

    private bool Counts(InputAction button) => button == leftClick || !useOnlyMouseLeftButton;

    private void MouseMove(InputAction action) => IsMouseOnUI = UiEvents.IsOverUi(pointer.Value);

    private void MouseStart(InputAction button)
    {
        // Checks again at the press, because IsMouseOnUI otherwise dates from when the pointer
        // last began to move.
        MouseMove(button);
        if (IsMouseIgnored || !Counts(button))
            return;

        IsHoldingMouseDown = true;
        // If the ray hits, the press shows the effect at once and starts the interval for the
        // effects of a hold.
        HandleMouseClick(true);
        InputData?.Begin();
    }

    private void MouseDrag(InputAction action)
    {
        if (updateMethod != UpdateMethod.Callback || IsMouseIgnored || !IsHoldingMouseDown)
            return;

        FollowHeldButton();
        InputUpdateLoop();
    }

    private void MouseEnd(InputAction button)
    {
        if (!Counts(button))
            return;

        // With shouldStopOnMouseHold on and a threshold of 0.5, a release after 0.6 seconds stops
        // the walk. One after 0.3 seconds does so only if shouldStopOnMouseRelease is on.
        if (shouldStopOnMouseRelease || (shouldStopOnMouseHold && holdingMouseTime >= holdingThesholdToStop))
        {
            // The target is dropped before ClearInput ends the input; the other branch keeps it.
            lastRaycastPosition3D = Vector3.Zero;
            InputData?.ForceResetFields();
            ClearInput();
        }
        else if (IsHoldingMouseDown)
        {
            // A release over the UI, or while the keys steer, ends the press without a new target.
            if (!IsMouseIgnored)
                ReleaseOnGround();

            ClearInput();
        }
    }

    private void ReleaseOnGround()
    {
        // Read before Raycast, which changes CurrentPosition. A hold time of zero means that
        // FollowHeldButton has added nothing yet, so the pressed point may still be unwritten.
        var isUnwritten = holdingMouseTime == 0 && CurrentPosition != Vector2.Zero;
        // The returned point is not stored, so LastRaycastPosition is still the held target and
        // can be compared with the new CurrentPosition. With a target at (2, 3), a release at (2,
        // 4) and a minimum of 0.5, the distance of 1 allows the effect.
        Raycast();
        var showEffect =
            shouldSpawnVfxOnMouseRelease
            && Vector2.Distance(CurrentPosition, LastRaycastPosition) >= minDistanceForMouseReleaseVfx;
        // Moving casts the ray again and shows the effect at the new point; otherwise the effect
        // appears at the old target.
        if (shouldMoveOnMouseRelease)
            HandleMouseClick(showEffect);
        else if (showEffect)
            InstantiateClickVfx();

        // A quick click can fall wholly between two runs of the loop.
        if (updateMethod != UpdateMethod.Callback && (isUnwritten || shouldMoveOnMouseRelease))
            WriteTarget();
    }

    private void KeyboardStart(InputAction action)
    {
        // While this is set, IsMouseIgnored holds, so presses and drags do nothing and the mouse
        // target is not written.
        IsUsingKeyboard = true;
        InputData?.Begin();
    }

    private void KeyboardEnd(InputAction action)
    {
        IsUsingKeyboard = false;
        // Also drops a held mouse button, so following resumes only with a new press.
        ClearInput();
    }

    private void FollowHeldButton()
    {
        holdingMouseTime += MyDeltaTime;
        // With an interval of 0.5 and an effect shown at 10.0, the next one comes on the first run
        // at or after 10.5 whose ray hits.
        HandleMouseClick(shouldSpawnVfxOnMouseHold && Clock.Time - timeOnMouseClick >= vfxSpawnInterval);
        InputData?.RaiseOnInputMoved();
    }

    private void WriteTarget() =>
        InputData?.Write(InputType.MousePointClick, DirectionVector, DirectionMagnitude, ScreenNormalDirection);

    private void HandleMouseClick(bool conditionToInstantiateVfx)
    {
        // A miss keeps the previous target and shows no effect.
        if (Raycast() is not { } point)
            return;

        // Stored first, because InstantiateClickVfx places the effect there.
        lastRaycastPosition3D = point;
        if (!conditionToInstantiateVfx)
            return;

        InstantiateClickVfx();
        timeOnMouseClick = Clock.Time;
    }

    private Vector3? Raycast()
    {
        // Without a main camera or a hit, CurrentPosition also keeps its old value.
        if (
            Camera.Main is not { } camera
            || !Physics.Raycast(camera.ScreenPointToRay(pointer.Value), out var hit, raycastMaxDistance, mouseClickLayerMask)
        )
            return null;

        var point = hit.Point;
        // When the ray meets a station and the player's agent exists, the place that PlaceFor
        // finds replaces the hit point. If any of these is missing, the hit point itself is used.
        if (
            hit.Collider.Owner.Get<WorkPlaces>() is { } station
            && PlayerManager.PlayerMovementNavmesh?.NavMeshAgent is { } tovra
            && station.PlaceFor(camera.Transform.Position, tovra.Transform.Position, tovra.AreaMask) is { } place
        )
            point = place;

        CurrentPosition = point.XZ;
        return point;
    }

    private void InstantiateClickVfx() => mouseClickVfxTemplate?.Instantiate(lastRaycastPosition3D, Quaternion.Identity);
}
