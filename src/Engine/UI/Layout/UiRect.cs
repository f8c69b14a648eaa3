namespace Qelvane.Engine;

/// <summary>
/// A rectangle anchored to its parent's rectangle, y up. Anchors, offsets, pivot, size and the transform's position are
/// views of one state, so the later write wins.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100, 100);
    private Vector2? placedAt;
    private Transform? placedUnder;
    private UiRect? parent;

    /// <summary>The outermost canvas over the rectangle, as last found, with its pose and the canvases' arrangement then.</summary>
    private (Canvas? Canvas, int Pose, int Arrangement) root;

    /// <summary>Where the rectangle was last seen, with all that this rested on.</summary>
    private Sight whole;

    /// <summary>Where a part of its own space was last seen, such as the ink of a label, with all that this rested on.</summary>
    private Sight part;

    /// <summary>The lower left anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>The upper right anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that the rectangle turns and scales about, as a fraction of itself.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowTransform();
            return anchoredPosition;
        }
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (sizeDelta * pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>This rectangle's share of the room left over in a row or column; 0 keeps its own size.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps the rectangle out of its parent's row, column or grid.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>The lower left corner in the rectangle's own space, whose origin is the pivot.</summary>
    public Vector2 Min => Corners.Min;

    public Vector2 Max => Corners.Max;

    public UiRect? Parent
    {
        get
        {
            var above = IsAttached ? Transform.Parent : null;
            if (parent?.Transform != above)
                parent = above?.Owner.Get<UiRect>();

            return parent;
        }
    }

    /// <summary>The outermost canvas at or above the rectangle, which says how it is drawn.</summary>
    public Canvas? RootCanvas => Root;

    /// <summary>The middle of the rectangle in window pixels.</summary>
    public Vector2 ScreenCenter => ToScreen((Min + Max) / 2);

    private bool IsAttached => Owner is not null;

    /// <summary>
    /// The outermost canvas at or above the rectangle, found again only once it may have moved to another parent or a canvas
    /// has come or gone: the search up the tree costs more than most looks at the rectangle do.
    /// </summary>
    private Canvas? Root
    {
        get
        {
            var pose = Transform.Version;
            if (pose != root.Pose || Canvas.Arrangement != root.Arrangement)
                root = (Canvas.RootOf(Transform), pose, Canvas.Arrangement);

            return root.Canvas;
        }
    }

    /// <summary>The lower left and upper right corners, with the size worked out once for both.</summary>
    private (Vector2 Min, Vector2 Max) Corners
    {
        get
        {
            var size = Size;
            return (-size * pivot, size * (Vector2.One - pivot));
        }
    }

    private Vector2 AnchorSpan =>
        anchorMin == anchorMax || Parent is not { } above ? default : above.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint =>
        Parent is { } above ? above.Size * (anchorMin + ((anchorMax - anchorMin) * pivot) - above.pivot) : default;

    /// <summary>Hangs the rectangle from one point of its parent, by the same point of itself.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        FollowTransform();
        anchorMin = anchorMax = pivot = anchor;
        anchoredPosition = offset;
        sizeDelta = size;
        Place();
        return this;
    }

    /// <summary>Makes the rectangle cover its parent, less a margin.</summary>
    public UiRect Stretch(Edges margin = default)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        return this;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        FollowTransform();
        sizeDelta = max - min;
        anchoredPosition = min + (sizeDelta * pivot);
        Place();
    }

    /// <summary>A point of the rectangle's own space in window pixels.</summary>
    public Vector2 ToScreen(Vector2 local) => ToScreen(local, WorldView());

    /// <summary>
    /// Where the rectangle is seen, in window pixels: the box round its corners. It is worked out again only once the
    /// rectangle, its canvas or the camera that sees it has moved or changed, for signs and balloons ask where the same
    /// rectangle is many times a frame, and the covers ask about every rectangle of the HUD, most of which stand still.
    /// </summary>
    public Rect OnScreen()
    {
        var (min, max) = Corners;
        return OnScreen(min, max, ref whole);
    }

    /// <summary>
    /// Where a part of the rectangle's own space is seen, in window pixels: the box round its corners. Kept as the whole
    /// rectangle is, apart from it, for the covers ask where each label's ink lies in every frame.
    /// </summary>
    public Rect OnScreen(Vector2 min, Vector2 max) => OnScreen(min, max, ref part);

    private Rect OnScreen(Vector2 min, Vector2 max, ref Sight kept)
    {
        if (Root is not { Space: CanvasSpace.World } canvas || canvas.Viewer is not { } camera)
        {
            var pose = Transform.Version;
            if (pose != kept.FlatPose || !IsSame(min, kept.FlatMin) || !IsSame(max, kept.FlatMax))
                (kept.FlatPose, kept.FlatMin, kept.FlatMax, kept.FlatSeen) = (pose, min, max, OnScreen(min, max, null));

            return kept.FlatSeen;
        }

        var look = new WorldLook(camera.Look, canvas, canvas.Transform.Version, canvas.FacesCamera, Transform.Version, min, max);
        if (look != kept.Look)
            (kept.Look, kept.WorldSeen) = (look, OnScreen(min, max, (canvas, camera, canvas.Placement(camera))));

        return kept.WorldSeen;
    }

    private Rect OnScreen(Vector2 min, Vector2 max, (Canvas Canvas, Camera Camera, Matrix4x4 Placement)? view)
    {
        var (a, b, c, d) = (
            ToScreen(min, view),
            ToScreen(max, view),
            ToScreen(new Vector2(min.X, max.Y), view),
            ToScreen(new Vector2(max.X, min.Y), view)
        );
        return Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>
    /// On a world canvas, the canvas, the camera that sees it and where the canvas is drawn for that camera; nothing on a screen
    /// canvas. Found once for all the corners of a look, for the search up the tree costs more than the corners do.
    /// </summary>
    private (Canvas Canvas, Camera Camera, Matrix4x4 Placement)? WorldView() =>
        Root is { Space: CanvasSpace.World } canvas && canvas.Viewer is { } camera
            ? (canvas, camera, canvas.Placement(camera))
            : null;

    private Vector2 ToScreen(Vector2 local, (Canvas Canvas, Camera Camera, Matrix4x4 Placement)? view)
    {
        var point = Transform.TransformPoint(new Vector3(local, 0));
        if (view is { } world)
            point = world.Camera.WorldToScreenPoint(
                Vector3.Transform(world.Canvas.Transform.InverseTransformPoint(point), world.Placement)
            );

        return new Vector2(point.X, point.Y);
    }

    /// <summary>A window pixel in the rectangle's own space; null when it misses the plane of a world canvas.</summary>
    public Vector2? FromScreen(Vector2 pixel)
    {
        if (Root is not { Space: CanvasSpace.World } canvas)
            return Transform.InverseTransformPoint(new Vector3(pixel, 0)).AsVector2();

        if (canvas.Viewer is not { } camera)
            return null;

        // Into the canvas's own space as it is drawn, and from there down to this rectangle.
        Matrix4x4.Invert(canvas.Placement(camera), out var fromDrawn);
        var ray = camera.ScreenPointToRay(pixel);
        var near = Inward(ray.Origin);
        var step = Inward(ray.Origin + ray.Direction) - near;
        return near.Z * step.Z < 0 ? (near - (step * (near.Z / step.Z))).AsVector2() : null;

        Vector3 Inward(Vector3 seen) =>
            Transform.InverseTransformPoint(canvas.Transform.TransformPoint(Vector3.Transform(seen, fromDrawn)));
    }

    public bool Contains(Vector2 pixel)
    {
        var (min, max) = Corners;
        return FromScreen(pixel) is { } point && point.X >= min.X && point.X < max.X && point.Y >= min.Y && point.Y < max.Y;
    }

    /// <summary>Moves the transform, and those below it, to where the anchors put them.</summary>
    public void Place()
    {
        if (!IsAttached)
            return;

        // A rectangle with none above it is a canvas or a lone label, which stands where its transform says.
        if (Parent is not null)
        {
            var position = AnchorPoint + anchoredPosition;
            Transform.LocalPosition = new Vector3(position, Transform.LocalPosition.Z);
            placedAt = position;
            placedUnder = Transform.Parent;
        }

        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].Owner.Get<UiRect>()?.Place();
    }

    protected override void Enable()
    {
        FollowTransform();
        Place();
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        FollowTransform();
        if (field == value && placedAt is not null)
            return;

        field = value;
        Place();
    }

    /// <summary>Whether two points are the same to the bit: one at -0 can land a zero's sign away from one at 0.</summary>
    internal static bool IsSame(Vector2 a, Vector2 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y);

    private void FollowTransform()
    {
        if (placedAt is not { } placed || placedUnder != Transform.Parent)
            return;

        var position = Transform.LocalPosition.AsVector2();
        anchoredPosition += position - placed;
        placedAt = position;
    }

    /// <summary>What decides where a rectangle on a world canvas is seen.</summary>
    private readonly record struct WorldLook(
        CameraLook Camera,
        Canvas Canvas,
        int CanvasPose,
        bool FacesCamera,
        int Pose,
        Vector2 Min,
        Vector2 Max
    )
    {
        public bool Equals(WorldLook other) =>
            Pose == other.Pose
            && CanvasPose == other.CanvasPose
            && ReferenceEquals(Canvas, other.Canvas)
            && FacesCamera == other.FacesCamera
            && IsSame(Min, other.Min)
            && IsSame(Max, other.Max)
            && Camera.Equals(other.Camera);

        public override int GetHashCode() => HashCode.Combine(Camera, Canvas, CanvasPose, Pose);
    }

    /// <summary>
    /// Where some corners were last seen, on a screen canvas or on none with the pose and the corners that it rested on, and on
    /// a world canvas with all that it rested on.
    /// </summary>
    private struct Sight
    {
        public int FlatPose;
        public Vector2 FlatMin;
        public Vector2 FlatMax;
        public Rect FlatSeen;
        public WorldLook Look;
        public Rect WorldSeen;
    }
}
