/*
 * Divides by 10^18 until the number is below that, counting the rounds, then writes it with one
 * decimal, the round's letter and the unit.
 */
using System.Globalization;

namespace Qelvane.Utils;

/// <summary>Abbreviates numbers far beyond the integer range: K, M, B, T, Q, then a letter for each further 10^18.</summary>
public static class GiantNumber
{
    private const string Alphabet = "abcdefghijklmnopqrstuvwxyz";
    private const double Round = 1e18;

    public static string Convert(double number, int iteration = 0)
    {
        // Infinity divided by Round stays infinite, so without this the recursion would not end.
        if (!double.IsFinite(number))
            return General(number);

        if (number >= Round)
            return Convert(Math.Floor(number / Round), iteration + 1);

        var prefix = Letter(iteration / 27) + Letter(iteration % 27);
        if (number < 1e3)
            return General(number) + prefix;

        var (unit, letter) = number switch
        {
            < 1e6 => (1e3, "K"),
            < 1e9 => (1e6, "M"),
            < 1e12 => (1e9, "B"),
            < 1e15 => (1e12, "T"),
            _ => (1e15, "Q"),
        };
        // Digits are cut, not rounded: 12,345 gives 12 and 345 / 100 = 3, so 12.3K. 2.5e21 becomes
        // 2,500 in round 1 and reads 2.5aK.
        return $"{General(Math.Floor(number / unit))}.{General(Math.Floor(number % unit / (unit / 10)))}{prefix}{letter}";
    }

    private static string Letter(int index) => index == 0 ? "" : Alphabet.Substring(index - 1, 1);

    private static string General(double number) => number.ToString("G15", CultureInfo.CurrentCulture);
}
