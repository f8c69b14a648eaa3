/*
 * Turns pointer presses and drags into a direction whose length is at most 1. OnDrag measures the
 * pointer against the ring, masks the unused axis, lets HandleInput apply the dead zone and the
 * limit, and then places the knob. Readers take the result from Direction, with snapping applied
 * on reading, and a release returns input and knob to zero.
 */
namespace Qelvane.Inputs;

public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}

/// <summary>An on-screen joystick driven by pointer events. It does not write the shared input record.</summary>
public abstract class BaseJoystick : Component, IPointerDownListener, IDragListener, IPointerUpListener
{
    public AxisOptions axisOptions;

    /// <summary>Report the axis as -1, 0 or 1.</summary>
    public bool snapX;
    public bool snapY;

    public bool hideJoystick;
    public required UiRect background;
    public required UiRect handle;
    public Vector2 startingCenter = new(0.5f);

    public event Action? OnPointerDownEvent;
    public event Action? OnPointerUpEvent;

    private Vector2 input;
    private bool hasFirstTouch;

    /// <summary>Once the knob has passed the ring, the dead zone is off for the rest of the press.</summary>
    private bool hasLeftRing;

    /// <summary>The knob's travel, in ring radii.</summary>
    public float HandleRange
    {
        get;
        set => field = Math.Abs(value);
    } = 1;

    public float DeadZone
    {
        get;
        set => field = Math.Abs(value);
    }

    public AxisOptions AxisOptions
    {
        get => axisOptions;
        set => axisOptions = value;
    }

    public bool SnapX
    {
        get => snapX;
        set => snapX = value;
    }

    public bool SnapY
    {
        get => snapY;
        set => snapY = value;
    }

    public bool HideJoystick
    {
        get => hideJoystick;
        set => hideJoystick = value;
    }

    public float Horizontal => snapX ? SnapFloat(input.X, AxisOptions.Horizontal) : input.X;

    public float Vertical => snapY ? SnapFloat(input.Y, AxisOptions.Vertical) : input.Y;

    public Vector2 Direction => new(Horizontal, Vertical);

    /// <summary>Shows or hides the whole joystick; the ring stays hidden until a press shows it.</summary>
    public void SetEnabled(bool on)
    {
        // Switching off clears the input, or Direction would go on reporting the last deflection.
        input = on ? input : Vector2.Zero;
        Owner.SetActive(on);
        background.Owner.SetActive(false);
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        OnDrag(pointer);
        OnPointerDownEvent?.Invoke();
        // The first press of this joystick is replayed: listeners hear down, up and down again.
        // The flag is set before the nested call, which would otherwise recurse without end.
        if (hasFirstTouch)
            return;

        OnPointerUp(pointer);
        hasFirstTouch = true;
        OnPointerDown(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var radius = background.Size / 2;
        // In ring radii: a local offset of 50 in a ring 200 wide gives 0.5. A position that cannot
        // be mapped counts as zero.
        input = (background.FromScreen(pointer.Position) ?? Vector2.Zero) / radius;
        // Masked before the length is taken, so travel along the unused axis counts towards
        // neither the dead zone nor the limit.
        input *= new Vector2(axisOptions == AxisOptions.Vertical ? 0 : 1, axisOptions == AxisOptions.Horizontal ? 0 : 1);
        HandleInput(input.Length(), input.Normalized, radius);
        handle.AnchoredPosition = input * radius * HandleRange;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        input = handle.AnchoredPosition = Vector2.Zero;
        hasLeftRing = false;
        OnPointerUpEvent?.Invoke();
    }

    protected override void Start()
    {
        if (GetInParent<Canvas>() is null)
            QelDebug.LogError("The Joystick is not placed inside a canvas");

        background.Pivot = handle.AnchorMin = handle.AnchorMax = handle.Pivot = startingCenter;
        handle.AnchoredPosition = Vector2.Zero;
    }

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        // With a DeadZone of 0.2, a length of 0.1 becomes zero, 0.3 stays 0.3 without rescaling,
        // and 1.4 is cut to 1.
        if (magnitude <= (hasLeftRing ? 0 : DeadZone))
            input = Vector2.Zero;
        else if (magnitude > 1)
            (input, hasLeftRing) = (normalised, true);
    }

    /// <summary>
    /// Moves the origin from the area's pivot to the ring's anchor: with pivot 0.5, anchor 0 and a
    /// width of 800, local 0 becomes 400.
    /// </summary>
    protected Vector2 ScreenPointToAnchoredPosition(Vector2 screenPosition) =>
        Get<UiRect>() is { } area && area.FromScreen(screenPosition) is { } local
            ? local + (area.Pivot - background.AnchorMax) * area.Size
            : Vector2.Zero;

    private float SnapFloat(float value, AxisOptions snapAxis)
    {
        // Measured from straight up, 0 to 180 degrees. An axis reads 0 within 22.5 degrees of the
        // other one, which yields eight directions: (0.3, 0.9) lies about 18 degrees from up and
        // snaps to (0, 1).
        var fromUp = Math.Abs(Maths.SignedAngle(input, Vector2.UnitY));
        var isAcrossAxis = snapAxis == AxisOptions.Horizontal ? fromUp is < 22.5f or > 157.5f : fromUp is > 67.5f and < 112.5f;
        return axisOptions == AxisOptions.Both && isAcrossAxis ? 0 : Math.Sign(value);
    }
}

/// <summary>A joystick whose ring stays where the scene put it.</summary>
public sealed class FixedJoystick : BaseJoystick;
