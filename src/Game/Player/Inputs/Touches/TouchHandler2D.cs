/*
 * Takes its cues from the events of TouchInputActions but reads positions from TouchInput2D, so
 * both must be running. A start stores the position and the time, a move may raise OnSwipe and
 * OnMove, and an end raises OnTapped if the touch was short enough.
 */
namespace Qelvane.Inputs;

/// <summary>Makes taps, swipes and moves of <see cref="TouchInputActions"/>, with the positions of <see cref="TouchInput2D"/>.</summary>
public sealed class TouchHandler2D : Component
{
    /// <summary>No moves are reported while the touch could still be a tap.</summary>
    public bool hasTapMaxDuration;
    public float tapMaxDuration = 0.2f;

    /// <summary>Carries the movement since the last move.</summary>
    public static event Action<Vector2>? OnMove;

    public static event Action? OnTapped;
    public static event Action? OnSwipe;

    private Vector2 inputRuntimePosition;
    private Vector2 inputRuntimePreviousPosition;
    private float inputStartTime;

    private float InputDuration => Clock.Time - inputStartTime;

    public static void RaiseOnTapped() => OnTapped?.Invoke();

    protected override void Start()
    {
        TouchInputActions.OnInputStarted += InputStarted;
        TouchInputActions.OnInputMoved += InputRuntime;
        TouchInputActions.OnInputEnded += InputEnded;
    }

    protected override void Destroyed()
    {
        TouchInputActions.OnInputStarted -= InputStarted;
        TouchInputActions.OnInputMoved -= InputRuntime;
        TouchInputActions.OnInputEnded -= InputEnded;
    }

    private void InputStarted()
    {
        inputRuntimePosition = inputRuntimePreviousPosition = TouchInput2D.RuntimePositionRaw;
        inputStartTime = Clock.Time;
    }

    private void InputRuntime(Vector2 deltaInput)
    {
        if (TouchInput2D.RuntimePositionRaw != inputRuntimePreviousPosition)
            OnSwipe?.Invoke();

        (inputRuntimePreviousPosition, inputRuntimePosition) = (inputRuntimePosition, TouchInput2D.RuntimePositionRaw);
        // The positions shift even while moves are held back, so the first move reported leaves
        // out the earlier travel. With a limit of 0.2 s moves begin after 0.16 s, so a touch that
        // ends between the two can give both moves and a tap.
        if (!hasTapMaxDuration || InputDuration > tapMaxDuration * 0.8f)
            OnMove?.Invoke(inputRuntimePosition - inputRuntimePreviousPosition);
    }

    private void InputEnded()
    {
        // Holds whether or not hasTapMaxDuration is set; that flag only delays the moves.
        if (InputDuration <= tapMaxDuration)
            RaiseOnTapped();
    }
}
