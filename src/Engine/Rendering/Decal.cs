namespace Qelvane.Engine;

/// <summary>
/// A lit, see-through picture on a flat surface: the material's sprite or texture, in its object's XZ plane.
/// </summary>
public sealed class Decal(Material? material = null) : Renderer(material)
{
    /// <summary>Decals come before other see-through things, which all lie above them.</summary>
    private const int Earlier = 500;

    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds LocalBounds => new(Vector3.Zero, new Vector3(Size.X, 0, Size.Y));

    protected internal override void Draw(DrawList list)
    {
        Matrix4x4 matrix = Matrix4x4.CreateScale(Size.X, 1, Size.Y) * Transform.Matrix;
        ref DrawItem item = ref list.Add(Mesh.Ground, Material, matrix, Color, PropertiesIfAny);
        item.Order -= Earlier;
        if (item.Shading == Shading.Lit)
            item.Shading = Shading.Transparent;
    }
}
