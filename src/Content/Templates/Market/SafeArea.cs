namespace Qelvane.Kestomart.Content;

/// <summary>
/// Where the play camera's framing must sit, beside Tovra, so that no sign lies under a HUD <see cref="HudFigure"/>: the figures
/// and the signs both stay readable, which no fade can give where the two lie on the same pixels. Of the figures that yield,
/// such as the button columns on the phone, it keeps as few signs under them as it can.
/// </summary>
internal static class SafeArea
{
    /// <summary>Window pixels kept between a sign that has been framed out from under a figure and the figure.</summary>
    private const float Gap = 6;

    private static readonly List<Seen> Signs = [];
    private static readonly List<Rect> Figures = [];

    /// <summary>How many of <see cref="Figures"/>, from the first, are figures that no sign may stay under.</summary>
    private static int firm;

    /// <summary>
    /// The framing's offset from Tovra, along the ground in metres, within the reach given, that keeps every sign clear of the
    /// figures that do not yield and the fewest under those that do, and of those the nearest to none; the present offset when
    /// that is as good, or when nothing within reach will do.
    /// </summary>
    /// <param name="camera">The play camera, settled at the present offset.</param>
    /// <param name="present">The offset that the camera stands at now.</param>
    /// <param name="most">The largest offset across and along the ground.</param>
    public static Vector3 Clearing(Camera camera, Vector3 present, Vector2 most)
    {
        Figures.Clear();
        Gather(HudFigure.Present);
        firm = Figures.Count;
        Gather(HudFigure.Yielding);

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

        var atPresent = Under(present);
        var best = atPresent >= 0 ? present : (Vector3?)null;
        var fewest = atPresent >= 0 ? atPresent : int.MaxValue;
        Consider(Vector3.Zero);
        if (best == Vector3.Zero && fewest == 0)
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
            if (MathF.Abs(offset.X) > most.X || MathF.Abs(offset.Z) > most.Y || Under(offset) is not (>= 0 and var under))
                return;

            if (under < fewest || under == fewest && offset.Length() < best!.Value.Length())
                (best, fewest) = (offset, under);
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

    /// <summary>How many signs lie under a figure that yields at an offset; -1 when one lies under a figure that does not.</summary>
    private static int Under(Vector3 offset)
    {
        var under = 0;
        foreach (var sign in Signs)
        {
            var seen = Moved(sign.Base, sign.East * offset.X + sign.North * offset.Z);
            for (var i = 0; i < Figures.Count; i++)
            {
                if (seen.ShareUnder(Figures[i]) <= Cover.Tolerated)
                    continue;

                if (i < firm)
                    return -1;

                under++;
                break;
            }
        }

        return under;
    }

    private static void Gather(List<HudFigure> figures)
    {
        foreach (var figure in figures)
        {
            if (figure.Seen is { } seen)
                Figures.Add(seen);
        }
    }

    private static Rect Moved(Rect seen, Vector2 by) => seen with { X = seen.X + by.X, Y = seen.Y + by.Y };

    /// <summary>A sign where it would be seen with the framing on Tovra, and how it moves a metre of framing each way.</summary>
    private readonly record struct Seen(Rect Base, Vector2 East, Vector2 North);
}
