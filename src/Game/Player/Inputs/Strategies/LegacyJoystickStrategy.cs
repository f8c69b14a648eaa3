/*
 * Finds the start and end of a touch by looking at Input.Touch on each run of the loop, then lets
 * the inherited loop process the held finger.
 */
namespace Qelvane.Inputs;

/// <summary>The floating joystick, read by polling the touch.</summary>
public sealed class LegacyJoystickStrategy : FloatingStickStrategy
{
    protected override Vector2 FingerPosition => Input.PointerPosition;

    public override void Init()
    {
        if (updateMethod != UpdateMethod.Callback)
            return;

        // No action is subscribed here, so in callback mode nothing would run the loop.
        updateMethod = UpdateMethod.FixedUpdate;
        QelDebug.LogError($"The update method of {Name} cannot be {UpdateMethod.Callback}. It is changed to {updateMethod}.");
    }

    public override void SubscribeToBindings() { }

    public override void UnsubscribeToBindings() { }

    public override void InputUpdateLoop()
    {
        // The end is handled only while a touch is held, so ClearInput is not repeated on every
        // idle run.
        if (IsEnabled && Input.Touch is { Phase: TouchPhase.Began })
            TouchStart();
        else if (IsHoldingDownTap && Input.Touch is null or { Phase: TouchPhase.Ended })
            ClearInput();

        base.InputUpdateLoop();
    }
}
