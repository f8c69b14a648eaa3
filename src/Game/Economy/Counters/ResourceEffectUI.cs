namespace Qelvane.Bank;

/// <summary>Flies a particle effect from one interface element to another.</summary>
public sealed class ResourceEffectUI : Component
{
    /// <summary>The particles that fly.</summary>
    public required ParticleTransactionEffect uiEffects;

    /// <summary>Where they start.</summary>
    public required Transform from;

    /// <summary>Where they land.</summary>
    public required Transform to;

    public event Action? OnFinishAnimation;

    public void Play() => uiEffects.Play(from, to, variation: 0, () => OnFinishAnimation?.Invoke());
}
