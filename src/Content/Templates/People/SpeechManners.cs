namespace Qelvane.Kestomart.Content;

/// <summary>
/// Keeps a speech bubble, which is drawn on the screen over its speaker, out from under what is drawn over it: it fades away
/// for as long as the HUD or the lesson captions would hide it, and comes back once it is clear, as a balloon in the world
/// gives way. It sits on the bubble's box, whose group it fades.
/// </summary>
public sealed class SpeechManners : Component
{
    /// <summary>The bubble that must be read, measured where it stands.</summary>
    public required UiRect bubble;

    /// <summary>The group on its box, which it fades.</summary>
    public required UiGroup group;

    /// <summary>Opacity a second as it fades and comes back.</summary>
    public float pace = 7;

    /// <summary>Seconds for which it still counts as speaking once it has gone, to bridge the pause between two lines.</summary>
    public float linger = 1;

    /// <summary>Every speech bubble in the scene, for the lesson captions that make way for one.</summary>
    public static readonly List<SpeechManners> Present = [];

    private Canvas? canvas;

    /// <summary>Whether it is up, at full size and unfaded, rather than giving way or on its way in or out.</summary>
    public bool IsShown
    {
        get
        {
            var seen = bubble.OnScreen();
            var full = bubble.Size.Y * (canvas?.ScaleFactor ?? 1);
            return bubble.Owner.ActiveInHierarchy && group.Alpha >= 1 && seen.Height >= full * 0.99f && full > 0;
        }
    }

    private Rect said;
    private float saidUntil = float.NegativeInfinity;

    /// <summary>Where the bubble stands while its speaker says something, faded or not, in window pixels.</summary>
    public Rect? Speaking => Clock.UnscaledTime < saidUntil ? said : null;

    // It stays listed while its box is away between two lines, for it still counts as speaking then.
    protected override void Wake() => Present.Add(this);

    protected override void Destroyed() => Present.Remove(this);

    protected override void Start() => canvas = Canvas.RootOf(Transform);

    protected override void LateUpdate()
    {
        if (canvas is null)
            return;

        var seen = bubble.OnScreen();
        if (bubble.Owner.ActiveInHierarchy && seen.Height > 0)
            (said, saidUntil) = (seen, Clock.UnscaledTime + linger);

        // It comes back only once it is well clear, so that a caption at its edge does not make it flicker.
        var wide = group.Alpha < 1 ? seen.Grown(seen.Height / 4) : seen;
        var isCovered = bubble.Owner.ActiveInHierarchy && Cover.IsCoveredOver(wide, canvas);
        group.Alpha = Maths.MoveTowards(group.Alpha, isCovered ? 0 : 1, pace * Clock.Delta);
    }
}
