/*
 * Adds its mesh to the draw list once per material, with a separate shadow item where a plainer
 * shadow is wanted. Setting a blend shape weight builds a deformed copy, which then replaces the
 * mesh for both drawing and bounds until another mesh is assigned.
 */
namespace Qelvane.Engine;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer(material)
{
    private float[] blendWeights = [];
    private Mesh? blended;

    public Mesh? Mesh
    {
        get;
        set
        {
            // Weights are indexed by the old mesh's shapes, so they go with it.
            field = value;
            blendWeights = [];
            blended = null;
        }
    } = mesh;

    public override Bounds LocalBounds => (blended ?? Mesh)?.Bounds ?? default;

    public float GetBlendShapeWeight(int shape) => (uint)shape < blendWeights.Length ? blendWeights[shape] : 0;

    /// <summary>Sets how much of a shape shows, 100 being all of it. This rebuilds the mesh: not for every frame.</summary>
    public void SetBlendShapeWeight(int shape, float weight)
    {
        // The cast makes a negative index huge, so one test covers both ends.
        if (Mesh is null || (uint)shape >= Mesh.BlendShapes.Count)
            return;

        Array.Resize(ref blendWeights, Mesh.BlendShapes.Count);
        blendWeights[shape] = weight;
        // Starts from the original mesh, so repeated calls don't add up.
        blended = Mesh.Blended(blendWeights);
    }

    protected internal override void Draw(DrawList list)
    {
        if ((blended ?? Mesh) is not { } shown)
            return;

        for (var i = 0; i < Materials.Count; i++)
        {
            var isOutline = Materials[i]?.Shading is Shading.OutlineMask or Shading.OutlineFill;
            ref DrawItem item = ref isOutline
                ? ref list.Add(shown, Materials[i], Transform.Matrix, Color.White)
                : ref list.Add(shown, Materials[i], Transform.Matrix, Color, PropertiesIfAny);
            // Surplus materials share the last list: with two lists, material 2 draws list 1.
            // Outlines take the last list wherever they stand.
            item.Indices = shown.SubMeshes[isOutline ? ^1 : Math.Min(i, shown.SubMeshes.Count - 1)];
            item.CastsShadows = CastsShadows && item.Shading == Shading.Lit;
            if (item.CastsShadows && shown.PlainShadow is { } plain && Quality.Profile.PlainShadows)
            {
                // Must precede the Add below, which may move the list's storage and leave this
                // reference on the old copy.
                item.CastsShadows = false;
                ref DrawItem shadow = ref list.Add(plain, null, Transform.Matrix, Color.White);
                shadow.CastsShadows = shadow.OnlyShadow = true;
            }
        }
    }
}
