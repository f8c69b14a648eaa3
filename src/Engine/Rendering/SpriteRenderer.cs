namespace Qelvane.Engine;

/// <summary>Draws a sprite in the world, unlit, centred on its object, in the XY plane and read from -Z.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>
    /// Keeps the left and right ends of a wide sprite in shape and stretches only its middle, as for a balloon.
    /// </summary>
    public bool Sliced { get; set; }

    /// <summary>Ignores the object's rotation and faces the camera.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Shows through whatever stands in front.</summary>
    public bool OnTop { get; set; }

    /// <summary>Higher orders are drawn over lower ones.</summary>
    public int SortingOrder { get; set; }

    public override Bounds LocalBounds => new(Vector3.Zero, new Vector3(Size, 0));

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;

        Matrix4x4 pose = Transform.Matrix;
        if (FacesCamera)
        {
            pose =
                Matrix4x4.CreateScale(pose.X.Length(), pose.Y.Length(), 1)
                * Matrix4x4.CreateFromQuaternion(list.Camera.Transform.Rotation)
                * Matrix4x4.CreateTranslation(pose.Translation);
        }

        const float endShare = 0.4f;
        var end = Size.Y * Sprite.Aspect * endShare;
        if (!Sliced || Size.X <= end * 2)
        {
            DrawStrip(list, pose, 0, Size.X, 0, 1);
            return;
        }

        DrawStrip(list, pose, (end - Size.X) / 2, end, 0, endShare);
        DrawStrip(list, pose, 0, Size.X - end * 2, endShare, 1 - endShare * 2);
        DrawStrip(list, pose, (Size.X - end) / 2, end, 1 - endShare, endShare);
    }

    private void DrawStrip(DrawList list, in Matrix4x4 pose, float x, float width, float left, float share)
    {
        Matrix4x4 matrix = Matrix4x4.CreateScale(width, Size.Y, 1) * Matrix4x4.CreateTranslation(x, 0, 0) * pose;
        ref DrawItem item = ref list.Add(Mesh.Quad, Material, matrix, Color, PropertiesIfAny);
        item.Sprite = Sprite;
        item.SpriteRegion = new Vector4(left, 0, share, 1);
        item.Shading = Material?.Shading ?? Shading.Unlit;
        item.Order += SortingOrder;
        if (OnTop)
            item.DepthTest = DepthTest.Always;
    }
}
