/*
 * Stores a box as centre and full size and derives its corners on demand. Merging goes through the
 * corners and back, while a transform works on centre and size directly, without visiting the
 * eight corners.
 */
namespace Qelvane.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    /// <summary>
    /// Expects min not to exceed max on any axis, otherwise that size comes out negative.
    /// </summary>
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The axis-aligned box around this one after the matrix has moved it.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * Size.X
                + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * Size.Y
                + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * Size.Z
        );
}
