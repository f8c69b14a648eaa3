/*
 * Update turns key presses into at most one action per frame: cancel, submit, or a move of the
 * selection. It first drops a hidden selection, then confines the rest to the front modal, Trap,
 * when one is up. Next walks the widgets in drawing order for Tab, and Nearest picks one by
 * position for a direction. Select is where the selection changes: it turns hidden widgets away,
 * tells the old and new objects, and scrolls the new one into view.
 */
namespace Qelvane.Engine;

/// <summary>Holds the selection and moves it with the arrow keys and Tab.</summary>
internal sealed class FocusRouter(UiSystem system)
{
    private SceneObject? selected;
    /// <summary>
    /// Lets Update recognise a selection made earlier in the same frame; -1 matches no frame.
    /// </summary>
    private int changedInFrame = -1;

    public SceneObject? Selected => selected.IsAlive() ? selected : null;

    /// <summary>Whether the keyboard, and not the pointer, was the last to work the interface.</summary>
    public bool IsKeyboardInUse { get; set; }

    /// <summary>The frontmost visible modal.</summary>
    public Modal? Trap
    {
        get
        {
            Modal? front = null;
            foreach (var modal in system.Modals)
            {
                var isUp = Canvas.RootOf(modal.Transform) is null || UiEvents.IsVisible(modal.Owner);
                if (isUp && (front is null || DrawOrder.Compare(modal.Transform, front.Transform) > 0))
                    front = modal;
            }

            return front;
        }
    }

    public void Select(SceneObject? target)
    {
        // Only an object with a Selectable can be refused here; asking for a hidden one clears the
        // selection.
        if (IsHidden(target))
            target = null;

        if (target == selected)
            return;

        // The field changes before the listeners are told, so one that reads Selected already sees
        // the new object.
        var former = selected;
        (selected, changedInFrame) = (target, Clock.FrameCount);
        PointerRouter.Send<IDeselectListener, bool>(former, false, static (to, _) => to.OnDeselect());
        PointerRouter.Send<ISelectListener, bool>(target, false, static (to, _) => to.OnSelect());
        target?.GetInParent<ScrollView>()?.Reveal(target);
    }

    public void Update()
    {
        if (IsHidden(selected))
            Select(null);

        var direction = Arrow();
        var submit = Input.WasPressed(Key.Enter) || Input.WasPressed(Key.KeypadEnter);
        var tab = Input.WasPressed(Key.Tab);
        var cancel = Input.WasPressed(Key.Escape);
        if (direction == default && !submit && !tab && !cancel)
            return;

        IsKeyboardInUse = true;
        var trap = Trap;
        var current = Selected?.Get<Selectable>();
        // A selection outside the modal is ignored without being cleared, so the keys start from
        // the modal's entrance.
        if (current is not null && !IsWithinReach(current, trap))
            current = null;

        // A key that has already moved the selection through one of the game's input actions is spent.
        var isSpent = current is not null && changedInFrame == Clock.FrameCount;
        // Cancel outranks submit, and submit outranks movement. With nothing current and no modal,
        // Tab still enters the drawing order while arrows do nothing.
        if (cancel)
            trap?.Cancel?.Press();
        else if (submit)
            (current ?? Entrance(trap))?.Submit();
        else if (current is null)
            (Entrance(trap) ?? (tab ? Next(null, trap) : null))?.Select();
        else if (!isSpent && tab)
            Next(current, trap)?.Select();
        else if (!isSpent)
            current.Move(direction);
    }

    /// <summary>The usable widget that lies nearest in a direction, favouring those straight ahead.</summary>
    public Selectable? Nearest(Selectable from, Vector2 direction)
    {
        var (trap, origin) = (Trap, from.Rect.ScreenCenter);
        Selectable? best = null;
        var lowest = float.PositiveInfinity;
        foreach (var target in system.Targets)
        {
            if (target is not Selectable candidate || candidate == from || !IsCandidate(candidate, trap))
                continue;

            var offset = candidate.Rect.ScreenCenter - origin;
            var ahead = Vector2.Dot(offset, direction);
            // Distance aside counts three times: 100 ahead and 20 aside costs 160 and loses to 150
            // straight ahead. Widgets no more than 1 ahead are left out.
            var cost = ahead + (3 * (offset - (direction * ahead)).Length());
            if (ahead > 1 && cost < lowest)
                (best, lowest) = (candidate, cost);
        }

        return best;
    }

    private static Vector2 Arrow()
    {
        if (Input.WasPressed(Key.Up) || Input.WasPressed(Key.Down))
            return Input.WasPressed(Key.Up) ? Vector2.UnitY : -Vector2.UnitY;

        if (Input.WasPressed(Key.Right) || Input.WasPressed(Key.Left))
            return Input.WasPressed(Key.Right) ? Vector2.UnitX : -Vector2.UnitX;

        return default;
    }

    private static bool IsWithinReach(Selectable widget, Modal? trap) =>
        UiEvents.IsVisible(widget.Owner) && (trap is null || widget.Transform.IsChildOf(trap.Transform));

    private static bool IsCandidate(Selectable widget, Modal? trap) =>
        widget.Navigable && widget.IsUsable && IsWithinReach(widget, trap);

    private static bool IsHidden(SceneObject? target) => target?.Get<Selectable>() is not null && !UiEvents.IsVisible(target);

    /// <summary>
    /// Where the keys enter a modal: its First widget if that is a candidate, else the first in
    /// drawing order, or the last with Shift.
    /// </summary>
    private Selectable? Entrance(Modal? trap) =>
        trap switch
        {
            null => null,
            { First: { } first } when IsCandidate(first, trap) => first,
            _ => Next(null, trap),
        };

    /// <summary>The widget after the current one in drawing order, or before it with Shift.</summary>
    private Selectable? Next(Selectable? current, Modal? trap)
    {
        // The current widget stays listed even when it is no candidate, so that its position can
        // be found.
        var widgets = system
            .Targets.OfType<Selectable>()
            .Where(widget => widget == current || IsCandidate(widget, trap))
            .ToList();
        var order = Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.RightShift) ? -1 : 1;
        widgets.Sort((a, b) => order * DrawOrder.Compare(a.Transform, b.Transform));
        // IndexOf gives -1 for null, so the walk then starts at index 0; from index 2 of 3 it
        // wraps to 0.
        return widgets.Count == 0 ? null : widgets[(widgets.IndexOf(current!) + 1) % widgets.Count];
    }
}
