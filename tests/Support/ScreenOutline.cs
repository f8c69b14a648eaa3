/*
 * Projects the eight corners of each renderer's bounds to the screen and answers the smallest
 * upright rectangle around them, which can be larger than the visible shape.
 */
namespace Qelvane.Support;

public static class ScreenOutline
{
    /// <summary>The rectangle of the screen in which the camera sees these parts.</summary>
    public static Rect Of(Camera camera, IEnumerable<Renderer> parts)
    {
        // Starts inside out, so that the first point replaces both ends.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in parts)
        {
            var bounds = part.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                // The three bits of the number choose a side per axis: 5 takes max X, min Y, max
                // Z.
                var point = camera
                    .WorldToScreenPoint(
                        new Vector3(
                            (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                            (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                            (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
                        )
                    )
                    .XY;
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }
        }

        return Rect.Between(low, high);
    }
}
