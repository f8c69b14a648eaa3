namespace Qelvane.Kestomart.Content;

/// <summary>
/// The outline that a button keeps while it has faded over a sign, so that the player can still find it: a thin ring that lets
/// what lies inside it be read.
/// </summary>
public sealed class GhostOutline : Image
{
    /// <summary>The ring's width in canvas units.</summary>
    public const float Width = 1.5f;

    /// <summary>Where the ring leaves the screen bare, in window pixels: all of its rectangle but the band along its edge.</summary>
    public Rect Bare()
    {
        var seen = Rect.OnScreen();
        var band = Outline * (GetInParent<Canvas>()?.ScaleFactor ?? 1);
        return seen.Grown(-Math.Min(band, Math.Min(seen.Width, seen.Height) / 2));
    }
}
