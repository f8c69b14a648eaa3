namespace Qelvane.Kestomart.Content;

/// <summary>
/// Where the play camera's framing must sit, beside Tovra, so that no sign lies under a HUD <see cref="HudFigure"/>: the figures
/// and the signs both stay readable, which no fade can give where the two lie on the same pixels.
/// </summary>
internal static class SafeArea
{
    /// <summary>Window pixels kept between a sign that has been framed out from under a figure and the figure.</summary>
    private const float Gap = 6;

    private static readonly List<Seen> Signs = [];
    private static readonly List<Rect> Figures = [];

    /// <summary>
    /// The framing's offset from Tovra, along the ground in metres, nearest to none that keeps every sign clear of the figures
    /// and lies within the reach given; the present offset when that is as good, or when nothing within reach will do.
    /// </summary>
    /// <param name="camera">The play camera, settled at the present offset.</param>
    /// <param name="present">The offset that the camera stands at now.</param>
    /// <param name="most">The largest offset across and along the ground.</param>
    public static Vector3 Clearing(Camera camera, Vector3 present, Vector2 most)
    {
        Figures.Clear();
        foreach (var figure in HudFigure.Present)
        {
            if (figure.Seen is { } seen)
                Figures.Add(seen);
        }

        // Most of the time the framing is on her and nothing is under a figure: that needs no more than a look.
        if (Figures.Count == 0 || present == Vector3.Zero && !IsAnyUnder(camera))
            return present;

        Signs.Clear();
        foreach (var sign in Signboard.Present)
        {
            if (sign.OnScreen(camera) is not { } now)
                continue;

            // How the sign moves on the screen for a metre of framing east and north: the camera moves that way, it the other.
            var at = sign.Transform.Position;
            var middle = camera.WorldToScreenPoint(at).AsVector2();
            var east = camera.WorldToScreenPoint(at - Vector3.Right).AsVector2() - middle;
            var north = camera.WorldToScreenPoint(at - Vector3.Forward).AsVector2() - middle;
            Signs.Add(new Seen(Moved(now, -(east * present.X + north * present.Z)), east, north));
        }

        var best = IsClear(present) ? present : (Vector3?)null;
        if (IsClear(Vector3.Zero))
            return Vector3.Zero;

        // Each way out from under a figure, for each sign that lies under one at either offset, along one axis of the ground.
        foreach (var sign in Signs)
        {
            foreach (var figure in Figures)
            {
                WaysOut(sign, figure, present);
                WaysOut(sign, figure, Vector3.Zero);
            }
        }

        return best ?? present;

        void WaysOut(Seen sign, Rect figure, Vector3 offset)
        {
            var seen = Moved(sign.Base, sign.East * offset.X + sign.North * offset.Z);
            if (seen.ShareUnder(figure) <= Cover.Tolerated)
                return;

            Consider(offset with { X = offset.X + Across(figure.Min.X - Gap - seen.Max.X, sign.East.X) });
            Consider(offset with { X = offset.X + Across(figure.Max.X + Gap - seen.Min.X, sign.East.X) });
            Consider(offset with { Z = offset.Z + Across(figure.Min.Y - Gap - seen.Max.Y, sign.North.Y) });
            Consider(offset with { Z = offset.Z + Across(figure.Max.Y + Gap - seen.Min.Y, sign.North.Y) });
        }

        void Consider(Vector3 offset)
        {
            var isWithin = MathF.Abs(offset.X) <= most.X && MathF.Abs(offset.Z) <= most.Y;
            if (isWithin && (best is null || offset.Length() < best.Value.Length()) && IsClear(offset))
                best = offset;
        }
    }

    private static bool IsAnyUnder(Camera camera)
    {
        foreach (var sign in Signboard.Present)
        {
            if (sign.OnScreen(camera) is not { } seen)
                continue;

            foreach (var figure in Figures)
            {
                if (seen.ShareUnder(figure) > Cover.Tolerated)
                    return true;
            }
        }

        return false;
    }

    /// <summary>The metres of framing that move a sign by so many pixels, for a sign that moves so many pixels a metre.</summary>
    private static float Across(float pixels, float perMetre) => MathF.Abs(perMetre) > 1e-3f ? pixels / perMetre : 0;

    private static bool IsClear(Vector3 offset)
    {
        foreach (var sign in Signs)
        {
            var seen = Moved(sign.Base, sign.East * offset.X + sign.North * offset.Z);
            foreach (var figure in Figures)
            {
                if (seen.ShareUnder(figure) > Cover.Tolerated)
                    return false;
            }
        }

        return true;
    }

    private static Rect Moved(Rect seen, Vector2 by) => seen with { X = seen.X + by.X, Y = seen.Y + by.Y };

    /// <summary>A sign where it would be seen with the framing on Tovra, and how it moves a metre of framing each way.</summary>
    private readonly record struct Seen(Rect Base, Vector2 East, Vector2 North);
}
