using System.Runtime.InteropServices;

namespace Qelvane.Kestomart.Content;

/// <summary>
/// Keeps a balloon out of the way: it rises over the signs under it, and over Tovra's face, and shrinks away for as long as it
/// would cover a balloon that was there first or lie under a <see cref="Cover"/>. It sits on the balloon's box, whose canvas it
/// lifts.
/// </summary>
public sealed class BalloonManners : Component
{
    /// <summary>Every balloon in the scene, oldest first: a newer one gives way to an older one.</summary>
    public static readonly List<BalloonManners> Present = [];

    /// <summary>
    /// Where each balloon in <see cref="Present"/> is seen at full size, in the same order, for the newer ones to give way to;
    /// nowhere while it gives way itself. A crowd's balloons each look over every older one in every frame, and these lie
    /// side by side.
    /// </summary>
    private static readonly List<Box> held = [];

    /// <summary>A box that overlaps nothing, for a balloon that holds no place.</summary>
    private static readonly Box Nowhere = new(float.NaN, float.NaN, float.NaN, float.NaN);

    /// <summary>The room that the balloon takes up above its tip, in metres across and up the screen.</summary>
    public Vector2 room = new(1.05f, 0.52f);

    /// <summary>
    /// How far round its room, as a share of it, the balloon already rises over a sign: it is then up before it comes over the
    /// sign, rather than climbing over the sign's face as its speaker walks in under it.
    /// </summary>
    public float foresight = 0.5f;

    /// <summary>
    /// The most, in metres, that it rises over signs; where clearing them takes more it gives way instead, for so far up it
    /// would stand over the sign rather than over what it is about, as a stray trolley's warning over the name sign.
    /// </summary>
    public float highest = float.PositiveInfinity;

    /// <summary>
    /// Where Tovra's face is, in metres above her feet, and what it takes up across and up the screen: the player follows her
    /// through the crowd, and the balloon of somebody just behind her would otherwise sit on it.
    /// </summary>
    internal const float FaceHeight = 1.3f;

    internal static readonly Vector2 FaceSize = new(0.6f, 0.7f);

    /// <summary>Window pixels kept between a balloon and the window's side, where the side would cut it.</summary>
    private const float EdgeMargin = 6;

    /// <summary>Whether it is one of Tovra's own, which rise over her head anyway.</summary>
    private bool isHers;

    private bool isGivingWay;
    private bool isPlaced;
    private float size;
    private float lift;
    private Vector3 rest;
    private Rect? seen;

    /// <summary>Its place in <see cref="Present"/>, and in <see cref="held"/>.</summary>
    private int order;

    /// <summary>
    /// The last clearance over the signs from no lift, where the canvas was put then, and where it was seen at full size, each
    /// with what it was worked out from: in a crowd many stand still in a line, and while nothing moves in the view these stay.
    /// </summary>
    private (Rising From, float Clearance) risen;

    private (Placing From, Transform? Parent, Vector3 Local) placed;

    private (Sizing From, Rect? Seen) sized;

    /// <summary>
    /// The last point that it asked the camera about, in which view, and where that point and the point a metre up the screen
    /// from it are seen: it measures its room from its tip more than once in an update, and the tip is often where the canvas
    /// then stands.
    /// </summary>
    private (int View, Vector3 Point, Vector3 At, float Above) projected;

    /// <summary>Where each sign is seen in this update, worked out once for every balloon and every pass over them.</summary>
    private static List<Obstacle> signs = [];

    /// <summary>The signs, and her face, that stand across the room of the balloon that looks for room, gathered afresh each time.</summary>
    private static readonly List<Obstacle> inTheWay = [];

    /// <summary>Where her face is seen in this update; nothing when she is not there or behind the camera.</summary>
    private static Obstacle? herFace;

    /// <summary>The update and the view that <see cref="signs"/> were seen in.</summary>
    private static Sight seenBy;

    /// <summary>
    /// Counts the views that differ from the one before, in the camera or in where the signs or her face are seen: what a
    /// balloon works out from its tip alone holds for as long as this count stays.
    /// </summary>
    private static int view;

    /// <summary>Where each sign was seen in the update before, to tell whether the view has changed.</summary>
    private static List<Obstacle> signsBefore = [];

