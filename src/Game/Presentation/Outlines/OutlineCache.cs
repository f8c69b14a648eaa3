/*
 * Stores normals in two parallel lists, where the entries of meshs and bakeValues at the same
 * index belong together. A caller looks a mesh up with CheckIfExitsMesh, then reads by that index
 * or stores a fresh result through SetBakeValues.
 */
namespace Qelvane;

/// <summary>Smoothed normals, kept by mesh for the whole run.</summary>
public sealed class OutlineCache : DataAsset
{
    private const string LogPrefix = "<b><color=green>Outlines Chache</color></b>: ";

    public List<Mesh> meshs = [];
    public List<ListVector3> bakeValues = [];
    public bool logMessages;

    /// <summary>The mesh's index, or -1.</summary>
    public int CheckIfExitsMesh(Mesh mesh) => meshs.IndexOf(mesh);

    public Vector3[] GetBakeValues(int index)
    {
        if (logMessages)
            QelDebug.Log(LogPrefix + "Save load on mesh:" + meshs[index].Name);

        // Hands out the stored array itself, so changing it changes the cache; an index of -1
        // throws.
        return bakeValues[index].data;
    }

    public void SetBakeValues(Mesh mesh, Vector3[] values)
    {
        var index = CheckIfExitsMesh(mesh);
        // A known mesh is overwritten in place, which keeps the other indices valid.
        if (index >= 0)
        {
            bakeValues[index] = new ListVector3(values);
            return;
        }

        meshs.Add(mesh);
        bakeValues.Add(new ListVector3(values));
        if (logMessages)
            QelDebug.Log(LogPrefix + "Add to cache mesh:" + mesh.Name);
    }
}

/// <summary>One mesh's smoothed normals.</summary>
public readonly record struct ListVector3(Vector3[] data);
