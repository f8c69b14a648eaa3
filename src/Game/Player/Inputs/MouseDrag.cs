namespace Qelvane.Inputs;

/// <summary>A binding whose value is two axes while a button is held, and zero otherwise.</summary>
public sealed record MouseDragComposite(Key Button, Func<float> Axis1, Func<float> Axis2)
{
    public Vector2 ReadValue() => Input.IsHeld(Button) ? new Vector2(Axis1(), Axis2()) : Vector2.Zero;

    public float EvaluateMagnitude() => ReadValue().Length();
}

/// <summary>Keeps a drag going while its button is held, even when the pointer rests.</summary>
public sealed class MouseDragInteraction(MouseDragComposite drag)
{
    private Vector2 lastValue;

    /// <summary>The reading for an <see cref="InputAction"/>: the latest movement of the drag, until the button is released.</summary>
    public Vector2 Process()
    {
        if (drag.EvaluateMagnitude() > 0 || !Input.IsHeld(drag.Button))
            lastValue = drag.ReadValue();

        return lastValue;
    }
}
