namespace Qelvane.Kestomart.Content;

/// <summary>
/// The game's particle effects. Each adds a child with an emitter. Bursts wait for <c>Play()</c> unless they are set to play
/// on enable; streams run for as long as their object is active.
/// </summary>
public static class Effects
{
    private static readonly Color Gold = Color.Hex(0xFFD23F);

    private static readonly Mesh Star = new MeshBuilder()
        .Glowing(star => star.Extrude(default, Contour.Star(0.5f, 0.24f), 0.14f, Color.White))
        .Build("Star");

    private static readonly Mesh Scrap = new MeshBuilder()
        .Box(default, new(1, 0.08f, 0.55f), Color.White, bevel: 0)
        .Build("Scrap");
    private static readonly Mesh Ball = new MeshBuilder().Sphere(default, 0.5f, Color.White, sides: 6).Build("Ball");
    private static readonly Curve PopAndShrink = [(0, 0.2f), (0.15f, 1), (0.6f, 0.85f), (1, 0)];

    /// <summary>A fountain of coloured paper, for a purchase or a new level.</summary>
    public static ParticleEmitter Confetti(this SceneObject parent, Vector3 at = default, float scale = 1) =>
        parent.Emitter(
            "Confetti",
            at,
            new()
            {
                Mesh = Scrap,
                Burst = 46,
                Cone = (0, 38),
                Speed = (6 * scale, 11 * scale),
                Gravity = 8 * scale,
                Drag = 2.2f,
                Lifetime = (1.2f, 1.9f),
                Size = (0.2f * scale, 0.3f * scale),
                Spin = (300, 700),
                Area = new Vector3(scale, 0, scale),
                Palette = [Gold, Color.Hex(0xFF5E62), Color.Hex(0x3FA9F5), Color.Hex(0x55CB4F), Color.Hex(0xA06CF5), Color.White],
            }
        );

    /// <summary>A burst of stars, for something cleaned, filled or found.</summary>
    public static ParticleEmitter Sparkles(this SceneObject parent, Vector3 at = default, float scale = 1, int count = 10) =>
        parent.Emitter(
            "Sparkles",
            at,
            new()
            {
                Mesh = Star,
                Burst = count,
                Cone = (10, 80),
                Speed = (3 * scale, 5.5f * scale),
                Drag = 4,
                Gravity = -0.8f,
                Lifetime = (0.5f, 0.85f),
                Size = (0.25f * scale, 0.42f * scale),
                Spin = (120, 300),
                Palette = [Gold, Gold, Color.White],
            }
        );

    /// <summary>A stream of slow stars, round something that wants to be picked up.</summary>
    public static ParticleEmitter Twinkle(this SceneObject parent, Vector3 at = default, float width = 1) =>
        parent.Stream(
            "Twinkle",
            at,
            new()
            {
                Mesh = Star,
                Rate = 5 * width,
                Area = new Vector3(width, 0.6f, width),
                Cone = 0,
                Speed = (0.5f, 1),
                Lifetime = (0.7f, 1.1f),
                Size = (0.16f, 0.28f),
                Spin = (90, 200),
                Palette = [Gold, Color.White],
            }
        );

    /// <summary>A stream of soap bubbles.</summary>
    public static ParticleEmitter Suds(this SceneObject parent, Vector3 at = default) =>
        parent.Stream(
            "Suds",
            at,
            new()
            {
                Mesh = Ball,
                Rate = 26,
                Area = new Vector3(0.4f, 0, 0.4f),
                Cone = (20, 85),
                Speed = (0.6f, 1.6f),
                Drag = 2.5f,
                Gravity = -1,
                Lifetime = (0.5f, 0.9f),
                Size = (0.12f, 0.26f),
                Palette = [Color.White, Color.Hex(0xC4EEFF), Color.Hex(0x8FDBFF)],
            }
        );

    /// <summary>A stream of steam, or of exhaust in a darker colour.</summary>
    public static ParticleEmitter Steam(this SceneObject parent, Vector3 at = default, float scale = 1) =>
        parent.Stream(
            "Steam",
            at,
            new()
            {
                Rate = 4,
                Cone = (0, 14),
                Speed = (0.6f * scale, 0.9f * scale),
                Lifetime = (0.8f, 1.2f),
                Size = (0.14f * scale, 0.24f * scale),
            }
        );

    /// <summary>A stream of sparks that stay behind someone fast.</summary>
    public static ParticleEmitter SpeedTrail(this SceneObject parent, Vector3 at = default) =>
        parent.Stream(
            "Speed trail",
            at,
            new()
            {
                Mesh = Star,
                Rate = 22,
                Area = new Vector3(0.6f, 0.7f, 0.4f),
                Speed = (0.2f, 0.7f),
                Gravity = -1.5f,
                Lifetime = (0.35f, 0.6f),
                Size = (0.16f, 0.3f),
                Spin = (200, 400),
                Palette = [Gold, Color.Hex(0xFF9F2E)],
            }
        );

    /// <summary>Little clouds at someone's heels, one for each <c>Emit(1)</c>.</summary>
    public static ParticleEmitter Footfalls(this SceneObject parent) =>
        parent.Emitter(
            "Footfalls",
            new(0, 0.08f, -0.15f),
            new()
            {
                Area = new Vector3(0.3f, 0, 0.1f),
                Cone = (0, 60),
                Speed = (0.3f, 0.6f),
                Lifetime = (0.3f, 0.45f),
                Size = (0.2f, 0.3f),
                StartColor = Color.White.WithAlpha(0.75f),
            }
        );

    /// <summary>Plays whenever its object is switched on, for components that show an effect that way.</summary>
    public static ParticleEmitter OnActivation(this ParticleEmitter emitter)
    {
        emitter.PlayOnEnable = true;
        return emitter;
    }

    private static ParticleEmitter Stream(this SceneObject parent, string name, Vector3 at, ParticleEmitter emitter)
    {
        emitter.Loop = true;
        return parent.Emitter(name, at, emitter).OnActivation();
    }

    private static ParticleEmitter Emitter(this SceneObject parent, string name, Vector3 at, ParticleEmitter emitter)
    {
        emitter.SizeOverLife = PopAndShrink;
        return parent.Child(name, at).Add(emitter);
    }
}
