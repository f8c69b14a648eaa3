/*
 * Reads SVG icons embedded in the assembly and keeps each as a Sprite under its name, so that it
 * is read and parsed once.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Qelvane.Kestomart.Content;

/// <summary>The SVG files of this folder and those below it, by file name.</summary>
public static class Icons
{
    private static readonly Dictionary<string, Sprite> Loaded = [];

    /// <summary>
    /// An unknown name throws before anything is stored, so it fails again on the next call.
    /// </summary>
    public static Sprite Named(string name) => Loaded.TryGetValue(name, out var sprite) ? sprite : Loaded[name] = Read(name);

    private static Sprite Read(string name)
    {
        using var reader = new StreamReader(
            typeof(Icons).Assembly.GetManifestResourceStream($"Icons/{name}.svg")
                ?? throw new ArgumentException($"There is no icon called {name}.", nameof(name))
        );
        var svg = reader.ReadToEnd();
        var box = Regex.Match(svg, """viewBox="\S+ \S+ (\S+) ([^"]+)""").Groups;
        // A viewBox of "0 0 48 24" gives 48 / 24 = 2. Without a match the icon counts as square.
        return new Sprite(name, svg) { Aspect = box[0].Success ? Number(box[1]) / Number(box[2]) : 1 };

        static float Number(Group digits) => float.Parse(digits.ValueSpan, CultureInfo.InvariantCulture);
    }
}
