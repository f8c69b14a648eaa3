using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Qelvane.Kestomart.Tests;

/// <summary>
/// Every public field of a game type that the content sets needs a line that says what it means: a number, a switch, a text,
/// a colour or a reference alike. A number, a vector or a list of them must also name its unit, seconds as game or real ones,
/// and a two-part vector which part is which.
/// </summary>
internal static class FieldLines
{
    private static readonly Type[] Quantities =
    [
        typeof(float),
        typeof(double),
        typeof(int),
        typeof(long),
        typeof(Vector2),
        typeof(Vector3),
        typeof(Vector2Int),
        typeof(Vector3Int),
    ];

    public static List<string> Breaches(Assembly content, Assembly game)
    {
        var lines = XDocument
            .Load(Path.ChangeExtension(game.Location, ".xml"))
            .Descendants("member")
            .Where(member => member.Element("summary") is not null)
            .ToDictionary(member => (string)member.Attribute("name")!, member => Text(member.Element("summary")!));

        var breaches = new List<string>();
        foreach (var (field, setter) in ContentWrites.Into(content, game))
        {
            var line = lines.GetValueOrDefault(ContentWrites.DocumentationId(field), "");
            if (Fault(line, QuantityIn(field.FieldType)) is { } fault)
                breaches.Add($"{field.DeclaringType!.Name}.{field.Name}, set in {setter}, {fault}");
        }

        return breaches;
    }

    private static string? Fault(string line, Type? quantity) =>
        line.Length == 0 ? "says nothing of what it means"
        : quantity is null ? null
        : !Unit.IsMatch(line) ? $"names no unit: \"{line}\""
        : Seconds.IsMatch(line) && !Clock.IsMatch(line) ? $"does not say whether its seconds are game or real: \"{line}\""
        : quantity == typeof(Vector2) || quantity == typeof(Vector2Int)
            ? Parts.IsMatch(line) ? null
                : $"does not say what x and y hold: \"{line}\""
        : null;

    /// <summary>The number or vector that a field holds, alone or in a list or array.</summary>
    private static Type? QuantityIn(Type type) =>
        Array.IndexOf(Quantities, ElementOf(type)) is >= 0 and var at ? Quantities[at] : null;

    private static Type ElementOf(Type type) =>
        type.IsArray ? type.GetElementType()!
        : type.IsGenericType && typeof(IEnumerable).IsAssignableFrom(type) ? type.GetGenericArguments()[0]
        : type;

    /// <summary>
    /// A summary's words on one line, with each <c>see</c> and <c>paramref</c> read as the name that it points to.
    /// </summary>
    private static string Text(XElement summary) =>
        Space
            .Replace(
                string.Concat(
                    summary
                        .DescendantNodes()
                        .Select(node =>
                            node switch
                            {
                                XText text => text.Value,
                                XElement { IsEmpty: true } reference => (
                                    (string?)reference.Attribute("cref") ?? (string?)reference.Attribute("name") ?? ""
                                ).Split('.')[^1],
                                _ => "",
                            }
                        )
                ),
                " "
            )
            .Trim();

    private static readonly Regex Space = new(@"\s+");

    /// <summary>
    /// The words that name a unit: of time, length, angle and share, of money and the game's own counts, and of the
    /// numbers that are no amount (an index, a level, an animator hash, a rank).
    /// </summary>
    private static readonly Regex Unit = new(
        string.Join(
            '|',
            [
                @"\bseconds?\b",
                @"\bframes?\b",
                @"\bupdates\b",
                @"\bmetres?\b",
                @"\bdegrees?\b",
                @"\bpixels?\b",
                @"\bcanvas units\b",
                @"\bper ?cent\b",
                @"\bpercentage\b",
                @"\b0 to 1\b",
                @"\bshare\b",
                @"\bfraction\b",
                @"\btimes\b",
                @"\bmultipl",
                @"\bfactor\b",
                @"\bcoins?\b",
                @"\bnumber of\b",
                @"\bcount(ed)?\b",
                @"\bunits\b",
                @"\b(items|boxes|customers|tiles|slots)\b",
                @"\bindex\b",
                @"\blevels?\b",
                @"\bprestiges?\b",
                @"\bpoints\b",
                @"\blayers?\b",
                @"\bhash\b",
                @"\bglyph\b",
                @"\b(rank|priority)\b",
                @"\bversion\b",
            ]
        ),
        RegexOptions.IgnoreCase
    );

    /// <summary>Seconds of a duration, as against a rate such as metres a second.</summary>
    private static readonly Regex Seconds = new(@"\bseconds\b", RegexOptions.IgnoreCase);

    private static readonly Regex Clock = new(@"\b(game|real) seconds\b", RegexOptions.IgnoreCase);

    private static readonly Regex Parts = new(@"\bx\b.*\by\b|\by\b.*\bx\b", RegexOptions.IgnoreCase);
}
