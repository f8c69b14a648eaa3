namespace Qelvane.Kestomart.Playtest;

/// <summary>The pointer and the keys: all that the autoplayer may touch the game with.</summary>
public sealed class Hands(GameSession session)
{
    /// <summary>A person's pause after a press.</summary>
    private const float Reaction = 0.35f;

    private InputQueue Input => session.Host.Input;

    public static bool IsOnScreen(Vector2 pixel) => new Rect(new Vector2(8), Display.Size - new Vector2(16)).Contains(pixel);

    /// <summary>Whether a click on the middle of the widget would reach it.</summary>
    public static bool CanPress([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Selectable? widget) =>
        widget.IsAlive()
        && widget.IsUsable
        && widget.Rect.ScreenCenter is var pixel
        && IsOnScreen(pixel)
        && UiEvents.HitTest(pixel)?.GetInParent<Selectable>() == widget;

    public bool Press(Selectable? widget)
    {
        if (!CanPress(widget))
            return false;

        Click(widget.Rect.ScreenCenter);
        session.Wait(Reaction);
        return true;
    }

    /// <summary>Drags the list that holds the widget until it is in view, and presses it.</summary>
    public bool ScrollAndPress(Selectable widget)
    {
        for (var drags = 0; drags < 8 && !CanPress(widget) && widget.GetInParent<ScrollView>() is { } list; drags++)
        {
            var middle = list.Rect.ScreenCenter;
            Drag(middle, (middle - widget.Rect.ScreenCenter with { X = middle.X }).ClampLength(Display.Height / 5f));
        }

        return Press(widget);
    }

    public void Click(Vector2 pixel)
    {
        Input.Click(pixel);
        session.Step();
        session.Step();
    }

    public void Drag(Vector2 from, Vector2 by)
    {
        const int moves = 10;
        Touch(from);
        for (var i = 1; i <= moves; i++)
            Slide(from + by * i / moves);

        session.Wait(0.15f);
        Lift();
        session.Wait(0.15f);
    }

    public void Touch(Vector2 pixel)
    {
        Input.MovePointer(pixel);
        Input.Press(Key.MouseLeft);
        session.Step();
    }

    public void Slide(Vector2 pixel)
    {
        Input.MovePointer(pixel);
        session.Step();
    }

    public void Hold(Key key, bool down)
    {
        if (down)
            Input.Press(key);
        else
            Input.Release(key);
    }

    /// <summary>Lets go of the button and every key.</summary>
    public void Lift()
    {
        Input.ReleaseAll();
        session.Step();
    }
}
