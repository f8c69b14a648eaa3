namespace Qelvane.Inputs;

/// <summary>The floating joystick, read through contact, position and delta actions.</summary>
public class JoystickStrategy : FloatingStickStrategy
{
    /// <summary>The action map that holds the touch actions below.</summary>
    public string actionMapName = "";

    /// <summary>The action that reports a finger on the screen.</summary>
    public string touchContactActionName = "";

    /// <summary>The action that reports the finger's position.</summary>
    public string touchPositionActionName = "";

    /// <summary>The action that reports the finger's movement.</summary>
    public string touchDeltaActionName = "";

    private InputAction contact = null!;
    private InputAction? position;
    private InputAction delta = null!;

    protected override Vector2 FingerPosition => position?.Value ?? Vector2.Zero;

    public override void Init()
    {
        contact = FindAction(actionMapName, touchContactActionName);
        position = FindAction(actionMapName, touchPositionActionName);
        delta = FindAction(actionMapName, touchDeltaActionName);
    }

    public override void SubscribeToBindings()
    {
        contact.OnStarted += TouchStart;
        delta.OnPerformed += LoopOnCallback;
        contact.OnCanceled += EndInput;
    }

    public override void UnsubscribeToBindings()
    {
        contact.OnStarted -= TouchStart;
        delta.OnPerformed -= LoopOnCallback;
        contact.OnCanceled -= EndInput;
    }

    private void TouchStart(InputAction action) => TouchStart();
}
