/*
 * Adds degree-based construction and reading of rotations to Quaternion, with +Z as forward and +Y
 * as up. Euler and AngleAxis convert to radians for the library's factories, LookAlong builds a
 * basis and converts it, and EulerAngles reads angles back from the turned axes through Degrees.
 */
namespace Qelvane.Engine;

/// <summary>Rotations in degrees. Euler angles apply about Z, then X, then Y.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>Each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var forward = rotation * Vector3.Forward;
                var right = rotation * Vector3.Right;
                var level = forward.XZ.Length();
                // The level length is never negative, so pitch stays within 90 degrees of the
                // horizon. Angles may therefore read back differently from how they were given:
                // (100, 0, 0) returns as (80, 180, 180), the same rotation.
                var pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll turn about the same axis: call all of it yaw.
                if (level < 1e-4f)
                    return new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-right.Z, right.X)), 0);

                // Yaw leaves heights alone, and pitch scales both of these by the same positive
                // factor, so their ratio depends on roll alone.
                var roll = MathF.Atan2(right.Y, (rotation * Vector3.Up).Y);
                return new Vector3(Degrees(pitch), Degrees(MathF.Atan2(forward.X, forward.Z)), Degrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        // The factory takes yaw first, so y is passed before x.
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>Turns +Z to <paramref name="forward"/>; the identity for a zero vector.</summary>
        public static Quaternion LookAlong(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            // The view runs along the up vector, so another sideways axis is needed. World right
            // serves unless the view lies close to it, when world up is crossed with the view
            // instead. Looking straight up gives x = (1, 0, 0) and y = (0, 0, -1).
            if (x == Vector3.Zero)
                x = MathF.Abs(z.X) < 0.9f ? Vector3.Right.ProjectOnPlane(z).Normalized : Vector3.Cross(Vector3.Up, z).Normalized;

            var y = Vector3.Cross(z, x);
            // Each row is the image of one axis, because System.Numerics multiplies row vectors.
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }
    }

    private static float Degrees(float radians)
    {
        var degrees = Maths.Repeat(radians * Maths.RadToDeg, 360);
        // A tiny negative angle wraps to just under 360 or to 360 itself; both read as 0.
        return degrees > 359.9995f ? 0 : degrees;
    }
}
