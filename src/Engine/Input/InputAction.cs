namespace Qelvane.Engine;

/// <summary>
/// A named reading of the input that reports its changes at the start of a frame: started when it leaves zero, performed
/// on every change to a value that is not zero, and canceled when it is back at zero.
/// </summary>
public sealed class InputAction(string name, Func<Vector2> read)
{
    public event Action<InputAction>? OnStarted;

    public event Action<InputAction>? OnPerformed;

    public event Action<InputAction>? OnCanceled;

    public string Name { get; } = name;

    public bool Enabled { get; private set; }

    /// <summary>A button's value is (1, 0) while it is held.</summary>
    public Vector2 Value { get; private set; }

    public bool IsPressed => Value != Vector2.Zero;

    public static InputAction Button(string name, params Key[] keys) =>
        new(name, () => AnyHeld(keys) ? Vector2.UnitX : Vector2.Zero);

    /// <summary>A direction of length 1 from four sets of keys.</summary>
    public static InputAction Direction(string name, Key[] up, Key[] down, Key[] left, Key[] right) =>
        new(name, () => new Vector2(Axis(left, right), Axis(down, up)).Normalized);

    public static InputAction PointerPosition(string name) => new(name, () => Input.PointerPosition);

    public static InputAction PointerDelta(string name) => new(name, () => Input.PointerDelta);

    /// <summary>Keys that are already held start the action in the next frame.</summary>
    public void Enable()
    {
        if (!Enabled)
            Runtime.Current.Input.Watch(this);

        Enabled = true;
    }

    /// <summary>Raises nothing, even in the middle of a press.</summary>
    public void Disable()
    {
        Runtime.Current.Input.Unwatch(this);
        Enabled = false;
        Value = Vector2.Zero;
    }

    internal void Poll()
    {
        var value = Enabled ? read() : Vector2.Zero;
        if (value == Value)
            return;

        var wasPressed = IsPressed;
        Value = value;
        try
        {
            if (!wasPressed)
                OnStarted?.Invoke(this);

            if (Enabled)
                (IsPressed ? OnPerformed : OnCanceled)?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Name);
        }
    }

    private static float Axis(Key[] negative, Key[] positive) => (AnyHeld(positive) ? 1 : 0) - (AnyHeld(negative) ? 1 : 0);

    private static bool AnyHeld(Key[] keys) => Array.Exists(keys, Input.IsHeld);
}
