namespace Qelvane.Kestomart.Content;

/// <summary>
/// The screen's one rule: what the player must read, a <see cref="Signboard"/> or a balloon, is never hidden behind the HUD,
/// the lesson captions or an icon. Each of those is a cover. Balloons give way to a cover, and a cover that sees through fades
/// the parts of it that a sign lies under, until the pointer comes to it: a panel fades where a plate passes behind its
/// edge while the figures on it stay, so that the money stays readable unless a sign is behind it too. A button fades as one,
/// its caption with its art, and keeps a faint outline to be found by, and so does a panel whose figures mean nothing alone; what lies under a faded part of a cover
/// drawn over it fades too, so that nothing shows through it but the sign it faded for, and on one canvas an icon drawn over a
/// button faded for a sign fades with it rather than stand in its ghost. Behind a dialog the world is not being read, whether
/// or not the dialog holds the game, and every cover is whole.
/// </summary>
public sealed class Cover : UiComponent
{
    /// <summary>The share of a sign, from 0 to 1, that may lie under a cover before it fades.</summary>
    public const float Tolerated = 0.04f;

    /// <summary>Below this opacity what lies under a cover can be read through it.</summary>
    public const float Faint = 0.25f;

    /// <summary>The share of a graphic beside a button that lies on the button when it counts as part of it.</summary>
    private const float OnButton = 0.5f;

    /// <summary>Canvas units round what it shows that count as the cover too, for outlines and shadows.</summary>
    private const float Margin = 4;

    /// <summary>Every cover in the scene, for the balloons that give way to them in every frame.</summary>
    public static readonly List<Cover> Present = [];

    /// <summary>Whether it fades where a sign lies under it, rather than keeping clear of signs by other means.</summary>
    public bool seesThrough;

    /// <summary>
    /// Whether it fades as one wherever a sign lies under it, as a button does: for a panel whose figures mean nothing without
    /// the panel, such as a level number that would float over the shop without its badge.
    /// </summary>
    public bool asOne;

    /// <summary>The opacity of a part of it while a sign shows through that part, a share from 0 to 1.</summary>
    public float faded = 0.15f;

    /// <summary>The opacity of the outline that a faded button keeps, a share from 0 to 1.</summary>
    public float ghost = 0.7f;

    /// <summary>Opacity a second while it fades out, quickly so that a sign is never covered for long.</summary>
    public float pace = 10;

    /// <summary>Opacity a second while it comes back, gently so that a sign passing under it does not make it flicker.</summary>
    public float returnPace = 3;

    /// <summary>
    /// Whether it comes back while the pointer is on it, or a finger in the phone form, for the player who reaches for a faded
    /// button; off for what is drawn round the pointer itself, such as the joystick under the finger.
    /// </summary>
    public bool comesBackForPointer = true;

    /// <summary>
    /// The lesson steps that ask the player to press it: while one runs it stays solid, for a button that fades away as the
    /// lesson points at it looks like one that cannot be pressed.
    /// </summary>
    public readonly List<Step> askedFor = [];

    /// <summary>Where it was seen at the end of the last frame, in window pixels.</summary>
    public Rect Seen { get; private set; }

    /// <summary>
    /// What it draws, each where it was seen at the end of the last frame and with the opacity of the groups above it, for those
    /// that see through.
    /// </summary>
    private readonly List<(Graphic Graphic, Rect Seen, float Groups, Button? Whole)> parts = [];

    /// <summary>Whether each part is wanted in this frame, in the order of <see cref="parts"/>.</summary>
    private readonly List<bool> wanted = [];

    /// <summary>
    /// Whether each part gives way to what lies under it, a sign or a balloon, rather than to another cover, in the order of
    /// <see cref="parts"/>.
    /// </summary>
    private readonly List<bool> givesWay = [];

    /// <summary>
    /// Where each sign is seen in this look, and where it will be before a part has faded: worked out once for all the parts,
    /// for neither the camera nor the signs move while it looks.
    /// </summary>
    private readonly List<(Rect Now, Rect Ahead)> signs = [];

