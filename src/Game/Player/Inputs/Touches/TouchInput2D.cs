/*
 * Keeps the pixel positions that the polling base class hands to Record before it raises its
 * events, so a listener already reads the current touch; the fractions are divided by the display
 * size on each read.
 */
namespace Qelvane.Inputs;

/// <summary>Publishes where the finger is on the screen, in pixels and in fractions of the screen.</summary>
public sealed class TouchInput2D : PolledTouchInput<TouchInput2D>
{
    public static Vector2 StartPositionRaw { get; private set; }

    public static Vector2 RuntimePositionRaw { get; private set; }

    public static Vector2 EndPositionRaw { get; private set; }

    public static Vector2 StartPositionNormalized => StartPositionRaw / Display.Size;

    public static Vector2 RuntimePositionNormalized => RuntimePositionRaw / Display.Size;

    public static Vector2 EndPositionNormalized => EndPositionRaw / Display.Size;

    protected override void Record(TouchPhase phase, Vector2 pixel)
    {
        if (phase == TouchPhase.Began)
            StartPositionRaw = pixel;

        // A lift leaves RuntimePositionRaw at the last position recorded while the touch was held.
        if (phase == TouchPhase.Ended)
            EndPositionRaw = pixel;
        else
            RuntimePositionRaw = pixel;
    }
}
