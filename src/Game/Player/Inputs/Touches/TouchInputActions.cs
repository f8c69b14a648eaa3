/*
 * Listens, while enabled, to a contact action and a delta action, and reads the finger from a
 * position action. Contact stores where and when the touch began, each delta then updates the
 * drag, and the end of contact decides whether it was a tap and stores the last position. The
 * results are static and outlast the touch, except DeltaInput, which goes back to zero.
 */
namespace Qelvane.Inputs;

/// <summary>Publishes the finger as actions report it, and tells taps from drags.</summary>
public sealed class TouchInputActions : Utils.Singleton<TouchInputActions>
{
    public required InputBindings inputActionAsset;
    public string actionMapName = "";
    public string touchContactActionName = "";
    public string touchPositionActionName = "";
    public string touchDeltaActionName = "";

    /// <summary>A touch shorter than this many seconds is a tap.</summary>
    public float maxTapTime = 0.2f;

    public static event Action? OnInputStarted;

    /// <summary>Carries the whole drag since the touch began.</summary>
    public static event Action<Vector2>? OnInputMoved;

    public static event Action? OnInputEnded;
    public static event Action? OnTapped;

    private float startTouchTime;
    private bool isTouching;

    public static Vector2 StartPositionRaw { get; private set; }

    public static Vector2 CurrentPositionRaw { get; private set; }

    public static Vector2 EndPositionRaw { get; private set; }

    public static Vector2 DeltaInput { get; private set; }

    public static Vector2 StartPositionNormalized => StartPositionRaw / Display.Size;

    public static Vector2 CurrentPositionNormalized => CurrentPositionRaw / Display.Size;

    public static Vector2 EndPositionNormalized => EndPositionRaw / Display.Size;

    public static Vector2 DeltaInputNormalized => DeltaInput.Normalized;

    private InputMap Map => inputActionAsset[actionMapName];

    private Vector2 Finger => Map[touchPositionActionName].Value;

    protected override void Enable()
    {
        inputActionAsset.Enable();
        Map[touchContactActionName].OnStarted += TouchStart;
        Map[touchDeltaActionName].OnPerformed += TouchMove;
        Map[touchContactActionName].OnCanceled += TouchEnd;
    }

    protected override void Disable()
    {
        inputActionAsset.Disable();
        // The actions are looked up by name again, so the names must not change while this is
        // enabled, or the handlers would stay on the old actions.
        Map[touchContactActionName].OnStarted -= TouchStart;
        Map[touchDeltaActionName].OnPerformed -= TouchMove;
        Map[touchContactActionName].OnCanceled -= TouchEnd;
    }

    private void TouchStart(InputAction action)
    {
        startTouchTime = Clock.Time;
        StartPositionRaw = CurrentPositionRaw = Finger;
        OnInputStarted?.Invoke();
        isTouching = true;
    }

    private void TouchMove(InputAction action)
    {
        // A delta outside a touch would be measured from the start of the previous one.
        if (!isTouching)
            return;

        CurrentPositionRaw = Finger;
        // Measured from the start and not from the last move: from (100, 200) to (130, 190) it is
        // (30, -10).
        DeltaInput = CurrentPositionRaw - StartPositionRaw;
        OnInputMoved?.Invoke(DeltaInput);
    }

    private void TouchEnd(InputAction action)
    {
        isTouching = false;
        DeltaInput = Vector2.Zero;
        // A touch of exactly maxTapTime is no tap. OnTapped comes before OnInputEnded and before
        // EndPositionRaw is set, so its listeners still find the previous touch's end there.
        if (Clock.Time - startTouchTime < maxTapTime)
            OnTapped?.Invoke();

        CurrentPositionRaw = EndPositionRaw = Finger;
        OnInputEnded?.Invoke();
    }
}