    /// <summary>The outline of each button in it, made when the button first fades.</summary>
    private readonly Dictionary<Button, GhostOutline> outlines = [];

    /// <summary>The canvas that it is drawn on.</summary>
    private Canvas? root;

    /// <summary>The opacity of the groups that it lies in, as at the end of the last frame: a cover faded out hides nothing.</summary>
    private float shown = 1;

    /// <summary>
    /// Whether it has come up since its last late update: what it shows then takes its opacity at once, for nothing of it was on
    /// the screen to flicker.
    /// </summary>
    private bool isNew;

    /// <summary>
    /// Where the pointer rested when it came up: a pointer that has not moved since was not reaching for it, as when it pops up
    /// under the spot that was clicked to walk there.
    /// </summary>
    private Vector2 restingAt;

    /// <summary>Whether it hides anything: shown, and not every part of it faded to faint.</summary>
    public bool IsOpaque => IsShown && (!seesThrough || parts.Count == 0 || parts.Exists(IsSolid));

    private bool IsShown => Owner.ActiveInHierarchy && shown >= Faint;

    /// <summary>Whether a rectangle lies under a cover, or a part of one, that hides it.</summary>
    public static bool IsCovered(Rect seen)
    {
        foreach (var cover in Present)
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
            if (cover.root is { Space: CanvasSpace.Screen } over && over.SortOrder > canvas.SortOrder && cover.Hides(seen))
                return true;
        }

