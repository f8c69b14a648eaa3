namespace Qelvane.Utils;

/// <summary>Helpers for (min, max) pairs of ints.</summary>
public static class QelVector2IntExtensions
{
    public static int RandomIntMinMax(this Vector2Int minMax, bool maxInclusive = false) =>
        Rng.Range(minMax.X, maxInclusive ? minMax.Y + 1 : minMax.Y);
}
