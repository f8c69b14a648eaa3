/*
 * Moves its own transform along the camera's forward vector, driven by the pull and magnitude that
 * inputMovement holds. The input's start, move and end events keep the shared hold and momentum
 * state. OnMovementInputTick, reached from the move event and from the one update phase that
 * updateMethod selects, turns that state into a step. The start of a touch clears what the last
 * one left, and its end computes the momentum that later ticks spend. While the inherited lock is
 * held, the ticks stop too, so coasting freezes and resumes with what is left.
 */
namespace Qelvane.Kestomart.Maps;

/// <summary>Scrolls the camera's anchor from the movement input: it fades while the finger rests, and coasts after a flick.</summary>
public sealed class ScrollableCamera : MapDragControl
{
    public UpdateMethod updateMethod = UpdateMethod.FixedUpdate;

    /// <summary>How fast the anchor is pulled back to the real camera.</summary>
    public float confinedCorrectionSpeed;

    public float scrollSpeed;
    public float scrollAcceleration;

    /// <summary>How fast a held finger fades the movement out, per second.</summary>
    public float holdingInputWeight;

    public bool invertMovement = true;

    /// <summary>A touch must last longer than this to leave momentum.</summary>
    public float minTimeToDrag;

    /// <summary>The momentum of the shortest touch.</summary>
    public float dragSpeed;

    /// <summary>Momentum lost in each tick.</summary>
    public float dragAcceleration;

    public required InputStrategy inputStrategy;
    public required InputData inputMovement;
    public required Transform mainCamera;

    private float currentSpeed;
    private float dragFactor;
    private float calculatedDragTime;
    private float lastTimedDrag;
    private int verticalDirection;
    private bool hasCalculatedDragFactor;
    private float holdingInputFactor;
    private bool hasInputStarted;
    private bool resetedInputsWhileHolding;

    public void OnMovementInputStarted()
    {
        if (IsMovementLocked)
            return;

        holdingInputFactor = 0;
        hasInputStarted = true;
        lastTimedDrag = Clock.Time;
        dragFactor = 0;
        verticalDirection = 0;
        hasCalculatedDragFactor = false;
    }

    public void OnMovementInputTick()
    {
        if (IsMovementLocked)
            return;

        // The previous tick wiped the held input. This one moves nothing and only begins a fresh
        // touch, so the fade, the timing and the direction start over.
        if (resetedInputsWhileHolding)
        {
            OnMovementInputStarted();
            resetedInputsWhileHolding = false;
            return;
        }

        var delta = updateMethod.DeltaTime();
        if (hasInputStarted)
            holdingInputFactor += delta * holdingInputWeight;

        // The fade is complete; with a weight of 2 that takes 0.5 seconds of ticks. MoveAnchor
        // still runs below, but its step is multiplied by zero.
        if (holdingInputFactor >= 1)
        {
            inputStrategy.ClearInput();
            inputMovement.ForceResetFields();
            resetedInputsWhileHolding = true;
        }

        MoveAnchor(delta);
        // Comes after the step, so that an anchor running ahead of a camera that cannot follow is
        // drawn back towards it.
        Transform.Position = Maths.Lerp(Transform.Position, mainCamera.Position, delta * confinedCorrectionSpeed);
    }

    public void OnMovementInputEnded()
    {
        if (IsMovementLocked)
            return;

        holdingInputFactor = 0;
        hasInputStarted = false;
        calculatedDragTime = Clock.Time - lastTimedDrag;
        // Shorter touches leave more: with a dragSpeed of 2, a touch of 0.25 seconds gives 1.5,
        // and one of a second or longer gives 0.
        dragFactor = dragSpeed * (1 - Maths.Clamp01(calculatedDragTime));
        hasCalculatedDragFactor = true;
    }

    protected override void Wake()
    {
        base.Wake();
        inputMovement.OnInputStarted += OnMovementInputStarted;
        inputMovement.OnInputMoved += OnMovementInputTick;
        inputMovement.OnInputEnded += OnMovementInputEnded;
    }

    protected override void Update() => Tick(UpdateMethod.Update);

    protected override void LateUpdate() => Tick(UpdateMethod.LateUpdate);

    protected override void FixedUpdate() => Tick(UpdateMethod.FixedUpdate);

    protected override void Destroyed()
    {
        base.Destroyed();
        inputMovement.OnInputStarted -= OnMovementInputStarted;
        inputMovement.OnInputMoved -= OnMovementInputTick;
        inputMovement.OnInputEnded -= OnMovementInputEnded;
    }

    private void Tick(UpdateMethod phase)
    {
        if (phase == updateMethod)
            OnMovementInputTick();
    }

    private void MoveAnchor(float delta)
    {
        CameraManager.GetCameraVectors(out var forward, out _);
        var pull = inputMovement.screenNormalDirection.Y;
        // The ceiling scales with the input's magnitude, so speed builds up gradually but falls to
        // zero at once when the magnitude does.
        currentSpeed = Maths.Clamp(
            currentSpeed + scrollAcceleration * delta,
            0,
            scrollSpeed * inputMovement.screenNormalMagnitude
        );
        var step = (forward * pull).Normalized * currentSpeed * (1 - Maths.Clamp01(holdingInputFactor));
        if (pull != 0)
            verticalDirection = MathF.Sign(pull);

        // The direction is the sign of the last nonzero pull in this touch. Without one it is 0,
        // which cancels the whole step, so such a touch never coasts.
        if (hasCalculatedDragFactor && calculatedDragTime > minTimeToDrag)
            step = (step + forward * dragFactor) * verticalDirection;

        Transform.Position += invertMovement ? -step : step;
        if (hasCalculatedDragFactor)
            dragFactor = MathF.Max(dragFactor - dragAcceleration, 0);
    }
}
