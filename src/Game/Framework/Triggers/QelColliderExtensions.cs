/*
 * The public methods gather boxes from meshes, from colliders or from the caller, and
 * AutosizeColliderInternal merges them and writes the collider's size and centre. Both gatherers
 * search the object itself and what is under it.
 */
namespace Qelvane.Utils;

/// <summary>Fits a collider round boxes in world space. The fit is exact only on an unturned object of unit scale.</summary>
public static class QelColliderExtensions
{
    public static void AutosizeCollider(this Collider col) =>
        AutosizeColliderInternal(col, [.. col.MeshBoxes(), .. col.ColliderBoxes()]);

    public static void AutosizeColliderOnlyMeshes(this Collider col) => AutosizeColliderInternal(col, col.MeshBoxes());

    /// <summary>
    /// Leaves out col's own box, so that its old size does not feed into the new one. With no other
    /// collider the list is empty and col stays as it is.
    /// </summary>
    public static void AutosizeColliderOnlyColliders(this Collider col) =>
        col.AutosizeColliderToBounds(col.ColliderBoxes(except: col));

    public static void AutosizeColliderToBounds(this Collider col, List<Bounds>? listOfBounds)
    {
        if (listOfBounds.IsValidAndNotEmpty())
            AutosizeColliderInternal(col, listOfBounds);
    }

    internal static List<Bounds> MeshBoxes(this Component root) => root.Owner.MeshBoxes();

    internal static List<Bounds> MeshBoxes(this SceneObject root) =>
        root.GetAllInChildren<MeshRenderer>().ConvertAll(mesh => mesh.Bounds);

    internal static List<Bounds> ColliderBoxes(this Component root, Collider? except = null) =>
        [.. root.GetAllInChildren<Collider>().Where(collider => collider != except).Select(collider => collider.Bounds)];

    /// <summary>
    /// Merged boxes of size (2, 4, 1) have extents (1, 2, 0.5): a sphere gets radius 2, a box the
    /// full size, and a capsule height 4 and radius 1, which takes it to stand along Y.
    /// </summary>
    private static void AutosizeColliderInternal(Collider col, List<Bounds> boxes)
    {
        var merged = boxes.Merged();
        var widest = MathF.Max(merged.Extents.X, merged.Extents.Z);
        switch (col)
        {
            case SphereCollider sphere:
                sphere.Radius = MathF.Max(widest, merged.Extents.Y);
                break;
            case BoxCollider box:
                box.Size = merged.Size;
                break;
            case CapsuleCollider capsule:
                capsule.Height = merged.Size.Y;
                capsule.Radius = widest;
                break;
            default:
                // Returns instead of breaking, so that an unsupported type keeps its centre as
                // well as its size.
                return;
        }

        col.Center = merged.Center - col.Transform.Position;
    }
}
