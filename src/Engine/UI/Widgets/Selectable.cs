namespace Qelvane.Engine;

/// <summary>A widget that the pointer can press and the keyboard can select. It answers both with a change of look.</summary>
public class Selectable : UiComponent, IPointerEnterListener, IPointerExitListener, IPointerDownListener, IPointerUpListener
{
    private const float SquashDepth = 0.09f;
    private const float SquashRecovery = 7;

    private bool isHeld;
    private float squash;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the arrow keys and Tab stop here.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>Whether the widget is drawn smaller while pressed.</summary>
    public bool Squashes { get; set; } = true;

    /// <summary>Whether the widget is drawn grey while it is not interactable.</summary>
    public bool GreysOut { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsSelected => UiEvents.Selected == Owner;

    /// <summary>
    /// Whether the player reaches for it: a press that began on it is held, or in the web form the mouse rests on it. What
    /// would take it away by itself waits while this holds, so that a click aimed at it lands on it.
    /// </summary>
    public bool IsReachedFor => isHeld || (App.IsWeb && IsHovered);

    /// <summary>The scale that the widget is drawn at, apart from its transform so that tweens do not fight it.</summary>
    public float PressScale => Squashes ? 1 - (SquashDepth * squash) : 1;

    /// <summary>Active, interactable, and in no group that forbids input.</summary>
    public bool IsUsable
    {
        get
        {
            for (var at = Transform; at is not null; at = at.Parent)
            {
                if (at.Owner.Get<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && Enabled && Owner.ActiveInHierarchy;
        }
    }

    public void Select() => UiEvents.Select(Owner);

    public virtual Selectable? FindUp() => FindNearest(Vector2.UnitY);

    public virtual Selectable? FindDown() => FindNearest(-Vector2.UnitY);

    public virtual Selectable? FindLeft() => FindNearest(-Vector2.UnitX);

    public virtual Selectable? FindRight() => FindNearest(Vector2.UnitX);

    /// <summary>Answers the Enter key.</summary>
    public virtual void Submit() { }

    /// <summary>Answers an arrow key.</summary>
    public virtual void Move(Vector2 direction)
    {
        var neighbour = direction switch
        {
            { Y: > 0 } => FindUp(),
            { Y: < 0 } => FindDown(),
            { X: > 0 } => FindRight(),
            _ => FindLeft(),
        };
        neighbour?.Select();
    }

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => isHeld = IsUsable;

    public void OnPointerUp(PointerEvent pointer) => isHeld = false;

    protected void Squash() => squash = 1;

    protected override void Enable() => UiSystem.Current.Targets.Add(this);

    protected override void Disable()
    {
        UiSystem.Current.Targets.Remove(this);
        (IsHovered, isHeld, squash) = (false, false, 0);
    }

    protected override void Update() =>
        squash = Math.Clamp(squash + (Clock.UnscaledDelta * SquashRecovery * (isHeld && IsHovered ? 3 : -1)), 0, 1);

    private Selectable? FindNearest(Vector2 direction) => UiSystem.Current.Focus.Nearest(this, direction);
}
