namespace Qelvane.Engine;

/// <summary>One live particle. It dies when its remaining life reaches 0.</summary>
public struct Particle
{
    /// <summary>In the world, or in the emitter's space when that is <see cref="ParticleEmitter.Local"/>.</summary>
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Lifetime;
    public float RemainingLife;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => Lifetime > 0 ? 1 - RemainingLife / Lifetime : 1;
}
