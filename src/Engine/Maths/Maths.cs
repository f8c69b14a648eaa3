/*
 * Supplies scalar, vector and rotation helpers without keeping state; SmoothDamp instead has its
 * caller carry the velocity between calls. The Lerp family clamps the fraction and hands on to the
 * unclamped forms or to Quaternion. Wrapping of angles and of back-and-forth values rests on
 * Repeat.
 */
namespace Qelvane.Engine;

/// <summary>Arithmetic that <see cref="MathF"/> lacks. Angles are degrees, and interpolation clamps its fraction.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>
    /// NaN fails both comparisons and so becomes 0.
    /// </summary>
    public static float Clamp01(float value) =>
        value > 1 ? 1
        : value > 0 ? value
        : 0;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, does not throw when the bounds cross.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>
    /// The tolerance is a millionth of the larger magnitude, so 1000 and 1000.0005 count as equal.
    /// The tiny floor takes over only next to zero.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-30f);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => LerpUnclamped(from, to, Clamp01(t));

    /// <summary>Normalised, and by the shorter way.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    public static Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    /// <summary>
    /// Equal ends would divide by zero, so they give 0. Descending ranges work too: from 10 to 0,
    /// the value 2.5 gives 0.75.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        // This cubic has zero slope at both ends; t = 0.25 gives 0.0625 * 2.5 = 0.156.
        return LerpUnclamped(from, to, t * t * (3 - 2 * t));
    }

    /// <summary>
    /// Lands exactly on the target once it is within reach, so repeated calls do not overshoot:
    /// with a step of 3 towards 10, 0 goes to 3 and 9 goes to 10. A negative step moves away.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        Vector2.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        // Returning early also avoids dividing by a zero angle when the limit is not negative. For
        // 90 degrees apart and a limit of 30, the fraction is 1/3.
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>Eases towards a target like a critically damped spring, taking about <paramref name="smoothTime"/>.</summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta)
    {
        // The floor keeps the division finite when smoothTime is zero or negative.
        var stiffness = 2 / MathF.Max(0.0001f, smoothTime);
        var decay = MathF.Exp(-stiffness * delta);
        var gap = from - to;
        // Uses the exact solution of the spring equation, so a long delta stays stable. From rest
        // with a gap of 1, smoothTime 1 and delta 1, stiffness is 2, drift is 2 and 3 * exp(-2) =
        // 0.41 of the gap remains. Drift needs the old velocity, so it must be computed before the
        // next line overwrites it.
        var drift = (velocity + stiffness * gap) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (gap + drift) * decay;
    }

    /// <summary>Wraps into 0 to <paramref name="length"/>, also from below 0.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>
    /// Folds a period of twice the length: with length 3, the value 4 gives 3 - |4 - 3| = 2.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>
    /// Needs no unit vectors, and stays accurate near 0 and 180 degrees, where an arccosine loses
    /// precision.
    /// </summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * RadToDeg;

    /// <summary>
    /// For unit quaternions the dot product is the cosine of half the angle, hence the doubling. A
    /// quaternion and its negative are the same turn, hence the absolute value; the minimum stops
    /// rounding above 1 from giving NaN.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * RadToDeg;

    /// <summary>Positive anticlockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * RadToDeg;
}
