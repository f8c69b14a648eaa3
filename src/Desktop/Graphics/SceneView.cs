namespace Qelvane.Desktop;

/// <summary>The camera and the sun of the frame being drawn.</summary>
internal sealed class SceneView
{
    /// <summary>Used by scenes that have no directional light of their own.</summary>
    private static readonly Vector3 UsualSun = Vector3.Normalize(new Vector3(0.52f, -0.76f, 0.39f));

    public Camera Camera { get; private set; } = null!;

    public Matrix4x4 ViewProjection { get; private set; }

    public Frustum Frustum { get; private set; }

    public Vector3 Eye { get; private set; }

    public Vector3 Forward { get; private set; }

    public Vector3 SunDirection { get; private set; }

    public ShadowMode Shadows { get; private set; }

    public Atmosphere Atmosphere { get; private set; }

    public void LookThrough(Camera camera)
    {
        Camera = camera;
        ViewProjection = camera.ViewProjection;
        Frustum = new Frustum(ViewProjection);
        Eye = camera.Transform.Position;
        Forward = camera.Transform.Forward;

        Light? sun = null;
        for (var i = 0; i < Lighting.Lights.Count; i++)
        {
            if (Lighting.Lights[i].Kind == LightKind.Directional)
                sun = Lighting.Lights[i];
        }

        SunDirection = sun?.Transform.Forward ?? UsualSun;
        Shadows = sun?.Shadows ?? ShadowMode.Soft;
        Atmosphere = Lighting.Current;
        if (sun is not null)
            Atmosphere = Atmosphere with { Key = (Atmosphere.Key.AsVector() * sun.Color.AsVector() * sun.Intensity).AsColor() };
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>Where the line of sight through a viewport point comes down to a height, or ends at a distance.</summary>
    public Vector3 GroundAt(Vector2 viewport, float height, float limit)
    {
        Ray ray = Camera.ViewportPointToRay(viewport);
        var distance = ray.Direction.Y < -0.01f ? (height - ray.Origin.Y) / ray.Direction.Y : limit;
        return ray.Origin + ray.Direction * Math.Clamp(distance, 0, limit);
    }
}