    /// <summary>The camera's up and right in that view, which every balloon measures its room along.</summary>
    private static Vector3 cameraUp;

    private static Vector3 cameraRight;

    /// <summary>Whether it is up and at full size, rather than giving way or on its way in or out.</summary>
    public bool IsShown => size >= 1 && Owner.ActiveInHierarchy;

    /// <summary>Where it stands at full size while it is up or on its way in, in window pixels; nothing while it gives way.</summary>
    public Rect? Standing => !isGivingWay && size > 0 && Owner.ActiveInHierarchy ? seen : null;

    /// <summary>Where it is seen for the newer ones to give way to: nowhere while it gives way itself.</summary>
    private Box Held => !isGivingWay && seen is { } mine ? new Box(mine) : Nowhere;

    protected override void Enable()
    {
        order = Present.Count;
        Present.Add(this);
        held.Add(Held);
    }

    protected override void Disable()
    {
        // One left behind by a game that was dropped, once the lists were begun afresh, is no longer among them.
        if (order >= Present.Count || Present[order] != this)
            return;

        Present.RemoveAt(order);
        held.RemoveAt(order);
        for (var i = order; i < Present.Count; i++)
            Present[i].order = i;
    }

    protected override void Start()
    {
        rest = Transform.Parent!.LocalPosition;
        isHers = GetInParent<PlayerManager>() is not null;
    }

    protected override void Update()
    {
        if (Camera.Main is not { } camera || Transform.Parent is not { Parent: { } anchor } canvas)
            return;

        // It rises at once, for on its way up it would pass over the very sign that it rises for, and a new balloon starts clear;
        // settling back is gentle, unless it would settle through a sign.
        var tip = anchor.TransformPoint(rest);
        SeeSigns(camera);
        var rising = new Rising(view, tip, room, foresight);
        if (!SameBits(rising, risen.From))
            risen = (rising, ClearanceOverSigns(camera, tip, 0));

        var clearance = risen.Clearance;
        var isTooHigh = clearance > highest;
        clearance = Math.Min(clearance, highest);
        var isSettlingThroughASign = lift > clearance && ClearanceOverSigns(camera, tip, lift) > lift;
        var hasJumped = isPlaced && clearance != lift && (clearance > lift || isSettlingThroughASign);
        lift =
            isPlaced && clearance < lift && !isSettlingThroughASign
                ? Maths.MoveTowards(lift, clearance, 3 * Clock.Delta)
                : clearance;
        isPlaced = true;
        Place(camera, canvas, anchor, tip);

        // One that has jumped onto another balloon is gone at once, rather than stand on it for the frames it takes to shrink.
        isGivingWay = MustGiveWay(camera) || isTooHigh;
        held[order] = Held;
        size = isGivingWay && hasJumped ? 0 : Maths.MoveTowards(size, isGivingWay ? 0 : 1, 7 * Clock.Delta);
        Transform.LocalScale = new Vector3(size);
    }

    /// <summary>
    /// Notes where each sign is seen, and her face, and which way the camera's up and right lie, once an update for every
    /// balloon, for neither the camera nor the signs move while the balloons look for room: a thick crowd has many balloons,
    /// and each would otherwise ask every sign again.
    /// </summary>
    private static void SeeSigns(Camera camera)
    {
        var look = camera.Look;
        var her = PlayerManager.PlayerTransform;
        var sight = new Sight(Clock.FrameCount, camera, look, her, her?.Version ?? 0);
        if (sight == seenBy)
            return;

        var isSameLook = seenBy.Camera == camera && seenBy.Look == look;
        seenBy = sight;
        (cameraUp, cameraRight) = (camera.Transform.Up, camera.Transform.Right);
        (signs, signsBefore) = (signsBefore, signs);
        signs.Clear();
        foreach (var sign in Signboard.Present)
        {
            if (sign.OnScreen(camera, look) is { } seen)
                signs.Add(new Obstacle(seen));
        }

        var faceBefore = herFace;
        herFace =
            her is not null && Signboard.Seen(camera, her.Position + Vector3.Up * FaceHeight, FaceSize) is { } face
                ? new Obstacle(face)
                : null;
        if (
            !isSameLook
            || !SameBits<Obstacle>(CollectionsMarshal.AsSpan(signs), CollectionsMarshal.AsSpan(signsBefore))
            || herFace.HasValue != faceBefore.HasValue
            || herFace is { } now && !SameBits(now, faceBefore!.Value)
        )
            view++;
    }

