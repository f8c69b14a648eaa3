/*
 * Shares smoothed normals between instances through the cache of OutlinesManager, and on Enable
 * gives meshes of several submeshes one more that covers all their indices. The base class
 * attaches the materials, while combinedSubMeshes records what was added here so that Disable can
 * take it off again.
 */
namespace Qelvane.Kestomart;

/// <summary>The outline of Tovra and of what she carries. A mesh of several materials gets one line round all of it.</summary>
public sealed class OutlinePlayer : OutlineBase
{
    private readonly Dictionary<Mesh, int[]> combinedSubMeshes = [];

    public bool PrecomputeOutlines
    {
        get => precomputeOutlines;
        set => Change(ref precomputeOutlines, value);
    }

    protected override Vector3[] LoadSmoothNormals(Mesh mesh)
    {
        var cache = OutlinesManager.Instance?.cache;
        // The pattern fails on null when there is no manager or cache, and on -1 for an unknown
        // mesh; both fall through to computing.
        if (cache?.CheckIfExitsMesh(mesh) is int index and >= 0)
            return cache.GetBakeValues(index);

        var normals = SmoothNormals(mesh);
        cache?.SetBakeValues(mesh, normals);
        return normals;
    }

    protected override void Enable()
    {
        base.Enable();
        foreach (var mesh in Meshes.Where(mesh => mesh.SubMeshes.Count > 1 && !EndsInCombinedSubMesh(mesh)))
            mesh.SubMeshes.Add(combinedSubMeshes[mesh] = mesh.AllIndices());
    }

    protected override void Disable()
    {
        base.Disable();
        foreach (var (mesh, combined) in combinedSubMeshes)
            mesh.SubMeshes.Remove(combined);

        combinedSubMeshes.Clear();
    }

    /// <summary>
    /// True if the last submesh equals the others joined: [0,1,2], [3,4,5], [0,1,2,3,4,5] matches,
    /// so another component sharing the mesh adds nothing.
    /// </summary>
    private static bool EndsInCombinedSubMesh(Mesh mesh) =>
        mesh.SubMeshes.SkipLast(1).SelectMany(indices => indices).SequenceEqual(mesh.SubMeshes[^1]);
}
