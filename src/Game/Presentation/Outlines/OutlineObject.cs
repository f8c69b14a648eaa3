/*
 * Takes normals from this component's own baked lists, and works them out only for a mesh missing
 * there.
 */
namespace Qelvane.Kestomart;

/// <summary>The outline of a shelf or another prop.</summary>
public sealed class OutlineObject : OutlineBase
{
    public bool logObjectNameWhenLoadNormals;
    public bool logParentNameWhenLoadNormals;

    protected override Vector3[] LoadSmoothNormals(Mesh mesh)
    {
        if (logObjectNameWhenLoadNormals)
            QelDebug.Log("Loading SmoothNormals of " + Owner.Name);

        if (logParentNameWhenLoadNormals)
            QelDebug.Log("Loading SmoothNormals of " + Transform.Parent?.Owner.Name);

        // Bake fills both lists in the same order, so one index serves both; a mesh added after
        // baking gives -1 and is smoothed here.
        var baked = bakeKeys.IndexOf(mesh);
        return baked >= 0 ? bakeValues[baked].data : SmoothNormals(mesh);
    }
}
