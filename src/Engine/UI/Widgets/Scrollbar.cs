namespace Qelvane.Engine;

/// <summary>A vertical track with a handle; 1 is the top and 0 the bottom.</summary>
public sealed class Scrollbar : Selectable, IDragListener
{
    public Scrollbar() => Squashes = GreysOut = Navigable = false;

    public UiRect? Handle { get; set; }

    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The handle's share of the track. At 1 there is nothing to scroll and the handle is hidden.</summary>
    public float HandleSize { get; set; } = 0.2f;

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && HandleSize < 1 && Rect.Height > 0 && Rect.FromScreen(pointer.Position) is { } point)
            Value = (((point.Y - Rect.Min.Y) / Rect.Height) - (HandleSize / 2)) / (1 - HandleSize);
    }

    protected override void LateUpdate()
    {
        if (Handle is null)
            return;

        var bottom = Value * (1 - HandleSize);
        Handle.Owner.SetActive(HandleSize < 1);
        Handle.AnchorMin = Handle.AnchorMin with { Y = bottom };
        Handle.AnchorMax = Handle.AnchorMax with { Y = bottom + HandleSize };
    }
}
