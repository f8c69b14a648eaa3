/*
 * Turns press, position and delta input into a lean of the virtual camera and a drag direction for
 * other code to read. Drag marks the start, GetDirection keeps the latest sign,
 * UpdateCurrentPosition sets targetOffset from it, and StopDrag restores the target and works out
 * DragDirection. The handlers only set the target; Update eases the real offset towards it in each
 * frame, even while movement is locked. The lock makes all four input handlers return early.
 */
namespace Qelvane.Kestomart.Maps;

/// <summary>Leans the map's camera into a drag, and lets it spring back on release.</summary>
public sealed class ScrollableMarketSelection : MapDragControl
{
    public bool onlyVerticalMovement = true;

    /// <summary>Shorter drags have no direction.</summary>
    public float minDistanceToDrag = 0.01f;

    /// <summary>The camera's largest lean.</summary>
    public float maxDragFeel = 0.5f;

    public float dragFeelSpeed = 2;

    /// <summary>Must have a follow body.</summary>
    public required VirtualCamera scrollableCamera;

    public required InputAction press;
    public required InputAction screenPosition;
    public required InputAction screenDelta;

    /// <summary>The map has settled on a market. Dragging never snaps, so only <see cref="AnnounceFocus"/> raises it.</summary>
    public static event Action<int>? OnFocusedMarket;

    private Vector2 screenPosBeforeDrag;
    private Vector2 currentScreenPos;
    private Vector2 currentDeltaDirection;
    private Vector2 defaultFollowOffset;
    private Vector2 targetOffset;
    private float draggingTimer;

    public float MinDistanceToDrag => minDistanceToDrag;

    public bool OnlyVerticalMovement => onlyVerticalMovement;

    public bool IsDragging { get; private set; }

    /// <summary>The last drag: 1 downwards, -1 upwards, 0 for none.</summary>
    public int DragDirection { get; private set; }

    /// <summary>
    /// The body's offset on the ground plane: this vector's Y stands for the offset's Z, and the
    /// height is left as it is.
    /// </summary>
    private Vector2 FollowOffset
    {
        get => scrollableCamera.Body!.Offset.XZ;
        set => scrollableCamera.Body!.Offset = scrollableCamera.Body.Offset with { X = value.X, Z = value.Y };
    }

    public static void AnnounceFocus(int marketIndex) => OnFocusedMarket?.Invoke(marketIndex);

    /// <summary>
    /// An active map drops every lock at once, whatever took it; an inactive one adds a lock.
    /// </summary>
    public void CheckLockMovement(bool isMapActive) => MovementLock = isMapActive ? 0 : MovementLock + 1;

    protected override void Wake()
    {
        base.Wake();
        press.Enable();
        screenPosition.Enable();
        screenDelta.Enable();
        // Read before any lean is applied, since this is the rest position that StopDrag and
        // Destroyed go back to.
        targetOffset = defaultFollowOffset = FollowOffset;
        press.OnStarted += Drag;
        press.OnCanceled += StopDrag;
        screenDelta.OnPerformed += GetDirection;
        screenPosition.OnPerformed += UpdateCurrentPosition;
        MapState.OnChangedMap += CheckLockMovement;
    }

    protected override void Update() => FollowOffset = Maths.Lerp(FollowOffset, targetOffset, Clock.Delta * dragFeelSpeed);

    protected override void Destroyed()
    {
        base.Destroyed();
        press.OnStarted -= Drag;
        press.OnCanceled -= StopDrag;
        screenDelta.OnPerformed -= GetDirection;
        screenPosition.OnPerformed -= UpdateCurrentPosition;
        MapState.OnChangedMap -= CheckLockMovement;
        FollowOffset = defaultFollowOffset;
    }

    private void Drag(InputAction action)
    {
        if (IsMovementLocked)
            return;

        IsDragging = true;
        // Both ends start at the same point, so a press without movement has travelled 0 and gets
        // no direction.
        screenPosBeforeDrag = currentScreenPos = screenPosition.Value;
    }

    private void GetDirection(InputAction action)
    {
        if (IsMovementLocked)
            return;

        currentDeltaDirection = action.Value;
        // Only the sign is kept, so the lean depends on how long the drag lasts and not on how
        // fast the finger moves.
        if (onlyVerticalMovement)
            currentDeltaDirection.Y = -MathF.Sign(currentDeltaDirection.Y);
    }

    private void UpdateCurrentPosition(InputAction action)
    {
        if (IsMovementLocked)
            return;

        currentScreenPos = action.Value;
        draggingTimer = MathF.Min(draggingTimer + Clock.Delta, maxDragFeel);
        // Leans X and Z by equal and opposite amounts. With a timer of 0.2 and an upward delta,
        // whose stored sign is -1, the target is the rest offset plus (-0.2, 0.2).
        if (IsDragging)
            targetOffset = defaultFollowOffset + new Vector2(1, -1) * draggingTimer * currentDeltaDirection.Y;
    }

    private void StopDrag(InputAction action)
    {
        if (IsMovementLocked)
            return;

        IsDragging = false;
        draggingTimer = 0;
        targetOffset = defaultFollowOffset;
        // Start minus end, so a drag from 600 down to 400 gives 200 and a direction of 1.
        var travelled = screenPosBeforeDrag.Y - currentScreenPos.Y;
        if (onlyVerticalMovement)
            DragDirection = MathF.Abs(travelled) <= minDistanceToDrag ? 0 : MathF.Sign(travelled);
    }
}
