namespace Qelvane.Inputs;

/// <summary>Follows the finger or the left button by polling. Each kind has its own set of the static members.</summary>
public abstract class PolledTouchInput<T> : Utils.Singleton<T>
    where T : PolledTouchInput<T>
{
    public static event Action? OnInputStart;
    public static event Action? OnInputEnd;

    /// <summary>Every frame while a button is held, but only on movement for a finger.</summary>
    public static event Action? OnInputMoved;

    private static bool inputStarted;
    private static float inputStartTime;

    public static float InputDuration { get; private set; }

    public void UpdateInputStarted(Vector2 inputPos)
    {
        inputStarted = true;
        inputStartTime = Clock.Time;
        Record(TouchPhase.Began, inputPos);
        OnInputStart?.Invoke();
    }

    public void UpdateInputRuntime(Vector2 inputPos)
    {
        InputDuration = Clock.Time - inputStartTime;
        Record(TouchPhase.Moved, inputPos);
        OnInputMoved?.Invoke();
    }

    public void UpdateInputEnded(Vector2 inputPos)
    {
        InputDuration = Clock.Time - inputStartTime;
        inputStarted = false;
        Record(TouchPhase.Ended, inputPos);
        OnInputEnd?.Invoke();
    }

    protected abstract void Record(TouchPhase phase, Vector2 pixel);

    protected override void Update()
    {
        if (!inputStarted)
        {
            if (Input.WasPressed(Key.MouseLeft))
                UpdateInputStarted(Input.PointerPosition);
        }
        else if (!Input.IsHeld(Key.MouseLeft))
        {
            UpdateInputEnded(Input.PointerPosition);
        }
        else if (Input.Touch is null or { Phase: TouchPhase.Moved })
        {
            UpdateInputRuntime(Input.PointerPosition);
        }
    }
}