    /// <summary>
    /// Lifts the canvas over the tip and brings it in from the window's side. Put there before from the same tip, lift and view,
    /// with its parent where it was, it would come to the very place it already stands.
    /// </summary>
    private void Place(Camera camera, Transform canvas, Transform anchor, Vector3 tip)
    {
        var placing = new Placing(view, anchor.Version, tip, lift, room.X);
        if (SameBits(placing, placed.From) && placed.Parent == anchor && SameBits(canvas.LocalPosition, placed.Local))
            return;

        canvas.Position = tip + cameraUp * lift;
        canvas.Position += cameraRight * InFromTheSide(camera, canvas.Position);
        placed = (placing, anchor, canvas.LocalPosition);
    }

    /// <summary>
    /// How far up the screen, in metres at the tip, the balloon must go from a lift to clear every sign that it would cover there.
    /// </summary>
    private float ClearanceOverSigns(Camera camera, Vector3 tip, float from)
    {
        var (at, above) = SeenAt(camera, tip);
        var perMetre = above - at.Y;
        if (at.Z < 0 || perMetre <= 0)
            return 0;

        // Only what stands across its room can be in its way, however far it rises, so each pass asks only about that.
        var reach = room * perMetre;
        var near = reach * foresight;
        inTheWay.Clear();
        foreach (var seen in CollectionsMarshal.AsSpan(signs))
        {
            if (IsAcross(seen, at, reach, near))
                inTheWay.Add(seen);
        }

        // Her own balloons rise over her head anyway.
        if (!isHers && herFace is { } face && IsAcross(face, at, reach, near))
            inTheWay.Add(face);

        var rise = from * perMetre;
        for (var pass = 0; pass < 8 && inTheWay.Count > 0; pass++)
        {
            var before = rise;
            foreach (var seen in CollectionsMarshal.AsSpan(inTheWay))
                rise = RiseOver(seen, at, reach, near, rise);

            if (rise == before)
                break;
        }

        return rise / perMetre;
    }

    /// <summary>
    /// How far right, in metres at its tip, the balloon must go so that the window's side does not cut it: a speaker near the
    /// side would otherwise have only half a balloon. It goes in no further than half its width beyond its speaker, so that
    /// it stays over its speaker; one whose speaker is further out than that gives way instead of being cut.
    /// </summary>
    private float InFromTheSide(Camera camera, Vector3 tip)
    {
        var (at, above) = SeenAt(camera, tip);
        var perMetre = above - at.Y;
        var across = camera.WorldToScreenPoint(tip + cameraRight).X - at.X;
        if (at.Z < 0 || perMetre <= 0 || across <= 0)
            return 0;

        var half = room.X * perMetre / 2;
        var right = Math.Min(EdgeMargin - (at.X - half), at.X + half);
        var left = Math.Min(at.X + half - (Display.Width - EdgeMargin), Display.Width - at.X + half);
        return (Math.Max(right, 0) - Math.Max(left, 0)) / across;
    }

    private (Vector3 At, float Above) SeenAt(Camera camera, Vector3 point)
    {
        if (projected.View != view || !SameBits(projected.Point, point))
            projected = (view, point, camera.WorldToScreenPoint(point), camera.WorldToScreenPoint(point + cameraUp).Y);

        return (projected.At, projected.Above);
    }

    /// <summary>Whether one thing seen stands across the room of a balloon with its tip at a point, at whatever height.</summary>
    private static bool IsAcross(in Obstacle seen, Vector3 at, Vector2 reach, Vector2 near) =>
        MathF.Abs(seen.Middle - at.X) < (reach.X + seen.Width) / 2 + near.X;

    /// <summary>
    /// How high a balloon with its tip at a point must rise to clear one thing seen across its room, from where it has risen
    /// so far.
    /// </summary>
    private static float RiseOver(in Obstacle seen, Vector3 at, Vector2 reach, Vector2 near, float rise)
    {
        var (bottom, top) = (seen.Bottom - at.Y, seen.Top - at.Y);
        return top > rise && bottom < rise + reach.Y + near.Y ? top : rise;
    }

