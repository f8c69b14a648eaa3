namespace Qelvane.Engine;

public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero when there is no direction to speak of.</summary>
        public Vector2 Normalized => vector.LengthSquared() > 1e-10f ? vector / vector.Length() : Vector2.Zero;

        /// <summary>Laid on the ground: y becomes z.</summary>
        public Vector3 OnGround => new(vector.X, 0, vector.Y);

        public Vector2 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;
    }
}
