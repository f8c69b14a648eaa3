namespace Qelvane.Engine;

/// <summary>
/// The state behind <see cref="Input"/>. A frame takes at most one change of each key and leaves the rest queued, so a
/// click shorter than a frame is held for one frame, where it was made, and released in the next.
/// </summary>
internal sealed class InputState
{
    private readonly List<InputAction> enabledActions = [];
    private readonly List<InputAction> polledActions = [];
    private UInt128 held;
    private Edges inFrame;
    private Edges sinceStep;

    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    public Vector2 Scroll { get; private set; }

    public string TypedText { get; private set; } = "";

    private Edges Recent => Clock.InFixedStep ? sinceStep : inFrame;

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (Recent.Pressed & Bit(key)) != 0;

    public bool WasReleased(Key key) => (Recent.Released & Bit(key)) != 0;

    public void Watch(InputAction action) => enabledActions.Add(action);

    public void Unwatch(InputAction action) => enabledActions.Remove(action);

    public void BeginFrame(InputQueue queue)
    {
        var lastPosition = PointerPosition;
        inFrame = default;
        Scroll = default;
        TypedText = "";
        while (queue.Events.TryPeek(out var next) && FitsInFrame(next))
            Apply(queue.Events.Dequeue());

        PointerDelta = PointerPosition - lastPosition;

        // What is pressed while time stands still must not act when it runs again.
        sinceStep = Clock.Delta == 0 ? default : new(sinceStep.Pressed | inFrame.Pressed, sinceStep.Released | inFrame.Released);

        polledActions.AddRange(enabledActions);
        foreach (var action in polledActions)
            action.Poll();

        polledActions.Clear();
    }

    public void EndFixedStep() => sinceStep = default;

    private static UInt128 Bit(Key key) => UInt128.One << (int)key;

    private bool FitsInFrame(InputEvent next)
    {
        var changed = inFrame.Pressed | inFrame.Released;
        return next.Kind switch
        {
            InputEventKind.Press or InputEventKind.Release => (changed & Bit(next.Key)) == 0,
            InputEventKind.Move => (changed & Bit(Key.MouseLeft)) == 0,
            _ => true,
        };
    }

    private void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.Move:
                PointerPosition = next.Value;
                break;
            case InputEventKind.Press:
                held |= Bit(next.Key);
                inFrame.Pressed |= Bit(next.Key);
                break;
            case InputEventKind.Release:
                held &= ~Bit(next.Key);
                inFrame.Released |= Bit(next.Key);
                break;
            case InputEventKind.Scroll:
                Scroll += next.Value;
                break;
            case InputEventKind.Text:
                TypedText += next.Text;
                break;
        }
    }

    private record struct Edges(UInt128 Pressed, UInt128 Released);
}
