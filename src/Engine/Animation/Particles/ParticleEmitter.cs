using System.Runtime.InteropServices;

namespace Qelvane.Engine;

/// <summary>
/// Throws out, moves and draws particles: tumbling copies of a mesh, or else sprites or dots that face the camera. Emitters
/// on child objects play and stop with it.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private static readonly Mesh Dot = new MeshBuilder()
        .Polygon(Vector3.Zero, Contour.Circle(0.5f, 12), Color.White)
        .Build("Dot");

    /// <summary>The most particles that one emitter keeps alive.</summary>
    private const int MaxParticles = 200;

    private readonly List<Particle> particles = [];
    private float owed;

    public Mesh? Mesh { get; set; }

    public Sprite? Sprite { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>The number thrown out at once when it starts.</summary>
    public int Burst { get; set; }

    /// <summary>The number thrown out each second while it loops.</summary>
    public float Rate { get; set; }

    /// <summary>Emits at its rate until it is stopped; otherwise it throws out its burst alone.</summary>
    public bool Loop { get; set; }

    /// <summary>The size of the box, round the emitter, in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Degrees from the emitter's up axis: (0, 20) is a fountain, 90 a flat ring, (0, 180) a ball.</summary>
    public Spread Cone { get; set; } = (0, 180);

    public Spread Speed { get; set; } = 1;

    public Spread Lifetime { get; set; } = 1;

    public Spread Size { get; set; } = 0.2f;

    /// <summary>Degrees a second. Particles that spin are born at a random angle.</summary>
    public Spread Spin { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one of these at random, multiplied by the start colour.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [];

    public Curve? SizeOverLife { get; set; }

    /// <summary>The largest that a particle is drawn, as a fraction of the view's height.</summary>
    public float MaxScreenSize { get; set; } = 0.5f;

    /// <summary>Shows through whatever stands in front.</summary>
    public bool OnTop { get; set; }

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The live particles, to read and to change in place. Do not keep the span across frames.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts emitting, with a new burst. One that loops and is already emitting just carries on.</summary>
    public void Play()
    {
        foreach (var emitter in GetAllInChildren<ParticleEmitter>())
            emitter.Begin();
    }

    /// <param name="clear">Removes the live particles too; otherwise they finish.</param>
    public void Stop(bool clear = false)
    {
        foreach (var emitter in GetAllInChildren<ParticleEmitter>())
            emitter.End(clear);
    }

    /// <summary>Throws out particles now, whether or not it is emitting.</summary>
    public void Emit(int count)
    {
        var random = AnimationSystem.Current.Random;
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
            particles.Add(NewParticle(random));

        if (particles.Count > 0 && IsActiveAndEnabled)
            AnimationSystem.Current.Emitters.Add(this);
    }

    /// <returns>Whether there is anything left to move.</returns>
    internal bool Advance()
    {
        var seconds = Clock.Delta;
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in Particles)
        {
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Gravity * seconds)) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.RemainingLife -= seconds;
        }

        particles.RemoveAll(static particle => particle.RemainingLife <= 0);
        if (IsEmitting && Loop)
        {
            owed += Rate * seconds;
            Emit((int)owed);
            owed %= 1;
        }

        IsEmitting &= Loop;

        return IsPlaying;
    }

    protected internal override void Draw(DrawList list)
    {
        var camera = list.Camera;
        var isPicture = Sprite != null || Material?.Sprite != null || Material?.Texture != null;
        foreach (ref readonly var particle in Particles)
        {
            if (particle.RemainingLife <= 0)
                continue;

            var position = particle.Position;
            var size = MathF.Min(particle.Size * (SizeOverLife?.Evaluate(particle.Age) ?? 1), LargestSizeAt(position, camera));
            var rotation =
                Mesh == null
                    ? camera.Transform.Rotation * Quaternion.Euler(0, 0, particle.Angle)
                    : Quaternion.Euler(particle.Angle, particle.Angle * 0.7f, particle.Angle * 0.4f);
            var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;

            var color = Color * particle.Color;
            ref var item = ref list.Add(Mesh ?? (isPicture ? Mesh.Quad : Dot), Material, matrix, color, PropertiesIfAny);
            item.Sprite = Sprite ?? Material?.Sprite;
            if (Mesh == null && Material?.Shading != Shading.Additive)
                item.Shading = Shading.Unlit;

            if (OnTop)
                item.DepthTest = DepthTest.Always;
        }
    }

    protected override void Enable()
    {
        base.Enable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void Disable()
    {
        base.Disable();
        End(clear: true);
    }

    private void Begin()
    {
        if (!IsActiveAndEnabled || (Loop && IsEmitting))
            return;

        owed = 0;
        IsEmitting = true;
        AnimationSystem.Current.Emitters.Add(this);
        Emit(Burst);
    }

    private void End(bool clear)
    {
        IsEmitting = false;
        if (clear)
            particles.Clear();
    }

    private float LargestSizeAt(Vector3 position, Camera camera)
    {
        var depth = MathF.Abs(Vector3.Dot(position - camera.Transform.Position, camera.Transform.Forward));
        return MaxScreenSize
            * 2
            * (camera.Orthographic ? camera.OrthographicSize : depth * float.TanPi(camera.FieldOfView / 360));
    }

    private Particle NewParticle(Random random)
    {
        // Even in the cosine of the tilt, or a ball would bunch at its poles.
        var up = new Spread(float.CosPi(Cone.Least / 180), float.CosPi(Cone.Most / 180)).Draw(random);
        var (sin, cos) = float.SinCosPi(2 * random.NextSingle());
        var level = MathF.Sqrt(MathF.Max(0, 1 - up * up));
        var velocity = new Vector3(sin * level, up, cos * level) * Speed.Draw(random);
        var position = Area * (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f));
        var lifetime = Lifetime.Draw(random);
        var spin = Spin.Draw(random);
        return new Particle
        {
            Position = Transform.Position + Transform.Rotation * position,
            Velocity = Transform.Rotation * velocity,
            Color = Palette.Count > 0 ? StartColor * Palette[random.Next(Palette.Count)] : StartColor,
            Size = Size.Draw(random),
            Angle = spin == 0 ? 0 : 360 * random.NextSingle(),
            Spin = spin,
            Lifetime = lifetime,
            RemainingLife = lifetime,
        };
    }
}
