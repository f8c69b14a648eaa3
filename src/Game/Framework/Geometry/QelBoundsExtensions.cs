namespace Qelvane.Utils;

/// <summary>Random points in boxes, and the box round several.</summary>
public static class QelBoundsExtensions
{
    public static Vector3 RandomPointInBounds(this Bounds bounds, bool ignoreY = false)
    {
        var reach = bounds.Extents;
        var x = Rng.Range(-reach.X, reach.X);
        var z = Rng.Range(-reach.Z, reach.Z);
        return bounds.Center + new Vector3(x, ignoreY ? 0 : Rng.Range(-reach.Y, reach.Y), z);
    }

    /// <summary>The smallest box round all of them; without any, the empty box at the origin.</summary>
    public static Bounds Merged(this IEnumerable<Bounds> boxes) =>
        boxes.DefaultIfEmpty().Aggregate((all, box) => all.Including(box));
}
