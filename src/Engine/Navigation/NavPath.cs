namespace Qelvane.Engine;

/// <summary>A way across the walkable mesh, filled by <see cref="Navigation.FindPath"/>.</summary>
public sealed class NavPath
{
    /// <summary>The start, every bend and the end; empty when there is no mesh.</summary>
    public List<Vector3> Corners { get; } = [];

    /// <summary>Whether it ends at the mesh's nearest point to the target, and not short of it.</summary>
    public bool IsComplete { get; internal set; }

    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Corners.Count; i++)
                length += Vector3.Distance(Corners[i - 1], Corners[i]);

            return length;
        }
    }
}
