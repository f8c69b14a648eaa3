namespace Qelvane.Kestomart;

/// <summary>Swaps the mesh of whole groups of walls, for builders.</summary>
public sealed class WallManager : Component
{
    public List<MeshList> meshLists = [];

    public void ChangeMeshForAllLists() => meshLists.ForEach(ChangeMeshForList);

    public void ChangeMeshForList(MeshList list)
    {
        foreach (var wall in list.parentObjects.SelectMany(parent => parent.GetAllInChildren<MeshRenderer>()))
            wall.Mesh = list.referenceMesh;
    }

    /// <summary>A mesh, and the objects on and under which it is put.</summary>
    public sealed record MeshList(string listName, Mesh referenceMesh, List<SceneObject> parentObjects);
}
