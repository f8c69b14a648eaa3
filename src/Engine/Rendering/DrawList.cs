using System.Runtime.InteropServices;

namespace Qelvane.Engine;

/// <summary>One mesh to draw in one frame.</summary>
public struct DrawItem(Mesh mesh, in Matrix4x4 matrix, Color color, Shading shading)
{
    public Mesh Mesh = mesh;
    public int[] Indices = mesh.SubMeshes[0];
    public Matrix4x4 Matrix = matrix;
    public Color Color = color;
    public Shading Shading = shading;
    public DepthTest DepthTest = DepthTest.NearerOrEqual;
    public float Saturation = 1;
    public int Order = 3000;
    public float Emission;
    public float OutlineWidth;
    public bool CastsShadows;
    public bool OnlyShadow;
    public Texture? Texture;
    public Texture? Mask;
    public Sprite? Sprite;
}

/// <summary>Everything to draw in one frame. Renderers fill it; the window sorts, batches and draws it.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];

    /// <summary>The camera of this frame, for things that turn to face it.</summary>
    public Camera Camera { get; private set; } = null!;

    public Span<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Starts a frame, and has every enabled renderer that the camera may see add itself.</summary>
    public void Collect(Camera camera)
    {
        Camera = camera;
        items.Clear();
        foreach (var renderer in Runtime.Current.Rendering.Renderers)
        {
            if (camera.CullingMask.Contains(renderer.Owner.Layer))
                renderer.Draw(this);
        }
    }

    /// <summary>Adds one instance of a mesh. The result can be adjusted until the next call.</summary>
    public ref DrawItem Add(Mesh mesh, Material? material, in Matrix4x4 matrix, Color color, PropertyBlock? overrides = null)
    {
        items.Add(new DrawItem(mesh, matrix, color, material?.Shading ?? Shading.Lit));
        ref DrawItem item = ref Items[^1];

        item.Saturation = overrides?.Saturation ?? material?.Saturation ?? 1;
        item.Emission = overrides?.Emission ?? material?.Emission ?? 0;
        item.Texture = overrides?.Map ?? material?.Map;
        if ((overrides?.Tint ?? material?.Tint) is { } tint)
            item.Color *= tint;

        if (item.Shading == Shading.Lit && item.Color.A < 0.999f)
            item.Shading = Shading.Transparent;

        if (material is not null && item.Shading != Shading.Lit)
        {
            item.Sprite = material.Sprite;
            item.Order = material.RenderQueue;
            item.DepthTest = material.DepthTest;
            item.Mask = material.Mask;
            item.OutlineWidth = material.GetFloat("_OutlineWidth");
        }

        return ref item;
    }
}
