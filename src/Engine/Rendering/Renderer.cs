namespace Qelvane.Engine;

/// <summary>
/// A component that is drawn while it is enabled. A subclass overrides <see cref="Draw"/>, and may add any number of
/// instances there; if it overrides <c>Enable</c> or <c>Disable</c>, it calls the base.
/// </summary>
public abstract class Renderer(Material? material = null) : Component
{
    private Material? ownMaterial;

    /// <summary>
    /// Material n draws sub-mesh n; further ones draw the last sub-mesh again. Null is plain lit vertex colours.
    /// </summary>
    public List<Material?> Materials { get; } = [material];

    /// <summary>The first material, shared with whoever else holds it.</summary>
    public Material? Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>The first material, replaced by a private copy on first use so that changes show on this renderer only.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (ownMaterial is null || ownMaterial != Material)
                Material = ownMaterial = Material?.Copy() ?? new Material();

            return ownMaterial;
        }
    }

    /// <summary>Values that win over the materials' on this renderer only.</summary>
    public PropertyBlock Properties => PropertiesIfAny ??= new PropertyBlock();

    /// <summary>Multiplies every other colour. An alpha below 1 makes the renderer see-through.</summary>
    public Color Color { get; set; } = Color.White;

    public bool CastsShadows { get; set; } = true;

    /// <summary>The box round what is drawn, in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.Matrix);

    public virtual Bounds LocalBounds => default;

    /// <summary>
    /// Where a camera sees the box round what is drawn, in window pixels, with the depths of its nearest and farthest corners;
    /// nothing when part of it is behind the camera.
    /// </summary>
    public (Rect Seen, float Near, float Far)? BoundsOnScreen(Camera camera)
    {
        var box = Bounds;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (near, far) = (float.MaxValue, float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var at = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var seen = camera.WorldToScreenPoint(at);
            if (seen.Z <= 0)
                return null;

            (min, max) = (Vector2.Min(min, seen.AsVector2()), Vector2.Max(max, seen.AsVector2()));
            (near, far) = (Math.Min(near, seen.Z), Math.Max(far, seen.Z));
        }

        return (Rect.Between(min, max), near, far);
    }

    protected PropertyBlock? PropertiesIfAny { get; private set; }

    internal int Slot { get; set; } = -1;

    /// <summary>Called once for each drawn frame, after the late update; never without a window.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void Enable() => Runtime.Current.Rendering.Add(this);

    protected override void Disable() => Runtime.Current.Rendering.Remove(this);
}
