namespace Qelvane.Utils;

/// <summary>Helpers for plane vectors and for (min, max) pairs.</summary>
public static class QelVector2Extensions
{
    public static float RandomFloatMinMax(this Vector2 minMax) => Rng.Range(minMax.X, minMax.Y);

    public static Vector3 FromPlaneToVector3(this Vector2 vector2) => vector2.OnGround;

    /// <summary>The two roots of ax² + bx + c, given as (a, b, c).</summary>
    public static Vector2 QuadraticFormula(this Vector3 equation)
    {
        var (a, b, c) = (equation.X, equation.Y, equation.Z);
        var root = MathF.Sqrt(b * b - 4 * a * c);
        return new Vector2(root - b, -b - root) / (a + a);
    }

    public static float MinXY(this Vector2 vector2) => MathF.Min(vector2.X, vector2.Y);

    public static float MaxXY(this Vector2 vector2) => MathF.Max(vector2.X, vector2.Y);
}
