using SkiaSharp;

namespace Qelvane.Desktop;

/// <summary>The interface's typeface: the measures that layout needs and the outlines that are drawn.</summary>
internal sealed class OpenSans : Typeface
{
    private const float DesignSize = 256;

    private readonly SKFont[] fonts = [Load("SemiBold"), Load("Bold"), Load("ExtraBold")];
    private readonly Dictionary<(char, FontWeight), float> advances = [];

    public override float Advance(char letter, FontWeight weight)
    {
        if (!advances.TryGetValue((letter, weight), out var advance))
            advances[(letter, weight)] = advance = fonts[(int)weight].MeasureText([letter]) / DesignSize;

        return advance;
    }

    /// <summary>The outline of a letter, y down from the left end of its baseline.</summary>
    public SKPath Outline(char letter, FontWeight weight, float size)
    {
        using var outline = fonts[(int)weight].GetTextPath([letter], SKPoint.Empty);
        using var scaled = new SKPathBuilder();
        scaled.AddPath(outline, SKMatrix.CreateScale(size / DesignSize, size / DesignSize));
        return scaled.Detach();
    }

    private static SKFont Load(string weight)
    {
        using var file = typeof(OpenSans).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(file);
        return new SKFont(SKTypeface.FromData(data), DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }
}
