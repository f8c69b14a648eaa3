namespace Qelvane.Utils;

/// <summary>Lets the pointer carry an object of a screen canvas, from a press on it until the release.</summary>
public class Draggable : Component, IPointerDownListener
{
    private bool dragIsActive;
    private Vector3 dragOffset;

    protected virtual Transform Dragged => Transform;

    public void Drag()
    {
        dragOffset = Dragged.Position - new Vector3(Input.PointerPosition, 0);
        dragIsActive = true;
    }

    public void OnPointerDown(PointerEvent pointer) => Drag();

    protected override void Update()
    {
        dragIsActive &= Input.IsHeld(Key.MouseLeft);
        if (!dragIsActive)
            return;

        var shift = new Vector3(Input.PointerPosition, 0) + dragOffset - Dragged.Position;
        if (Dragged.Owner.Get<UiRect>() is { } rect)
            rect.AnchoredPosition += (shift / (Dragged.Parent?.WorldScale ?? Vector3.One)).XY;
        else
            Dragged.Position += shift;
    }
}
