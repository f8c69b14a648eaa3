namespace Qelvane.Kestomart.Content;

/// <summary>
/// Moves what it shows over the world, such as a sum that floats up from a desk at the window's edge, in from the edge, so that
/// it is read whole rather than cut. Clear of the edge it stands where it was put.
/// </summary>
public sealed class KeptInWindow : UiComponent
{
    /// <summary>Window pixels kept between it and the window's edge.</summary>
    public float margin = 6;

    /// <summary>How far it has been moved in, in canvas units.</summary>
    private Vector2 moved;

    protected override void LateUpdate()
    {
        var reach = new Vector2(1);
        var perUnit = (Rect.ToScreen(reach) - Rect.ToScreen(-reach)) / (2 * reach);
        if (MathF.Abs(perUnit.X) < 1e-4f || MathF.Abs(perUnit.Y) < 1e-4f)
            return;

        // Where it would be seen had it not been moved, and the least move from there that keeps it inside.
        var seen = Cover.Reach(Transform, Rect.OnScreen());
        var (x, y) = (seen.X - moved.X * perUnit.X, seen.Y - moved.Y * perUnit.Y);
        var by = new Vector2(Inward(x, x + seen.Width, Display.Width), Inward(y, y + seen.Height, Display.Height));
        var goal = by / perUnit;
        if (goal == moved)
            return;

        Rect.AnchoredPosition += goal - moved;
        moved = goal;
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
