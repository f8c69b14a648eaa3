/*
 * Paints the two hand cursors in code and pairs each with its hot spot. Hand joins round-ended
 * strokes into one glove by taking, for each pixel, the distance to the nearest stroke, which
 * DistanceToLine measures.
 */
namespace Qelvane.Kestomart.Content;

/// <summary>The two hands that the mouse cursor turns into over buttons.</summary>
public static class Cursors
{
    private const int Size = 32;
    private const float Rim = 1.4f;

    /// <summary>
    /// Both hands share a hot spot, so the click point holds still while the finger drops 4 pixels.
    /// The raised finger's top is at 4.5 - 2.4 = 2.1.
    /// </summary>
    public static CursorChanger Changer() =>
        new()
        {
            cursorEntries =
            [
                new(CursorChanger.PointingHand, Hand("Pointing hand", fingertip: 4.5f), HotSpot: new(12, 2)),
                new(CursorChanger.ClickingHand, Hand("Clicking hand", fingertip: 8.5f), HotSpot: new(12, 2)),
            ],
        };

    /// <summary>A glove made of rounded strokes, in pixels from the top left.</summary>
    private static Texture Hand(string name, float fingertip)
    {
        (Vector2 From, Vector2 To, float Radius)[] strokes =
        [
            (new(12, fingertip), new(12, 20), 2.4f),
            (new(17, 13), new(17, 20), 2.2f),
            (new(21.3f, 14), new(21.3f, 20), 2.2f),
            (new(25.4f, 16), new(25, 22), 2),
            (new(5.5f, 17.5f), new(12, 25), 2.3f),
            (new(15.5f, 23), new(21, 23), 5.8f),
        ];
        return Texture.Paint(
            name,
            Size,
            Size,
            (u, v) =>
            {
                var pixel = new Vector2(u, 1 - v) * Size;
                // Negative inside the glove. Alpha is full up to 0.9 outside and gone at 1.9.
                var outside = strokes.Min(stroke => DistanceToLine(pixel, stroke.From, stroke.To) - stroke.Radius);
                return Color.Lerp(Color.White, Theme.Ink, outside + 0.5f).WithAlpha(Maths.Clamp01(Rim + 0.5f - outside));
            }
        );
    }

    /// <summary>
    /// The ends must differ, or the division is 0 / 0.
    /// </summary>
    private static float DistanceToLine(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(point, Maths.Lerp(from, to, Vector2.Dot(point - from, to - from) / (to - from).LengthSquared()));
}