    /// <summary>Where the balloon is seen at full size, in window pixels; it shrinks while it gives way.</summary>
    private Rect? FullSize(Camera camera, Vector3 position)
    {
        var (tip, above) = SeenAt(camera, position);
        var perMetre = above - tip.Y;
        if (tip.Z < 0 || perMetre <= 0)
            return null;

        var reach = room * perMetre;
        return new Rect(tip.X - reach.X / 2, tip.Y, reach.X, reach.Y);
    }

    private bool MustGiveWay(Camera camera)
    {
        var position = Transform.Position;
        var sizing = new Sizing(view, position, room);
        if (!SameBits(sizing, sized.From))
            sized = (sizing, FullSize(camera, position));

        seen = sized.Seen;
        if (seen is not { } mine)
            return false;

        // One that the window's side would cut, as that of a shelf just beyond it, is gone rather than left with half a count.
        // This is asked first, for it is the cheapest, and in a crowd many stand beyond the side.
        if (mine.X < 0 || mine.Max.X > Display.Width)
            return true;

        // It comes back only once it is well clear, so that two walking side by side do not flicker. An older balloon is asked
        // about before the covers, for in a crowd many stand on one another, and the covers are dearer to ask.
        var wide = isGivingWay ? mine.Grown(mine.Height / 4) : mine;
        var box = new Box(wide);
        foreach (var theirs in CollectionsMarshal.AsSpan(held)[..order])
        {
            if (box.Overlaps(theirs))
                return true;
        }

        // Only what is in the window can be read, so only that counts under a cover: a balloon half past the edge, where the
        // buttons stand, is hidden by a button over what is left of it, though little of the whole balloon lies under it.
        var shown = wide.Within(new Rect(Vector2.Zero, Display.Size));
        return shown.Width * shown.Height > 0 && Cover.IsCovered(shown);
    }

    /// <summary>
    /// Where a sign or her face is seen, as a balloon weighs it: its middle across the screen, its width, and its bottom and
    /// top, worked out once for every balloon that weighs it.
    /// </summary>
    private readonly record struct Obstacle(float Middle, float Width, float Bottom, float Top)
    {
        public Obstacle(Rect seen)
            : this(seen.Center.X, seen.Width, seen.Y, seen.Max.Y) { }
    }

    /// <summary>Where a balloon is seen, by its sides, worked out once for every newer balloon that weighs it.</summary>
    private readonly record struct Box(float Left, float Bottom, float Right, float Top)
    {
        public Box(Rect seen)
            : this(seen.X, seen.Y, seen.Max.X, seen.Max.Y) { }

        /// <summary>Whether the two share any room, as <see cref="Rect.Overlaps"/> has it.</summary>
        public bool Overlaps(in Box other) =>
            other.Right > Left && other.Left < Right && other.Top > Bottom && other.Bottom < Top;
    }

    /// <summary>What where the signs and her face are seen rests on, besides the signs themselves, which stand still meanwhile.</summary>
    private readonly record struct Sight(int Frame, Camera? Camera, CameraLook Look, Transform? Her, int HerPose);

    /// <summary>What the clearance from no lift is worked out from.</summary>
    private readonly record struct Rising(int View, Vector3 Tip, Vector2 Room, float Foresight);

    /// <summary>What where the canvas is put is worked out from, with the pose of the parent that it is put under.</summary>
    private readonly record struct Placing(int View, int Parent, Vector3 Tip, float Lift, float Width);

    /// <summary>What where the balloon is seen at full size is worked out from.</summary>
    private readonly record struct Sizing(int View, Vector3 Position, Vector2 Room);

    // Compared to the bit, for -0 and 0, or two NaNs, may be told apart by what is worked out from them.
    private static bool SameBits<T>(T one, T other)
        where T : unmanaged => SameBits<T>(new ReadOnlySpan<T>(in one), new ReadOnlySpan<T>(in other));

    private static bool SameBits<T>(ReadOnlySpan<T> one, ReadOnlySpan<T> other)
        where T : unmanaged => MemoryMarshal.AsBytes(one).SequenceEqual(MemoryMarshal.AsBytes(other));
}
