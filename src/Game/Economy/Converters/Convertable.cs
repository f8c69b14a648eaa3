namespace Qelvane.Kestomart.Bank;

/// <summary>An input or the output of a <see cref="Converter"/>.</summary>
public abstract class Convertable : InteractableBase
{
    public abstract int Remaining { get; }

    /// <summary>The effect variation that this endpoint's units fly as.</summary>
    public abstract int ProductEffectVariation { get; }
}
