namespace Qelvane.Engine;

/// <summary>
/// A view along its object's forward axis. Screen points are pixels and viewport points run from 0 to 1, both from the
/// bottom-left corner; their z is the distance in front of the camera, negative behind it.
/// </summary>
public sealed class Camera : Component
{
    private float fieldOfView = 40;

    /// <summary>Half the view's height one metre ahead, worked out when the field of view is set: every point seen asks for it.</summary>
    private float slope = float.TanPi(40f / 360);

    /// <summary>
    /// Where the camera stands and the turn back from its rotation, as of a version of its transform: a crowd's balloons ask
    /// where a thousand points are seen in a frame, and its pose changes far more seldom.
    /// </summary>
    private (int Version, Vector3 Position, Quaternion Inverse) pose;

    /// <summary>The camera that is drawn: of the enabled ones the highest in priority, and of those the latest.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Runtime.Current.Rendering.Cameras)
            {
                if (main is null || camera.Priority >= main.Priority)
                    main = camera;
            }

            return main;
        }
    }

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set => (fieldOfView, slope) = (value, float.TanPi(value / 360));
    }

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 1;

    public float FarClip { get; set; } = 250;

    /// <summary>The layers that are drawn.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Shown where nothing is drawn, in place of the atmosphere's backdrop.</summary>
    public Color? Background { get; set; }

    public float Aspect => Display.Aspect;

    /// <summary>All that decides where the camera sees a point of the world, for caches to compare cheaply.</summary>
    public CameraLook Look => new(this, Transform.Version, FieldOfView, Orthographic, OrthographicSize, Display.Size);

    /// <summary>From the world to clip space, where x, y and z run from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            Vector2 half = HalfSizeAt(1);
            var depth = FarClip - NearClip;
            Matrix4x4 projection = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, (Orthographic ? 2 : FarClip + NearClip) / depth);
            projection.M43 = -(Orthographic ? FarClip + NearClip : 2 * FarClip * NearClip) / depth;
            projection.M34 = Orthographic ? 0 : 1;
            projection.M44 = Orthographic ? 1 : 0;
            return Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
                * projection;
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var version = Transform.Version;
        if (pose.Version != version)
            pose = (version, Transform.Position, Quaternion.Conjugate(Transform.Rotation));

        Vector3 local = Vector3.Transform(world - pose.Position, pose.Inverse);
        Vector2 half = HalfSizeAt(local.Z == 0 ? 1e-5f : local.Z);
        return new Vector3(local.AsVector2() / half / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var local = new Vector3((viewport.AsVector2() * 2 - Vector2.One) * HalfSizeAt(viewport.Z), viewport.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ViewportToScreenPoint(Vector3 viewport) => viewport * new Vector3(Display.Size, 1);

    /// <summary>The ray through a viewport point, from the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        Vector3 near = ViewportToWorldPoint(new Vector3(viewport, NearClip));
        return new Ray(near, Vector3.Normalize(ViewportToWorldPoint(new Vector3(viewport, FarClip)) - near));
    }

    public Ray ScreenPointToRay(Vector2 screen) => ViewportPointToRay(screen / Display.Size);

    /// <summary>Whether any of a box may lie in view.</summary>
    public bool Sees(Bounds bounds) => new Frustum(ViewProjection).Touches(bounds);

    protected override void Enable() => Runtime.Current.Rendering.Cameras.Add(this);

    protected override void Disable() => Runtime.Current.Rendering.Cameras.Remove(this);

    private Vector2 HalfSizeAt(float depth) => new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : depth * slope);
}

/// <summary>Where a camera stands and how it projects, as <see cref="Camera.Look"/> reads it.</summary>
public readonly record struct CameraLook(
    Camera Camera,
    int Pose,
    float FieldOfView,
    bool Orthographic,
    float OrthographicSize,
    Vector2 WindowSize
)
{
    // Compared field by field, as a record would, without asking a comparer for each: signs compare looks by the thousand
    // a frame.
    public bool Equals(CameraLook other) =>
        ReferenceEquals(Camera, other.Camera)
        && Pose == other.Pose
        && FieldOfView.Equals(other.FieldOfView)
        && Orthographic == other.Orthographic
        && OrthographicSize.Equals(other.OrthographicSize)
        && WindowSize.Equals(other.WindowSize);

    public override int GetHashCode() => HashCode.Combine(Camera, Pose, FieldOfView, Orthographic, OrthographicSize, WindowSize);
}
