namespace Qelvane.Kestomart.Content;

/// <summary>
/// The screen's one rule: what the player must read, a <see cref="Signboard"/> or a balloon, is never hidden behind the HUD,
/// the lesson captions or an icon. Each of those is a cover. Balloons give way to a cover, and a cover that sees through fades
/// while a sign lies under it, until the pointer comes to it.
/// </summary>
public sealed class Cover : UiComponent
{
    /// <summary>The share of a sign, from 0 to 1, that may lie under a cover before it fades.</summary>
    public const float Tolerated = 0.04f;

    /// <summary>Below this opacity what lies under a cover can be read through it.</summary>
    public const float Faint = 0.25f;

    /// <summary>Canvas units round what it shows that count as the cover too, for outlines and shadows.</summary>
    private const float Margin = 4;

    /// <summary>Every cover in the scene, for the balloons that give way to them in every frame.</summary>
    public static readonly List<Cover> Present = [];

    /// <summary>Fades it while a sign lies under it; nothing when it keeps clear of signs by other means.</summary>
    public UiGroup? fading;

    /// <summary>Its opacity while a sign shows through it, a share from 0 to 1.</summary>
    public float faded = 0.15f;

    /// <summary>Opacity a second while it fades out, quickly so that a sign is never covered for long.</summary>
    public float pace = 10;

    /// <summary>Opacity a second while it comes back, gently so that a sign passing under it does not make it flicker.</summary>
    public float returnPace = 3;

    /// <summary>Where it was seen at the end of the last frame, in window pixels.</summary>
    public Rect Seen { get; private set; }

    /// <summary>Whether it hides what lies under it: shown, and not faded to faint.</summary>
    public bool IsOpaque => Owner.ActiveInHierarchy && fading is not { Alpha: < Faint };

    /// <summary>Whether a rectangle lies under a cover that hides it.</summary>
    public static bool IsCovered(Rect seen)
    {
        foreach (var cover in Present)
        {
            if (cover.IsOpaque && seen.ShareUnder(cover.Seen) > Tolerated)
                return true;
        }

        return false;
    }

    protected override void Enable() => Present.Add(this);

    protected override void Disable() => Present.Remove(this);

    protected override void LateUpdate()
    {
        Seen = Reach(Transform, Rect.OnScreen()).Grown(Margin * (GetInParent<Canvas>()?.ScaleFactor ?? 1));
        if (fading is null)
            return;

        var isWanted = Seen.Contains(Input.PointerPosition) || Camera.Main is not { } camera || !HasSignUnder(camera);
        fading.Alpha = Maths.MoveTowards(
            fading.Alpha,
            isWanted ? 1 : faded,
            (isWanted ? returnPace : pace) * Clock.UnscaledDelta
        );
    }

    /// <summary>The rectangle with everything shown below it, such as badges and icons that stick out over its corners.</summary>
    private static Rect Reach(Transform at, Rect seen)
    {
        for (var i = 0; i < at.ChildCount; i++)
        {
            var child = at.Children[i];
            if (!child.Owner.ActiveSelf)
                continue;

            if (child.Owner.Get<UiRect>() is { } rect)
                seen = seen.Union(rect.OnScreen());

            seen = Reach(child, seen);
        }

        return seen;
    }

    private bool HasSignUnder(Camera camera)
    {
        foreach (var sign in Signboard.Present)
        {
            if (sign.OnScreen(camera) is { } seen && seen.ShareUnder(Seen) > Tolerated)
                return true;
        }

        return false;
    }
}

/// <summary>Makes widgets covers.</summary>
public static class Covers
{
    /// <summary>A cover that fades while a sign lies under it.</summary>
    public static T SeesThrough<T>(this T widget)
        where T : Component
    {
        widget.Owner.Add(new Cover { fading = widget.Owner.Add(new UiGroup()) });
        return widget;
    }

    /// <summary>A cover that keeps clear of signs by other means, and that balloons give way to.</summary>
    public static T Covering<T>(this T widget)
        where T : Component
    {
        widget.Owner.Add<Cover>();
        return widget;
    }
}
