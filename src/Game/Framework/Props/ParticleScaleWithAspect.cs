namespace Qelvane.Kestomart;

/// <summary>Caps the size of its object's particles, the lower the wider the screen.</summary>
public sealed class ParticleScaleWithAspect : RequiresComponent<ParticleEmitter>
{
    public float minParticleSize = 0.065f;
    public float maxParticleSize = 0.1f;

    /// <summary>The aspect of a tall phone, at which the cap is highest.</summary>
    public float IPhoneX = 0.46153846f;

    /// <summary>The aspect of a tablet, at which it is lowest.</summary>
    public float IPad = 0.75f;

    protected override void LateUpdate() =>
        RequiredComponent.MaxScreenSize = Maths.Lerp(
            maxParticleSize,
            minParticleSize,
            Maths.InverseLerp(IPhoneX, IPad, Display.Aspect)
        );
}
