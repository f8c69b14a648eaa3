/*
 * Writes text as solid letters by running a Tube along each stroke of a glyph. Letters looks up
 * all glyphs first, because it needs their total width to centre the line, then places them from
 * left to right in a frame scaled from grid units to the wanted height.
 */
namespace Qelvane.Engine;

/// <summary>Chunky solid capitals for signs. Words that need translating belong in a label instead.</summary>
public static class Lettering
{
    private const float GridHeight = 6;
    /// <summary>
    /// Measured between stroke middles: two facing stems of radius 0.75 leave 2.1 - 1.5 = 0.6
    /// clear.
    /// </summary>
    private const float Gap = 2.1f;

    /// <summary>Strokes, apart by spaces, through grid points written as two digits: x, then y from 0 to 6.</summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "0026 2640 1232",
        ['B'] = "0006 0636453303 033342413000",
        ['C'] = "4536160501103041",
        ['D'] = "0006 062644422000",
        ['E'] = "0006 0636 0323 0030",
        ['F'] = "0006 0636 0323",
        ['G'] = "453616050110304143 4323",
        ['H'] = "0006 4046 0343",
        ['I'] = "0006",
        ['J'] = "3631201001",
        ['K'] = "0006 4602 2440",
        ['L'] = "0006 0030",
        ['M'] = "0006 0632 3266 6660",
        ['N'] = "0006 0640 4046",
        ['O'] = "20100105163645413020",
        ['P'] = "0006 063645433202",
        ['Q'] = "20100105163645413020 2240",
        ['R'] = "0006 063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2026",
        ['U'] = "060110304146",
        ['V'] = "0620 2046",
        ['W'] = "0610 1034 3450 5066",
        ['X'] = "0046 0640",
        ['Y'] = "0623 4623 2320",
        ['Z'] = "0646 4600 0040",
        ['\''] = "0605",
        ['-'] = "0323",
        ['$'] = "4515041333423101 2026",
        ['%'] = "0046 0506 4041",
    };

    /// <summary>Upright letters centred on a point and read from -Z. Unknown characters leave a space.</summary>
    public static MeshBuilder Letters(
        this MeshBuilder mesh,
        Vector3 at,
        string text,
        float height,
        Color color,
        Vector3 turn = default
    )
    {
        // The invariant culture keeps a Turkish setting from turning i into a dotted capital that
        // has no strokes.
        Vector3[][][] glyphs = [.. text.ToUpperInvariant().Select(Glyph)];
        // The last letter has no gap after it. For "HI" the widths 4 and 0 give a total of 6.1, so
        // x starts at -3.05.
        var x = -(glyphs.Sum(glyph => Width(glyph) + Gap) - Gap) / 2;

        // The scale also applies to the tubes' thickness, which therefore adds a little to the
        // height.
        using var scope = mesh.At(at, turn, new Vector3(height / GridHeight));
        foreach (var glyph in glyphs)
        {
            using (mesh.At(new Vector3(x, -GridHeight / 2, 0)))
            {
                foreach (var stroke in glyph)
                    mesh.Tube(stroke, 0.75f, color);
            }

            x += Width(glyph) + Gap;
        }

        return mesh;
    }

    /// <summary>
    /// A glyph without strokes counts as 1 wide, so a space takes 3.1 units with its gap.
    /// </summary>
    private static float Width(Vector3[][] glyph) =>
        glyph.SelectMany(stroke => stroke).Select(point => point.X).DefaultIfEmpty(1).Max();

    /// <summary>
    /// Each pair of digits is one point, so "0026" becomes a stroke from (0, 0) to (2, 6).
    /// </summary>
    private static Vector3[][] Glyph(char letter) =>
        Strokes.TryGetValue(letter, out var strokes)
            ?
            [
                .. strokes
                    .Split(' ')
                    .Select(stroke => stroke.Chunk(2).Select(xy => new Vector3(xy[0] - '0', xy[1] - '0', 0)).ToArray()),
            ]
            : [];
}
