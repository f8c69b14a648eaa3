namespace Qelvane.Bank;

/// <summary>Flies a particle effect from one interface element to another.</summary>
public sealed class ResourceEffectUI : Component
{
    public required ParticleTransactionEffect uiEffects;
    public required Transform from;
    public required Transform to;

    public event Action? OnFinishAnimation;

    public void Play() => uiEffects.Play(from, to, variation: 0, () => OnFinishAnimation?.Invoke());
}
