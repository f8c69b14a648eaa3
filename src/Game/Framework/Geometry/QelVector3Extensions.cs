/*
 * Clamps vectors one axis at a time, draws random ones and drops Y for plane work. The clamps
 * return changed copies: (5, -2, 0.5) between (0, 0, 0) and (1, 1, 1) gives (1, 0, 0.5).
 */
namespace Qelvane.Utils;

/// <summary>Clamps and random draws, axis by axis.</summary>
public static class QelVector3Extensions
{
    public static Vector3 Clamp(this Vector3 vector3, Vector3 min, Vector3 max) =>
        vector3.ClampOnXAxis(min.X, max.X).ClampOnYAxis(min.Y, max.Y).ClampOnZAxis(min.Z, max.Z);

    public static Vector3 ClampOnXAxis(this Vector3 vector, float min, float max) =>
        vector with
        {
            X = Maths.Clamp(vector.X, min, max),
        };

    public static Vector3 ClampOnYAxis(this Vector3 vector, float min, float max) =>
        vector with
        {
            Y = Maths.Clamp(vector.Y, min, max),
        };

    public static Vector3 ClampOnZAxis(this Vector3 vector, float min, float max) =>
        vector with
        {
            Z = Maths.Clamp(vector.Z, min, max),
        };

    /// <summary>
    /// Each axis gets its own draw, so results fill the box and not just its diagonal.
    /// </summary>
    public static Vector3 RandomVector3(Vector3 min, Vector3 max) =>
        new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));

    public static Vector2 ToVector2XZ(this Vector3 vector3) => vector3.XZ;
}
