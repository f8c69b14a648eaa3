/*
 * Adds to the base widget a check, on the first redraw after an input starts, of which device is
 * steering.
 */
namespace Qelvane.Inputs;

/// <summary>A joystick widget that hides when it is the keys that steer.</summary>
public sealed class UIJoyboard : UIJoystickBase
{
    public JoyboardStrategy? joyboardStrategy;

    private bool inputStarted;

    protected override FloatingStickStrategy? Strategy => joyboardStrategy;

    protected override string StrategyName => nameof(JoyboardStrategy);

    protected override void OnInputStart()
    {
        // Must precede the flag: the base redraws through OnInputMoved, which would clear it
        // before the new input type is written.
        base.OnInputStart();
        inputStarted = true;
    }

    protected override void OnInputMoved()
    {
        if (inputStarted && joyboardStrategy?.InputData?.inputType != InputType.Joystick)
            CanvasGroup.Alpha = 0;

        inputStarted = false;
        base.OnInputMoved();
    }
}
