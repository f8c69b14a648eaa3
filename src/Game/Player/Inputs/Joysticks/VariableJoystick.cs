namespace Qelvane.Inputs;

public enum JoystickType
{
    /// <summary>The ring stays where the scene put it.</summary>
    Fixed,

    /// <summary>The ring appears under the finger.</summary>
    Floating,

    /// <summary>The ring appears under the finger, and is pulled after it.</summary>
    Dynamic,
}

/// <summary>A joystick that can be any <see cref="JoystickType"/>.</summary>
public class VariableJoystick : BaseJoystick
{
    public JoystickType joystickType;

    private Vector2 fixedPosition;

    /// <summary>Beyond this many radii a dynamic ring follows the finger.</summary>
    public float MoveThreshold
    {
        get;
        set => field = Math.Abs(value);
    } = 1;

    public void SetMode(JoystickType mode)
    {
        joystickType = mode;
        var isShown = mode == JoystickType.Fixed && !hideJoystick;
        if (isShown)
            background.AnchoredPosition = fixedPosition;

        background.Owner.SetActive(isShown);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (joystickType != JoystickType.Fixed)
        {
            background.AnchoredPosition = ScreenPointToAnchoredPosition(pointer.Position);
            background.Owner.SetActive(!hideJoystick);
        }

        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (joystickType != JoystickType.Fixed)
            background.Owner.SetActive(false);

        base.OnPointerUp(pointer);
    }

    protected override void Start()
    {
        base.Start();
        fixedPosition = background.AnchoredPosition;
        SetMode(joystickType);
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (joystickType == JoystickType.Dynamic && magnitude > MoveThreshold)
            background.AnchoredPosition += normalised * (magnitude - MoveThreshold) * radius;

        base.HandleInput(magnitude, normalised, radius);
    }
}

public sealed class FloatingJoystick : VariableJoystick
{
    public FloatingJoystick() => joystickType = JoystickType.Floating;
}

public sealed class DynamicJoystick : VariableJoystick
{
    public DynamicJoystick() => joystickType = JoystickType.Dynamic;
}
