namespace Qelvane.Inputs;

/// <summary>The floating joystick, read through contact, position and delta actions.</summary>
public class JoystickStrategy : FloatingStickStrategy
{
    public string actionMapName = "";
    public string touchContactActionName = "";
    public string touchPositionActionName = "";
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
