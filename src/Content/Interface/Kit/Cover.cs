using System.Runtime.InteropServices;

namespace Qelvane.Kestomart.Content;

/// <summary>
/// The screen's one rule: what the player must read, a <see cref="Signboard"/> or a balloon, is never drawn cut by the HUD, the
/// lesson captions or an icon. Each of those is a cover, and where one lies over a sign the lower layer gives way: a sign under
/// the HUD fades out there and comes back once it is clear, so that the buttons and counters stay solid and can always be
/// found. Balloons give way to every cover, and an icon that stands for something in the world, such as a dial over a desk,
/// is drawn over the world and fades itself where a sign lies under it. The one sign that never fades is the one that a lesson
/// points at: the HUD fades as one over it. Behind a dialog the world is not being read, and every cover is whole.
/// </summary>
public sealed class Cover : UiComponent
{
    /// <summary>The share of a sign, from 0 to 1, that may lie under a cover before it gives way.</summary>
    public const float Tolerated = 0.04f;

    /// <summary>Below this opacity what lies under a cover can be read through it, and a sign this faint is not read.</summary>
    public const float Faint = 0.25f;

    /// <summary>Canvas units round what it shows that count as the cover too, for outlines and shadows.</summary>
    private const float Margin = 4;

    /// <summary>Every cover in the scene, for the balloons and signs that give way to them in every frame.</summary>
    public static readonly List<Cover> Present = [];

    /// <summary>The covers that are read themselves, such as a sum that floats up from a desk.</summary>
    public static readonly List<Cover> Read = [];

    /// <summary>Whether it stays solid while the signs under it fade out, as the HUD does.</summary>
    public bool firm;

    /// <summary>Whether it fades where a sign lies under it, as an icon drawn over the world does.</summary>
    public bool seesThrough;

    /// <summary>
    /// Whether the player reads it, as a sum that floats up from a desk: the icons drawn over the world fade where it lies, as
    /// they do over a sign, and it fades itself under the HUD, as a sign does.
    /// </summary>
    public bool isRead;

    /// <summary>The opacity of a part of it while a sign shows through that part, a share from 0 to 1.</summary>
    public float faded = 0.15f;

    /// <summary>Opacity a second while it fades out, quickly so that a sign is never covered for long.</summary>
    public float pace = 10;

    /// <summary>Opacity a second while it comes back, gently so that a sign passing under it does not make it flicker.</summary>
    public float returnPace = 3;

    /// <summary>Where it was seen at the end of the last frame, in window pixels.</summary>
    public Rect Seen { get; private set; }

    /// <summary>What it draws, each where it was seen at the end of the last frame and with the opacity of the groups above it.</summary>
    private readonly List<(Graphic Graphic, Rect Seen, float Groups)> parts = [];

    /// <summary>
    /// Where each sign that it must fade for is seen in this look, and where it will be before a part has faded: worked out once
    /// for all the parts, for neither the camera nor the signs move while it looks.
    /// </summary>
    private readonly List<(Rect Now, Rect Ahead)> signs = [];

    /// <summary>The canvas that it is drawn on.</summary>
    private Canvas? root;

    /// <summary>The opacity of the groups that it lies in, as at the end of the last frame: a cover faded out hides nothing.</summary>
    private float shown = 1;

    /// <summary>
    /// Whether it has come up since its last late update: what it shows then takes its opacity at once, and the signs under it
    /// are gone at once, for nothing of it was on the screen to flicker.
    /// </summary>
    private bool isNew;

    /// <summary>Whether it hides anything: shown, and not every part of it faded to faint.</summary>
    public bool IsOpaque => IsShown && (!Fades || !firm && parts.Count == 0 || parts.Exists(IsSolid));

    /// <summary>Whether it is up and not faded out with the groups that it lies in, whatever its parts fade for.</summary>
    public bool IsShown => Owner.ActiveInHierarchy && shown >= Faint;

    /// <summary>Whether it has parts that fade, for a sign under them.</summary>
    private bool Fades => firm || seesThrough;

