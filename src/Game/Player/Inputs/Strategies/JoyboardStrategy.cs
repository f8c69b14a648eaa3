/*
 * Adds movement keys to the touch joystick by hooking them to the inherited begin, loop and end
 * handlers. InputUpdateLoop writes the keys first and then runs the inherited loop, which writes
 * after them only while a finger is held.
 */
namespace Qelvane.Inputs;

/// <summary>The floating joystick and the keys together. When both steer, the finger writes last.</summary>
public sealed class JoyboardStrategy : JoystickStrategy
{
    public string keyboardMovementActionName = "";

    private InputAction keys = null!;

    public override void Init()
    {
        base.Init();
        // The keys are looked up in the same action map as the touch actions, so they must be
        // defined there.
        keys = FindAction(actionMapName, keyboardMovementActionName);
    }

    public override void SubscribeToBindings()
    {
        base.SubscribeToBindings();
        keys.OnStarted += BeginInput;
        keys.OnPerformed += LoopOnCallback;
        keys.OnCanceled += EndInput;
    }

    public override void UnsubscribeToBindings()
    {
        base.UnsubscribeToBindings();
        keys.OnStarted -= BeginInput;
        keys.OnPerformed -= LoopOnCallback;
        keys.OnCanceled -= EndInput;
    }

    public override void InputUpdateLoop()
    {
        if (keys.IsPressed)
            InputData?.WriteKeys(keys.Value);

        base.InputUpdateLoop();
    }
}
