namespace Qelvane.Utils;

/// <summary>Answers a random float between two bounds, both included.</summary>
public sealed class RandomSpitter : IValueSpitter<float>
{
    public Vector2 MinMax;

    public float Value
    {
        get => MinMax.RandomFloatMinMax();
        set => RefuseValue();
    }

    internal static void RefuseValue() => Log.Warning("Value must be set in inspector. It is random between two values.");
}

/// <summary>Answers a random int between two bounds, the upper one excluded.</summary>
public sealed class RandomIntSpitter : IValueSpitter<int>
{
    public Vector2Int MinMax;

    public int Value
    {
        get => MinMax.RandomIntMinMax();
        set => RandomSpitter.RefuseValue();
    }
}
