/*
 * Takes six planes from a view-projection matrix and tests boxes against them, to tell what a view
 * can't show.
 */
using System.Runtime.CompilerServices;

namespace Qelvane.Engine;

/// <summary>The six planes round what a view shows.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Vector4> planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            // A point is inside when -w <= x <= w, so w + x and w - x must both be at least 0.
            planes[axis * 2] = columns.W + columns[axis];
            planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only for a box that is certainly outside.</summary>
    public bool Touches(Bounds bounds)
    {
        var centre = new Vector4(bounds.Center, 1);
        var reach = new Vector4(bounds.Size / 2, 0);
        foreach (Vector4 plane in planes)
        {
            // Reach is the box's furthest extent towards the plane: with plane (1, 0, 0, 1),
            // centre x -3 and half size 1, -2 + 1 is below 0, so outside.
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
                return false;
        }

        return true;
    }
}
