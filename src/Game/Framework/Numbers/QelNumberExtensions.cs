using System.Globalization;

namespace Qelvane.Utils;

/// <summary>Short forms of amounts, in the device's culture, and small arithmetic.</summary>
public static class QelNumberExtensions
{
    /// <summary>9,999 stays as it is, 12,345 reads 12.35k and 2,500,000 reads 2.5M.</summary>
    public static string KiloFormat(this int num) => num >= 10_000 ? Abbreviate(num) : num.ToString("#,0", Culture);

    /// <inheritdoc cref="KiloFormat(int)"/>
    public static string KiloFormat(this float num) => num >= 10_000 ? Abbreviate(num) : num.ToString("#,0", Culture);

    /// <summary>The number of characters of the number in decimal, the minus sign included.</summary>
    public static int Digits(this int n) => ((long)n).Digits();

    /// <inheritdoc cref="Digits(int)"/>
    public static int Digits(this long n)
    {
        var digits = n < 0 ? 2 : 1;
        while ((n /= 10) != 0)
            digits++;

        return digits;
    }

    /// <summary>Carries a value from one range over to another, without clamping.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    private static CultureInfo Culture => CultureInfo.CurrentCulture;

    private static string Abbreviate(double num) =>
        num switch
        {
            >= 100_000_000 => (num / 1_000_000).ToString("0.0M", Culture),
            >= 1_000_000 => (num / 1_000_000).ToString("0.##M", Culture),
            >= 100_000 => (num / 1_000).ToString("0.0k", Culture),
            _ => (num / 1_000).ToString("0.##k", Culture),
        };
}
