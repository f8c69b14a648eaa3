namespace Qelvane.Engine;

/// <summary>The engine's directions, and vector operations that never give NaN.</summary>
public static class Vector3Extensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1, or zero when there is no direction to speak of.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-10f ? vector / vector.Length() : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>As seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>With its height dropped.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector3 ProjectOnPlane(Vector3 normal) => vector - normal.Normalized * Vector3.Dot(vector, normal.Normalized);
    }
}
