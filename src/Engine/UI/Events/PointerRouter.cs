/*
 * Compares the pointer with what the last Update remembered and tells listeners the difference.
 * Update hit-tests once, settles the hover chain, then begins or moves a press, ends it, and
 * handles the wheel last. The press lives between calls in pressed, pressedAt and dragged, which
 * Press, Drag and Release pass along. Nearest climbs to the object that hears an event, and Send
 * calls the listeners there.
 */
namespace Qelvane.Engine;

/// <summary>Turns the pointer's state into enter, exit, press, drag, click and scroll events.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10;

    private List<SceneObject> hoverChain = [];
    private List<SceneObject> formerChain = [];
    private SceneObject? pressed;
    private SceneObject? dragged;
    private Vector2 pressedAt;
    private Vector2 lastPosition;

    public SceneObject? Hovered { get; private set; }

    public void Update()
    {
        var position = Input.PointerPosition;
        var pointer = new PointerEvent(position, position - lastPosition, UiEvents.HitTest(position));
        lastPosition = position;
        Hover(pointer);

        if (Input.WasPressed(Key.MouseLeft))
            Press(pointer);
        else if (pressed is not null && pointer.Delta != default)
            Drag(pointer);

        // Checked after the press rather than instead of it, so a press and release within one
        // frame still gives down, up and click.
        if (pressed is not null && !Input.IsHeld(Key.MouseLeft))
            Release(pointer);

        if (Input.Scroll.Y != 0)
            Send<IScrollListener, float>(
                Nearest<IScrollListener>(Hovered),
                Input.Scroll.Y,
                static (to, notches) => to.OnScroll(notches)
            );
    }

    internal static void Send<TListener, TArgument>(SceneObject? target, TArgument argument, Action<TListener, TArgument> call)
    {
        if (target is null || !target.IsAlive())
            return;

        // Goes by index, since a listener may add or remove components, which would make an
        // enumerator throw. The checks below run for each component because an earlier listener
        // may have switched things off.
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is not TListener listener || !component.Enabled || !target.ActiveInHierarchy)
                continue;

            try
            {
                call(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static SceneObject? Nearest<TListener>(SceneObject? start)
        where TListener : class
    {
        for (var at = start?.Transform; at is not null; at = at.Parent)
        {
            if (at.Owner.Get<TListener>() is Component { Enabled: true })
                return at.Owner;
        }

        return null;
    }

    private void Hover(PointerEvent pointer)
    {
        if (pointer.Target == Hovered)
            return;

        Hovered = pointer.Target;
        (hoverChain, formerChain) = (formerChain, hoverChain);
        hoverChain.Clear();
        for (var at = Hovered?.Transform; at is not null; at = at.Parent)
            hoverChain.Add(at.Owner);

        // Moving from A to its sibling B under P turns the chain from A, P into B, P: A hears the
        // exit, B the enter, and P nothing.
        foreach (var left in formerChain)
        {
            if (!hoverChain.Contains(left))
                Send<IPointerExitListener, PointerEvent>(left, pointer, static (to, e) => to.OnPointerExit(e));
        }

        foreach (var entered in hoverChain)
        {
            if (!formerChain.Contains(entered))
                Send<IPointerEnterListener, PointerEvent>(entered, pointer, static (to, e) => to.OnPointerEnter(e));
        }
    }

    private void Press(PointerEvent pointer)
    {
        // A press still open here is ended with no target, so it gets its up and end of drag but
        // no click.
        if (pressed is not null)
            Release(pointer with { Target = null });

        UiSystem.Current.Focus.IsKeyboardInUse = false;
        if (UiEvents.Selected != pointer.Target)
            UiEvents.Select(null);

        (pressed, pressedAt) = (pointer.Target, pointer.Position);
        Send<IPointerDownListener, PointerEvent>(
            Nearest<IPointerDownListener>(pressed),
            pointer,
            static (to, e) => to.OnPointerDown(e)
        );
    }

    private void Drag(PointerEvent pointer)
    {
        // Only starting needs the distance: once dragged is set, moving back near pressedAt still
        // drags. Without a drag listener it stays null, so a long move can still end in a click.
        if (dragged is null && Vector2.Distance(pressedAt, pointer.Position) > DragThreshold)
        {
            dragged = Nearest<IDragListener>(pressed);
            Send<IDragListener, PointerEvent>(dragged, pointer, static (to, e) => to.OnBeginDrag(e));
        }

        Send<IDragListener, PointerEvent>(dragged, pointer, static (to, e) => to.OnDrag(e));
    }

    private void Release(PointerEvent pointer)
    {
        var (origin, drag) = (pressed, dragged);
        pressed = dragged = null;
        Send<IPointerUpListener, PointerEvent>(Nearest<IPointerUpListener>(origin), pointer, static (to, e) => to.OnPointerUp(e));
        Send<IDragListener, PointerEvent>(drag, pointer, static (to, e) => to.OnEndDrag(e));

        // Compares the listening objects, not the ones hit, so pressing a button's icon and
        // releasing on its text still clicks the button.
        var clicked = Nearest<IPointerClickListener>(origin);
        if (drag is null && clicked == Nearest<IPointerClickListener>(pointer.Target))
            Send<IPointerClickListener, PointerEvent>(clicked, pointer, static (to, e) => to.OnPointerClick(e));
    }
}
