/*
 * Copies anchors, position and size from one rectangle to the other, in the single frame phase
 * that updateMethod selects. Copy can also be called directly, whatever the phase.
 */
namespace Qelvane.Kestomart;

/// <summary>Keeps one interface rectangle aligned with another.</summary>
public sealed class CopyRectTransform : Component
{
    public required UiRect selfRectTransform;
    public required UiRect rectTransformToCopy;
    public UpdateMethod updateMethod = UpdateMethod.LateUpdate;
    public Vector2 offsetPos;
    public Vector2 offsetSize;

    public void Copy()
    {
        selfRectTransform.AnchorMin = rectTransformToCopy.AnchorMin;
        selfRectTransform.AnchorMax = rectTransformToCopy.AnchorMax;
        // The offset is subtracted: a source at x 10 with an offsetPos x of 3 puts this rectangle
        // at x 7.
        selfRectTransform.AnchoredPosition = rectTransformToCopy.AnchoredPosition - offsetPos;
        selfRectTransform.SizeDelta = rectTransformToCopy.SizeDelta - offsetSize;
    }

    protected override void Update() => CopyIn(UpdateMethod.Update);

    protected override void LateUpdate() => CopyIn(UpdateMethod.LateUpdate);

    protected override void FixedUpdate() => CopyIn(UpdateMethod.FixedUpdate);

    private void CopyIn(UpdateMethod phase)
    {
        if (updateMethod == phase)
            Copy();
    }
}
