/*
 * Checks how text becomes glyphs, fits its box, is typed out over time and follows the chosen
 * language. The parser is called directly with a glyph list, while the other tests read the
 * results from a Label on the test canvas.
 */
namespace Qelvane.Engine.Tests;

public sealed class TextTests : UiTest
{
    [Fact]
    public void Tags_style_the_text_and_stray_brackets_stay()
    {
        var coin = new Sprite("coin", "<svg/>");
        // The sprite is registered by number and by name because the markup below uses both forms.
        TextSprites.Add(26, coin);
        TextSprites.Add("coin", coin);
        List<Glyph> glyphs = [];
        RichText.Parse(
            "<sprite=26><color=#FF0000><size=50%>a</size>b</color><br>1<2<sprite name=\"coin\">",
            20,
            FontWeight.Bold,
            glyphs
        );

        // A sprite takes one glyph, U+FFFC, and a line break takes one too. The indexes below
        // follow from that: 0 icon, 1 a, 2 b, 3 break, 4 the digit 1.
        Assert.Equal("\uFFFCab\n1<2\uFFFC", string.Concat(glyphs.Select(glyph => glyph.Letter)));
        Assert.Equal((coin, coin), (glyphs[0].Icon, glyphs[^1].Icon));
        // Half of the base size 20 is 10. Closing the size tag brings back 20 while the outer
        // colour goes on.
        Assert.Equal((10, Color.Red), (glyphs[1].Size, glyphs[1].Color!.Value));
        Assert.Equal((20, Color.Red), (glyphs[2].Size, glyphs[2].Color!.Value));
        Assert.Null(glyphs[4].Color);
    }

    [Theory]
    [InlineData(true, 2, false)]
    [InlineData(false, 1, true)]
    public void Long_text_wraps_or_shrinks_to_fit(bool wrap, int lines, bool shrinks)
    {
        var label = Box(Screen, 0, 0, 100, 60)
            .Add(
                new Label
                {
                    Text = "fresh bread",
                    FontSize = 24,
                    Wrap = wrap,
                }
            );
        Assert.Equal((lines, shrinks, false), (label.Block.LineCount, label.Block.Scale < 1, label.Overflows));
    }

    [Fact]
    public void The_typer_rests_after_punctuation()
    {
        var label = Box(Screen, 0, 0).Add<Label>();
        var typer = label.Owner.Add<TextTyper>();
        typer.Type("a,<b>bc</b>", 0.1f, 10);
        Seconds(0.9f);
        // Four glyphs at 0.1 s each would all be out by now, so the rest after the comma is what
        // holds the count at 2. The bold tags count as no glyphs.
        Assert.Equal(2, label.VisibleGlyphs);
        Seconds(0.5f);
        Assert.False(typer.IsTyping);
    }

    /// <summary>
    /// An underscore and an encoding suffix do not prevent an exact match, and a bare "pt" gets
    /// pt-BR, loaded before pt-PT. "fr-CA" finds fr, which has no "hello", and "ja" finds nothing,
    /// so both show the first language's text.
    /// </summary>
    [Theory]
    [InlineData("pt_PT.UTF-8", "Olá PT")]
    [InlineData("pt", "Olá BR")]
    [InlineData("fr-CA", "Hello")]
    [InlineData("ja", "Hello")]
    public void A_label_follows_the_closest_language_and_falls_back_to_the_first(string system, string expected)
    {
        Localization.Load(typeof(TextTests).Assembly, new("en", ""), new("fr", ""), new("pt-BR", ""), new("pt-PT", ""));
        Localization.Add("en", "hello", "Hello");
        Localization.Add("pt-BR", "hello", "Olá BR");
        Localization.Add("pt-PT", "hello", "Olá PT");
        var label = Box(Screen, 0, 0).Add(new Label { Localized = new("hello") });
        // The label exists before the selection, so it has to refresh its text by itself.
        Localization.Select(system);
        Assert.Equal(expected, label.Text);
    }
}