    /// <summary>Whether a rectangle lies under a cover, or a part of one, that hides it.</summary>
    public static bool IsCovered(Rect seen)
    {
        foreach (var cover in CollectionsMarshal.AsSpan(Present))
        {
            if (cover.Hides(seen))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a rectangle on a canvas drawn on the screen lies under a cover, or a part of one, that hides it and is drawn
    /// after that canvas.
    /// </summary>
    public static bool IsCoveredOver(Rect seen, Canvas canvas)
    {
        foreach (var cover in Present)
        {
            if (cover.IsDrawnOver(canvas) && cover.Hides(seen))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a sign seen there, drawn on a canvas or in the world, lies under a part of a firm cover drawn over it, and must
    /// fade out.
    /// </summary>
    public static bool IsUnderFirm(Rect seen, Canvas? canvas)
    {
        foreach (var cover in Present)
        {
            if (cover.firm && (canvas is not { Space: CanvasSpace.Screen } || cover.IsDrawnOver(canvas)) && cover.Hides(seen))
                return true;
        }

        return false;
    }

    private bool IsDrawnOver(Canvas canvas) =>
        root is { Space: CanvasSpace.Screen } over && over != canvas && over.SortOrder > canvas.SortOrder;

    private bool Hides(Rect seen)
    {
        // Where it lies is asked first, for most of what is asked about lies clear of most covers.
        if (seen.ShareUnder(Seen) <= Tolerated || !IsShown)
            return false;

        // Firm, it hides only what lies under what it draws, such as the buttons of a column and not the gaps between them.
        if (!Fades || !firm && parts.Count == 0)
            return true;

        foreach (var part in parts)
        {
            if (IsSolid(part) && seen.ShareUnder(part.Seen) > Tolerated)
                return true;
        }

        return false;
    }

    private static bool IsSolid((Graphic Graphic, Rect Seen, float Groups) part) => part.Graphic.Alpha * part.Groups >= Faint;

    protected override void Enable()
    {
        root = Canvas.RootOf(Transform);
        Present.Add(this);
        if (isRead)
            Read.Add(this);

        // Shown during another's late update, such as a button over somebody in the world, it is drawn before its own next
        // late update comes: it looks where it is now, so that its first frame neither hides a sign nor lets a balloon stay.
        isNew = true;
        Look();
        if (firm)
            Signboard.GiveWayAtOnce();
    }

    protected override void Disable()
    {
        Present.Remove(this);
        Read.Remove(this);
    }

    protected override void LateUpdate()
    {
        Look();
        isNew = false;
    }

    /// <summary>Notes where it is and what it draws, and fades the parts that a sign lies under.</summary>
    private void Look()
    {
        var margin = Margin * (Rect.RootCanvas?.ScaleFactor ?? 1);
        Seen = Reach(Transform, Rect.OnScreen()).Grown(margin);
        shown = GroupsOver(Transform);
        if (!Fades)
            return;

        parts.Clear();
        Gather(Owner, margin, shown);
        var isCalledFor = StateMachineAnchor.IsActive<PauseState>() || Modal.IsAnyInView;
        var camera = Camera.Main;
        signs.Clear();
        if (!isCalledFor && camera is not null && parts.Count > 0)
            SeeSigns(camera);

        // Firm, it fades as one, for a lesson's goal alone: half a button would look like one that cannot be pressed.
        var isWhole = !firm || !IsAnyPartOverASign();
        foreach (var (graphic, seen, _) in parts)
        {
            // A faint part waits for a balloon that has come up through it, rather than pushing it away as it returns.
            var isOverReadable =
                !isCalledFor && camera is not null && (HasSignUnder(seen) || graphic.Alpha < Faint && HasBalloonUnder(seen));
            var isWanted = firm ? isWhole : !isOverReadable && !(isRead && IsUnderFirm(seen, root));
            graphic.Alpha = isNew
                ? (isWanted ? 1 : faded)
                : Maths.MoveTowards(graphic.Alpha, isWanted ? 1 : faded, (isWanted ? returnPace : pace) * Clock.UnscaledDelta);
        }
    }

    private bool IsAnyPartOverASign()
    {
        foreach (var part in parts)
        {
            if (HasSignUnder(part.Seen))
                return true;
        }

        return false;
    }

    /// <summary>Notes each graphic shown at and below an object, with where it puts paint and the groups that it lies in.</summary>
    private void Gather(SceneObject node, float margin, float groups)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
                parts.Add((graphic, graphic.DrawnOnScreen().Grown(margin), groups));
        }

        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            if (node.Transform.Children[i].Owner is { ActiveSelf: true } child && child.Get<Cover>() is null)
                Gather(child, margin, groups * GroupsAt(child));
        }
    }

    /// <summary>The opacity of the groups at an object and above it.</summary>
    private static float GroupsOver(Transform? at)
    {
        var alpha = 1f;
        for (; at is not null; at = at.Parent)
            alpha *= GroupsAt(at.Owner);

        return alpha;
    }

    private static float GroupsAt(SceneObject node)
    {
        var alpha = 1f;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGroup { Enabled: true } group)
                alpha *= group.Alpha;
        }

