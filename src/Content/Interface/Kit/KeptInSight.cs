namespace Qelvane.Kestomart.Content;

/// <summary>
/// Moves a sum that floats up over the world, such as a desk's takings, clear of the sums that came up before it and in from
/// the window's edge, so that it is read whole: two that rise together, as from two desks beyond the same edge, would
/// otherwise lie one over the other, and the edge would cut one at a desk beside it. Clear of both it stands where it was put.
/// </summary>
public sealed class KeptInSight : UiComponent
{
    /// <summary>Window pixels kept between it and the window's edge.</summary>
    public float margin = 6;

    /// <summary>Window pixels kept between it and a sum that came up before it.</summary>
    public float gap = 12;

    /// <summary>The most passes over the earlier sums, for clearing one may take it onto the next.</summary>
    private const int Passes = 8;

    /// <summary>How far it has been moved, in canvas units.</summary>
    private Vector2 moved;

    /// <summary>
    /// Window pixels up, or down where above it would not be read, that it keeps from the earlier sums while it is up: it never
    /// settles back onto one as that one shrinks away.
    /// </summary>
    private float lift;

    protected override void Enable() => lift = 0;

    protected override void LateUpdate()
    {
        var reach = new Vector2(1);
        var perUnit = (Rect.ToScreen(reach) - Rect.ToScreen(-reach)) / (2 * reach);
        if (MathF.Abs(perUnit.X) < 1e-4f || MathF.Abs(perUnit.Y) < 1e-4f)
            return;

        // Where it would be seen had it not been moved, moved in from the edge, and lifted from there clear of the earlier sums.
        var seen = Cover.Reach(Transform, Rect.OnScreen());
        var unmoved = seen with { X = seen.X - moved.X * perUnit.X, Y = seen.Y - moved.Y * perUnit.Y };
        var inward = new Vector2(
            Inward(unmoved.X, unmoved.Max.X, Display.Width),
            Inward(unmoved.Y, unmoved.Max.Y, Display.Height)
        );
        var inside = unmoved with { X = unmoved.X + inward.X, Y = unmoved.Y + inward.Y };
        var clearance = Clearance(inside);
        if (MathF.Abs(clearance) > MathF.Abs(lift))
            lift = clearance;

        var by = inward + new Vector2(0, lift + Inward(inside.Y + lift, inside.Max.Y + lift, Display.Height));
        var goal = by / perUnit;
        if (goal == moved)
            return;

        Rect.AnchoredPosition += goal - moved;
        moved = goal;
    }

    /// <summary>
    /// Window pixels up that clear the sums that came up before it; down (negative) where above it would leave the window, or
    /// fade under the HUD or over a sign where below it would not, for there it would not be read either.
    /// </summary>
    private float Clearance(Rect inside)
    {
        var up = Clearance(inside, up: true);
        if (up == 0 || IsRead(inside with { Y = inside.Y + up }))
            return up;

        var down = Clearance(inside, up: false);
        return IsRead(inside with { Y = inside.Y + down }) ? down : up;
    }

    /// <summary>Whether it would be read whole there: inside the window, clear of the HUD and of every sign.</summary>
    private bool IsRead(Rect there)
    {
        if (there.Y < margin || there.Max.Y > Display.Height - margin || Cover.IsUnderFirm(there, null))
            return false;

        if (Camera.Main is not { } camera)
            return true;

        var look = camera.Look;
        foreach (var sign in Signboard.Present)
        {
            if (sign.Opacity >= Cover.Faint && sign.OnScreen(camera, look) is { } seen && seen.Overlaps(there))
                return false;
        }

        return true;
    }

    private float Clearance(Rect inside, bool up)
    {
        var rise = 0f;
        for (var pass = 0; pass < Passes; pass++)
        {
            var before = rise;
            foreach (var earlier in Cover.Read)
            {
                if (earlier.Owner == Owner)
                    break;

                // One that fades for a sign under it comes back: it keeps its room meanwhile.
                if (!earlier.IsShown)
                    continue;

                var theirs = Cover.Reach(earlier.Transform, earlier.Rect.OnScreen()).Grown(gap);
                var mine = inside with { Y = inside.Y + rise };
                if (mine.Overlaps(theirs))
                    rise = up ? theirs.Max.Y - inside.Y : theirs.Y - inside.Max.Y;
            }

            if (rise == before)
                break;
        }

        return rise;
    }

    private float Inward(float min, float max, float size)
    {
        if (max - min > size - 2 * margin)
            return 0;

        if (min < margin)
            return margin - min;

        return max > size - margin ? size - margin - max : 0;
    }
}
