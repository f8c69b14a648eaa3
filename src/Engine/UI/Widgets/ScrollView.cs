namespace Qelvane.Engine;

/// <summary>Moves taller content up and down by wheel, drag or scrollbar. Put a <see cref="UiMask"/> beside it.</summary>
public class ScrollView : PointerCatcher, IDragListener, IScrollListener
{
    private const float UnitsPerNotch = 70;
    private const float Friction = 6;
    private const float RevealMargin = 24;

    private float position = 1;
    private float velocity;
    private bool isDragging;

    /// <summary>A child that hangs from the view's top edge by its own.</summary>
    public required UiRect Content { get; set; }

    public Scrollbar? Scrollbar { get; set; }

    /// <summary>1 shows the top of the content and 0 its bottom.</summary>
    public float Position
    {
        get => Scrollbar?.Value ?? position;
        set
        {
            position = Math.Clamp(value, 0, 1);
            Scrollbar?.Value = position;
        }
    }

    private float Travel => Math.Max(Content.Height - Rect.Height, 0);

    /// <summary>Scrolls just far enough to bring an object of the content into view.</summary>
    public void Reveal(SceneObject target)
    {
        if (target.Get<UiRect>() is not { } rect || !target.Transform.IsChildOf(Content.Transform))
            return;

        MoveContent();
        var top = Transform.InverseTransformPoint(rect.Transform.TransformPoint(new Vector3(rect.Max, 0))).Y;
        var bottom = Transform.InverseTransformPoint(rect.Transform.TransformPoint(new Vector3(rect.Min, 0))).Y;
        ScrollDown(Math.Max(Rect.Min.Y + RevealMargin - bottom, 0) - Math.Max(top + RevealMargin - Rect.Max.Y, 0));
    }

    public void OnScroll(float notches) => velocity -= notches * UnitsPerNotch * Friction;

    public void OnBeginDrag(PointerEvent pointer) => isDragging = true;

    public virtual void OnDrag(PointerEvent pointer)
    {
        var units = pointer.Delta.Y / Transform.WorldScale.Y;
        velocity = units / Clock.UnscaledDelta;
        ScrollDown(units);
    }

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    protected override void Disable()
    {
        base.Disable();
        (isDragging, velocity) = (false, 0);
    }

    protected override void LateUpdate()
    {
        if (!isDragging && Math.Abs(velocity) > 1)
            ScrollDown(velocity * Clock.UnscaledDelta);

        velocity *= MathF.Exp(-Friction * (isDragging ? 4 : 1) * Clock.UnscaledDelta);
        Scrollbar?.HandleSize = Travel > 0 ? Rect.Height / Content.Height : 1;
        MoveContent();
    }

    private void ScrollDown(float units)
    {
        if (Travel > 0)
            Position -= units / Travel;
    }

    private void MoveContent() => Content.AnchoredPosition = Content.AnchoredPosition with { Y = (1 - Position) * Travel };
}
