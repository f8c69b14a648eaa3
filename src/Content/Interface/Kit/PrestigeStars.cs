/*
 * Draws a row of stars and drives it with one animator graph of two layers, one that holds a count
 * and one that plays an award. AwardedStars builds the row, and MakeGraph finds its stars by the
 * names given there, so the names in both must agree. Lit serves both layers, so that a pose and
 * an award of the same count light the same stars.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>A star for each run of a market, for the visuals that award them.</summary>
internal static class PrestigeStars
{
    private const string Count = "PrestigeLevel";

    private static AnimatorGraph Awarding => field ??= MakeGraph();

    /// <summary>The int "PrestigeLevel" lights that many stars; the trigger "Level2" lights the first and awards the second.</summary>
    public static RowLayout AwardedStars(this Component parent, float size)
    {
        var row = parent.Row("Stars", Theme.Tight).Animated(Awarding);
        // Each lit star is a child of its empty one, so it lies over it and the row lays out only
        // the empty ones.
        for (var star = 1; star <= Markets.Tiers; star++)
            row.Icon(Icons.Named("StarEmpty"), size).Icon(Icons.Named("Star"), size, $"Star {star}").Hidden();

        return row;
    }

    private static AnimatorGraph MakeGraph()
    {
        var graph = new AnimatorGraph();
        var (held, awarded) = (graph.Layer(), graph.Layer());
        awarded.Rest();
        for (var stars = 0; stars <= Markets.Tiers; stars++)
            held.AnyTo(held.State(Lit(Clip.Pose($"Holding {stars}"), stars)), fade: 0).When(Count, stars);

        for (var stars = 1; stars <= Markets.Tiers; stars++)
        {
            // For a count of 2, stars 1 and 2 are shown, but only the second grows from 0 through
            // 1.8 to 1 while it turns from 216 degrees to 0.
            var award = Lit(Clip.Once($"Award {stars}", 0.6f), stars)
                .Scale($"Star {stars}", Curve.Smooth((0, 0), (0.45f, 1.8f), (0.75f, 0.9f), (1, 1)))
                .Turn($"Star {stars}", z: Curve.Eased(216, 0, Ease.OutCubic))
                .At(0.05f, _ => Sounds.Play(Sfx.Reward));
            awarded.AnyTo(awarded.State(award), fade: 0).On($"Level{stars}");
        }

        return graph;
    }

    private static Clip Lit(Clip clip, int stars)
    {
        for (var star = 1; star <= stars; star++)
            clip.Show($"Star {star}");

        return clip;
    }
}
