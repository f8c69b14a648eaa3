namespace Qelvane.Engine;

public enum LightKind
{
    /// <summary>Shines along its object's forward axis on the whole scene, and casts shadows.</summary>
    Directional,

    /// <summary>Shines all round, fading out at its range.</summary>
    Point,

    /// <summary>Lights a level rectangle evenly and fades out beyond its edges, as ceiling lamps light a room.</summary>
    Area,
}

public enum ShadowMode
{
    None,
    Hard,
    Soft,
}

/// <summary>A source of light. Of the point and area lights, only those nearest to the middle of the view are drawn.</summary>
public sealed class Light(LightKind kind = LightKind.Directional) : Component
{
    public LightKind Kind { get; set; } = kind;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The distance over which a point or area light fades to nothing.</summary>
    public float Range { get; set; } = 6;

    /// <summary>An area light's extent along the world's X and Z.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Fades in with <see cref="Lighting.Night"/>.</summary>
    public bool OnlyAtNight { get; set; }

    public ShadowMode Shadows { get; set; } = ShadowMode.Soft;

    protected override void Enable() => Runtime.Current.Rendering.Lights.Add(this);

    protected override void Disable() => Runtime.Current.Rendering.Lights.Remove(this);
}
