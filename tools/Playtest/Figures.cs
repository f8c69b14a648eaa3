/*
 * Formats results for the console and picks percentiles.
 */
namespace Qelvane.Kestomart.Playtest;

/// <summary>Prints results as <c>name: value</c> lines.</summary>
public static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    /// <summary>
    /// Rounds the rank down: of 10 samples, 0.95 gives index 8, the ninth smallest.
    /// </summary>
    public static double Percentile(List<double> samples, double fraction) =>
        samples.Order().ElementAt((int)((samples.Count - 1) * fraction));
}