        return alpha;
    }

    /// <summary>The rectangle with everything shown below it, such as badges and icons that stick out over its corners.</summary>
    internal static Rect Reach(Transform at, Rect seen)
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

    private static bool HasBalloonUnder(Rect part)
    {
        foreach (var balloon in BalloonManners.Present)
        {
            if (balloon.Standing is { } seen && seen.ShareUnder(part) > Tolerated)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Notes where each sign that it fades for is seen, and where it will be before a part has faded: a plate that moves in under
    /// a part is not covered on its way. Firm, it fades only for what a lesson points at, for every other sign fades under it;
    /// an icon does not fade for a sign that has faded out under the HUD.
    /// </summary>
    private void SeeSigns(Camera camera)
    {
        // With no lesson's pin about, nothing is pointed at.
        if (firm && LessonPin.Present.Count == 0)
            return;

        var ahead = (1 - Faint) / pace + Clock.UnscaledDelta;
        var look = camera.Look;
        foreach (var sign in Signboard.Present)
        {
            // A sign drawn by the cover itself, such as a call for stock, is what it shows rather than what it lies over.
            if (
                (firm ? LessonPin.IsPointedAt(sign) : sign.Opacity >= Faint)
                && sign.face?.Transform.IsChildOf(Transform) != true
                && sign.OnScreen(camera, look) is { } seen
            )
                signs.Add((seen, sign.Ahead(seen, ahead)));
        }

        // Two sums that float up side by side are both read: neither fades for the other.
        if (firm || isRead)
            return;

        foreach (var read in Read)
        {
            if (read.IsOpaque && !read.Transform.IsChildOf(Transform) && !Transform.IsChildOf(read.Transform))
                signs.Add((read.Seen, read.Seen));
        }
    }

    /// <summary>Whether a sign lies under a part, or will before the part has faded, as seen in this look.</summary>
    private bool HasSignUnder(Rect part)
    {
        // Most signs stand still, and where one will be is then where it is.
        foreach (var (now, ahead) in CollectionsMarshal.AsSpan(signs))
        {
            if (now.ShareUnder(part) > Tolerated || ahead != now && ahead.ShareUnder(part) > Tolerated)
                return true;
        }

        return false;
    }
}

/// <summary>Makes widgets covers.</summary>
public static class Covers
{
    /// <summary>A HUD part that stays solid, while the signs under it fade out.</summary>
    public static T Firm<T>(this T widget)
        where T : Component
    {
        widget.Owner.Add(new Cover { firm = true });
        return widget;
    }

    /// <summary>An icon whose parts fade while a sign lies under them.</summary>
    public static T SeesThrough<T>(this T widget)
        where T : Component
    {
        widget.Owner.Add(new Cover { seesThrough = true });
        return widget;
    }

    /// <summary>An icon that is read itself, as a sum that floats up: the icons over the world fade where it lies.</summary>
    public static T Read<T>(this T widget)
        where T : Component
    {
        widget.Owner.Add(new Cover { seesThrough = true, isRead = true });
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
