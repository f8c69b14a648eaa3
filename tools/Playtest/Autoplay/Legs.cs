namespace Qelvane.Kestomart.Playtest;

public enum Steering
{
    Clicks,
    Keys,
    Joystick,
}

/// <summary>Walks Tovra to a place with the <see cref="Hands"/>.</summary>
public sealed class Legs(GameSession session, Hands hands, Steering steering)
{
    private const float NearEnough = 0.3f;
    private const float LongestWalk = 25;

    private readonly NavPath path = new();

    public static Vector3 Position => PlayerManager.Instance?.Transform.Position ?? Vector3.Zero;

    /// <summary>Answers whether she arrived. She gives up when something covers the shop, or when told to.</summary>
    public bool WalkTo(Vector3 place, Func<bool>? giveUp = null)
    {
        var (arrived, steered) = (false, false);
        for (var end = session.Seconds + LongestWalk; session.Seconds < end && Sight.IsInShop && giveUp?.Invoke() != true; )
        {
            if (!Navigation.FindPath(Position, place, path) || (arrived = path.Length <= NearEnough))
                break;

            // The last steps to a place that is covered are taken with the keys.
            steered |=
                steering != Steering.Clicks || (path.Length < 3 && ClearPixel(path.Corners[^1]) is null && !Sight.WaitsForTap);
            if (!steered)
                ClickAhead();
            else
                Steer(
                    (
                        path.Corners.First(corner => corner == path.Corners[^1] || Vector3.Distance(corner, Position) > 0.15f)
                        - Position
                    ).XZ
                );
        }

        if (steered)
            hands.Lift();

        return arrived;
    }

    private static Vector2? ClearPixel(Vector3 point) =>
        Camera.Main?.WorldToScreenPoint(point) is { Z: > 0 } pixel
        && Hands.IsOnScreen(pixel.XY)
        && !UiEvents.IsOverUi(pixel.XY)
        && IsUncovered(point, pixel.XY)
            ? pixel.XY
            : null;

    /// <summary>A click on floor that a shelf hides would go to the shelf.</summary>
    private static bool IsUncovered(Vector3 point, Vector2 pixel) =>
        Physics.Raycast(Camera.Main!.ScreenPointToRay(pixel), out var hit, 1000, LayerMask.Of(Layers.Ground))
        && Vector3.Distance(hit.Point, point) < 0.1f;

    /// <summary>Clicks the furthest point of the way that is in sight, and lets her walk for a moment.</summary>
    private void ClickAhead()
    {
        if (!PlayerManager.PlayerMovementBase!.IsMovementLocked || Sight.WaitsForTap)
        {
            if (PointsBackwards().Select(ClearPixel).FirstOrDefault(pixel => pixel is not null) is { } furthest)
                hands.Click(furthest);
        }

        var end = path.Corners[^1];
        session.WaitUntil(() => Vector3.Distance(Position, end) <= NearEnough / 2, 0.6f);
        session.Step();
    }

    private IEnumerable<Vector3> PointsBackwards()
    {
        for (var i = path.Corners.Count - 1; i > 0; i--)
        {
            var (from, to) = (path.Corners[i], path.Corners[i - 1]);
            for (var back = 0f; back < Vector3.Distance(from, to); back += 1)
                yield return Maths.MoveTowards(from, to, back);
        }
    }

    /// <summary>The camera looks north, so a direction on the floor is the same direction on the screen.</summary>
    private void Steer(Vector2 way)
    {
        var direction = way.Normalized;
        if (steering != Steering.Joystick)
        {
            hands.Hold(Key.W, direction.Y > 0.38f);
            hands.Hold(Key.S, direction.Y < -0.38f);
            hands.Hold(Key.D, direction.X > 0.38f);
            hands.Hold(Key.A, direction.X < -0.38f);
            session.Step();
            return;
        }

        var thumb = Display.Size * new Vector2(0.5f, 0.3f);
        if (!Input.IsHeld(Key.MouseLeft))
            hands.Touch(thumb);

        hands.Slide(thumb + direction * Controls.FullDrag * Maths.Clamp(path.Length, 0.4f, 1.1f));
    }
}
