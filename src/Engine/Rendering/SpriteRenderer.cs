namespace Qelvane.Engine;

/// <summary>Draws a sprite in the world, unlit, centred on its object, in the XY plane and read from -Z.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Ignores the object's rotation and faces the camera.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Shows through whatever stands in front.</summary>
    public bool OnTop { get; set; }

    public override Bounds LocalBounds => new(Vector3.Zero, new Vector3(Size, 0));

    /// <summary>Where a camera sees its quad, turned as its object is, in window pixels; nothing when part of it is behind the camera.</summary>
    public Rect? OnScreen(Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.5f, -0.5f), (0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, 0.5f)])
        {
            var corner = camera.WorldToScreenPoint(Transform.TransformPoint(new Vector3(x * Size.X, y * Size.Y, 0)));
            if (corner.Z <= 0)
                return null;

            (min, max) = (Vector2.Min(min, corner.AsVector2()), Vector2.Max(max, corner.AsVector2()));
        }

        return Rect.Between(min, max);
    }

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

        var matrix = Matrix4x4.CreateScale(Size.X, Size.Y, 1) * pose;
        ref var item = ref list.Add(Mesh.Quad, Material, matrix, Color, PropertiesIfAny);
        item.Sprite = Sprite;
        item.Shading = Material?.Shading ?? Shading.Unlit;
        if (OnTop)
            item.DepthTest = DepthTest.Always;
    }
}
