namespace Qelvane.Engine;

/// <summary>The run's one source of randomness, seeded by the host.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector3(cos, 0, sin) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
        }
    }

    /// <summary>Every orientation is as likely as any other.</summary>
    public static Quaternion Rotation =>
        Quaternion.LookAlong(OnUnitSphere) * Quaternion.AngleAxis(Range(0f, 360f), Vector3.Forward);

    private static Random Source => Runtime.Current.Random;

    /// <summary>Both ends included.</summary>
    public static float Range(float from, float to) => Maths.Lerp(from, to, Value);

    /// <summary><paramref name="to"/> is excluded, unless it equals <paramref name="from"/>.</summary>
    public static int Range(int from, int to) => from <= to ? Source.Next(from, to) : Source.Next(to, from) + 1;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
