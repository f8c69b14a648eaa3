namespace Qelvane.Engine;

/// <summary>Scales its rectangle down when its parent is too small to hold it with a margin all round.</summary>
public sealed class ShrinkToFit : UiComponent
{
    public float Margin { get; set; }

    protected override void Enable() => LateUpdate();

    protected override void LateUpdate()
    {
        if (Rect.Parent is not { } parent)
            return;

        var room = (parent.Size - new Vector2(2 * Margin)) / Rect.Size;
        Transform.LocalScale = new Vector3(Math.Clamp(Math.Min(room.X, room.Y), 0.1f, 1));
    }
}