        return false;
    }

    private bool Hides(Rect seen)
    {
        if (!IsShown || seen.ShareUnder(Seen) <= Tolerated)
            return false;

        return !seesThrough || parts.Count == 0 || parts.Exists(part => IsSolid(part) && seen.ShareUnder(part.Seen) > Tolerated);
    }

    private static bool IsSolid((Graphic Graphic, Rect Seen, float Groups, Button? Whole) part) =>
        part.Graphic.Alpha * part.Groups >= Faint;

    protected override void Enable()
    {
        root = Canvas.RootOf(Transform);
        Present.Add(this);

        // Shown during another's late update, such as a button over somebody in the world, it is drawn before its own next
        // late update comes: it looks where it is now, so that its first frame neither hides a sign nor lets a balloon stay.
        isNew = true;
        restingAt = Input.PointerPosition;
        Look();
    }

    protected override void Disable() => Present.Remove(this);

    protected override void LateUpdate()
    {
        Look();
        isNew = false;
    }

    /// <summary>Notes where it is and what it draws, and fades the parts that a sign lies under.</summary>
    private void Look()
    {
        var margin = Margin * (GetInParent<Canvas>()?.ScaleFactor ?? 1);
        Seen = Reach(Transform, Rect.OnScreen()).Grown(margin);
        shown = GroupsOver(Transform);
        if (!seesThrough)
            return;

        parts.Clear();
        Gather(Owner, margin, shown, null);
        JoinToButtons();
        var isCalledFor =
            comesBackForPointer && IsReachedFor()
            || askedFor.Exists(step => step.IsActive)
            || StateMachineAnchor.IsActive<PauseState>()
            || Modal.IsAnyInView;
        var camera = Camera.Main;
        if (!isCalledFor && camera is not null && parts.Count > 0)
            SeeSigns(camera);

        wanted.Clear();
        givesWay.Clear();
        foreach (var (graphic, seen, _, _) in parts)
        {
            // A faint part waits for a balloon that has come up through it, rather than pushing it away as it returns.
            var isOverReadable =
                !isCalledFor && camera is not null && (HasSignUnder(seen) || graphic.Alpha < Faint && HasBalloonUnder(seen));
            givesWay.Add(isOverReadable);
            wanted.Add(isCalledFor || camera is null || !(isOverReadable || IsSeenThroughCoverBy(seen)));
        }

        var isAllWanted = !asOne || !wanted.Contains(false);
        for (var i = 0; i < parts.Count; i++)
        {
            var (graphic, _, _, whole) = parts[i];
            var isWanted = isAllWanted && wanted[i] && (whole is null || IsWholeWanted(whole));
            graphic.Alpha = isNew
                ? (isWanted ? 1 : faded)
                : Maths.MoveTowards(graphic.Alpha, isWanted ? 1 : faded, (isWanted ? returnPace : pace) * Clock.UnscaledDelta);
        }

        Outline();
    }

    /// <summary>
    /// Makes what lies mostly on a button part of it, such as a figure or a bar laid over it from beside it, so that it fades with
    /// the button rather than float over the sign where the button was.
    /// </summary>
    private void JoinToButtons()
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Whole is not null)
                continue;

            foreach (var other in parts)
            {
                if (other.Whole is { } button && parts[i].Seen.ShareUnder(button.Rect.OnScreen()) >= OnButton)
                {
                    parts[i] = parts[i] with { Whole = button };
                    break;
                }
            }
        }
    }

    /// <summary>Whether every part of a button is wanted, for a button fades as one.</summary>
    private bool IsWholeWanted(Button button)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Whole == button && !wanted[i])
                return false;
        }

        return true;
    }

    /// <summary>Shows the outline of each button as far as the button has faded.</summary>
    private void Outline()
    {
        foreach (var (graphic, _, _, whole) in parts)
        {
            if (whole is null || graphic is not Image face || whole.Transform.Find(Motion.Face)?.Owner != face.Owner)
                continue;

            var fading = Math.Clamp((1 - face.Alpha) / (1 - faded), 0, 1);
            if (!outlines.TryGetValue(whole, out var outline))
            {
                if (fading <= 0)
                    continue;

                outlines[whole] = outline = OutlineOf(whole, face);
            }

            outline.Alpha = ghost * fading;
            outline.Enabled = fading > 0;
        }
    }

    private static GhostOutline OutlineOf(Button button, Image face)
    {
        var ring = button.Owner.Child("Ghost");
        ring.Add<UiRect>().Stretch();
        return ring.Add(
            new GhostOutline
            {
                Color = Color.Clear,
                Radius = face.Radius,
                Outline = GhostOutline.Width,
                OutlineColor = face.OutlineColor,
                Alpha = 0,
            }
        );
    }

    /// <summary>
    /// Whether a part lies where another cover has faded: under a faded part of a cover drawn after it, where it would show
    /// through as if it were what that cover faded for; or, on the same canvas, over a part of one drawn before it that gives
    /// way to a sign, where it would stand solid in the ghost of that cover as if it were its own.
    /// </summary>
    private bool IsSeenThroughCoverBy(Rect part)
    {
        foreach (var cover in Present)
        {
            if (cover == this || !cover.seesThrough || !cover.IsShown || part.ShareUnder(cover.Seen) <= Tolerated)
                continue;

            var isUnder = IsDrawnUnder(cover);
            if (!isUnder && !IsDrawnOverOnSameCanvas(cover))
                continue;

            for (var i = 0; i < cover.parts.Count; i++)
            {
                // Over another, it fades only where it stands mostly in a button that gives way itself: not for the edge of a
                // neighbour's rays, and not for one that has faded for it, or the two would hold each other faded for good.
                var other = cover.parts[i];
                var isFaded = isUnder
                    ? part.ShareUnder(other.Seen) > Tolerated
                    : other.Whole is not null
                        && i < cover.givesWay.Count
                        && cover.givesWay[i]
                        && part.ShareUnder(other.Seen) >= OnButton;
                if (isFaded && !IsSolid(other))
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether it is drawn before another cover: a world canvas before the screen, a screen canvas before a later one, and on
    /// one canvas what comes first in its tree.
    /// </summary>
    private bool IsDrawnUnder(Cover cover) =>
        cover.root is { Space: CanvasSpace.Screen } over
        && (
            cover.root == root
                ? IsSeparate(cover) && IsEarlier(Transform, cover.Transform)
                : root is not { Space: CanvasSpace.Screen } under || over.SortOrder > under.SortOrder
        );

    private bool IsDrawnOverOnSameCanvas(Cover cover) =>
        cover.root == root && root is not null && IsSeparate(cover) && IsEarlier(cover.Transform, Transform);

    /// <summary>Whether neither lies within the other, whose parts it leaves to the cover within.</summary>
    private bool IsSeparate(Cover cover) => !Transform.IsChildOf(cover.Transform) && !cover.Transform.IsChildOf(Transform);

    /// <summary>Whether one object comes before another in their tree, and so is drawn first.</summary>
    private static bool IsEarlier(Transform first, Transform second)
    {
        var (a, b) = (first, second);
        var (depthA, depthB) = (DepthOf(a), DepthOf(b));
        for (; depthA > depthB; depthA--)
            a = a.Parent!;

        for (; depthB > depthA; depthB--)
            b = b.Parent!;

        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);

        return a != b && a.SiblingIndex < b.SiblingIndex;
    }

    private static int DepthOf(Transform at)
    {
        var depth = 0;
        for (; at.Parent is not null; at = at.Parent)
            depth++;

        return depth;
    }

    /// <summary>
    /// Whether the player reaches for it: the mouse has moved onto it, or in the phone form a finger is on it. A finger that has
    /// lifted points at nothing, though the pointer stays where it was.
    /// </summary>
    private bool IsReachedFor()
    {
        if (!App.IsWeb)
            return Input.Touch is { } finger && Seen.Contains(finger.Position);

        // Once it has moved, the pointer counts wherever it goes, back to that spot too.
        if (Input.PointerPosition != restingAt)
            restingAt = new Vector2(float.NaN);

        return float.IsNaN(restingAt.X) && Seen.Contains(Input.PointerPosition);
    }

    /// <summary>
    /// Notes each graphic shown at and below an object, with where it puts paint, the groups that it lies in and the button that
    /// it is part of.
    /// </summary>
    private void Gather(SceneObject node, float margin, float groups, Button? whole)
    {
        whole = node.Get<Button>() ?? whole;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic and not GhostOutline)
                parts.Add((graphic, graphic.DrawnOnScreen().Grown(margin), groups, whole));
        }

        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            if (node.Transform.Children[i].Owner is { ActiveSelf: true } child && child.Get<Cover>() is null)
                Gather(child, margin, groups * GroupsAt(child), whole);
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

    private static float GroupsAt(SceneObject node) => node.Get<UiGroup>() is { Enabled: true } group ? group.Alpha : 1;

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
    /// Notes where each sign is seen, and where it will be before a part has faded: a plate that moves in under a part is not
    /// covered on its way.
    /// </summary>
    private void SeeSigns(Camera camera)
    {
        var ahead = (1 - Faint) / pace + Clock.UnscaledDelta;
        signs.Clear();
        foreach (var sign in Signboard.Present)
        {
            // A sign drawn by the cover itself, such as a call for stock, is what it shows rather than what it lies over.
            if (sign.face?.Transform.IsChildOf(Transform) != true && sign.OnScreen(camera) is { } seen)
                signs.Add((seen, sign.Ahead(seen, ahead)));
        }
    }

    /// <summary>Whether a sign lies under a part, or will before the part has faded, as seen in this look.</summary>
    private bool HasSignUnder(Rect part)
    {
        foreach (var (now, ahead) in signs)
        {
            if (now.ShareUnder(part) > Tolerated || ahead.ShareUnder(part) > Tolerated)
                return true;
        }

        return false;
    }
}

/// <summary>Makes widgets covers.</summary>
public static class Covers
{
    /// <summary>A cover whose parts fade while a sign lies under them, unless a lesson step that asks for it runs.</summary>
    public static T SeesThrough<T>(this T widget, Step? askedFor = null, bool asOne = false)
        where T : Component
    {
        var cover = widget.Owner.Add(new Cover { seesThrough = true, asOne = asOne });
        if (askedFor is not null)
            cover.askedFor.Add(askedFor);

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
