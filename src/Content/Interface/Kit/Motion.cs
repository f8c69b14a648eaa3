namespace Qelvane.Kestomart.Content;

/// <summary>The interface's small movements. They run in real time, so a paused game does not freeze them.</summary>
public static class Motion
{
    /// <summary>The child of a button that is drawn, and that animations move.</summary>
    public const string Face = "Face";

    /// <summary>A call for attention: the face of a button at or below the animator swells and wiggles.</summary>
    public static Clip Wiggle =>
        field ??= Clip.Once("Wiggle", 0.7f)
            .Scale(Face, Curve.Smooth((0, 1), (0.25f, 1.07f), (0.7f, 1.05f), (1, 1)))
            .Turn(Face, z: Curve.Smooth((0, 0), (0.25f, 3), (0.45f, -3), (0.7f, 1.5f), (1, 0)));

    private static AnimatorGraph Pulse => field ??= Looping(Clip.Loop("Pulse", 1.1f).Scale(Clip.Self, Curve.Wave(0.06f, 1)));

    private static AnimatorGraph Spin =>
        field ??= Looping(Clip.Loop("Spin", 14).Turn(Clip.Self, z: Curve.Linear((0, 0), (1, -360))));

    private static AnimatorGraph Tap =>
        field ??= Looping(
            Clip.Loop("Tap", 0.9f).Scale(Clip.Self, Curve.Smooth((0, 1.1f), (0.35f, 0.85f), (0.5f, 0.85f), (1, 1.1f)))
        );

    /// <summary>Springs up whenever its object is switched on.</summary>
    public static T Popping<T>(this T widget, float from = 0.6f)
        where T : Component
    {
        widget.Owner.Add(
            new TweenAnimation
            {
                PlayOnEnable = true,
                Prepare = target => target.LocalScale = new Vector3(from),
                Create = target => target.TweenScale(1, 0.28f).WithEase(Ease.OutBack).InRealTime(),
            }
        );
        return widget;
    }

    public static T Pulsing<T>(this T widget)
        where T : Component => widget.Animated(Pulse);

    public static T Spinning<T>(this T widget)
        where T : Component => widget.Animated(Spin);

    public static T Animated<T>(this T widget, AnimatorGraph graph)
        where T : Component
    {
        widget.Owner.Add(new Animator(graph) { UsesRealTime = true });
        return widget;
    }

    /// <summary>A hand that taps on the middle of its parent.</summary>
    public static Image TappingHand(this Component parent, float size = 76)
    {
        var hand = parent.Icon(Icons.Named("Hand"), size, "Hand").Loose().Animated(Tap);
        hand.Rect.Pivot = new Vector2(0.4f, 0.95f);
        hand.Transform.LocalRotation = Quaternion.Euler(0, 0, 25);
        return hand;
    }

    /// <summary>A hand that taps a HUD button from beside it, clear of its caption. Its parent lies over the button.</summary>
    public static Image HandBeside(this Component parent, Button button, float size = 76)
    {
        var hand = parent.TappingHand(size);
        hand.Owner.Add(new HandBeside { hand = hand.Rect, button = button.Rect });
        return hand;
    }

    private static AnimatorGraph Looping(Clip clip) => new AnimatorGraph().Always(clip);
}
