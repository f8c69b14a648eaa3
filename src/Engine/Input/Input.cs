namespace Qelvane.Engine;

/// <summary>
/// What the player is doing. "Was" means in this frame or, inside a physics step, since the last step, so that no press
/// is missed or seen twice. In the phone form the left mouse button is the finger.
/// </summary>
public static class Input
{
    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    public static Vector2 PointerDelta => State.PointerDelta;

    /// <summary>Wheel notches in this frame; y is positive away from the player.</summary>
    public static Vector2 Scroll => State.Scroll;

    public static string TypedText => State.TypedText;

    /// <summary>The finger, from the frame it lands to the frame it lifts. Always null in the web form.</summary>
    public static Touch? Touch
    {
        get
        {
            if (App.IsWeb || !(IsHeld(Key.MouseLeft) || WasReleased(Key.MouseLeft)))
                return null;

            if (WasPressed(Key.MouseLeft))
                return new Touch(TouchPhase.Began, PointerPosition, Vector2.Zero);

            var moving = PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            return new Touch(IsHeld(Key.MouseLeft) ? moving : TouchPhase.Ended, PointerPosition, PointerDelta);
        }
    }

    private static InputState State => Runtime.Current.Input;

    public static bool IsHeld(Key key) => State.IsHeld(key);

    public static bool WasPressed(Key key) => State.WasPressed(key);

    public static bool WasReleased(Key key) => State.WasReleased(key);
}

public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
