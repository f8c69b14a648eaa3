/*
 * Stores the set as an integer in which bit n stands for layer n.
 */
namespace Qelvane.Engine;

/// <summary>A set of the 32 layers that objects can be on.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(-1);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;

        return new LayerMask(bits);
    }

    /// <summary>
    /// Compares with != 0 because layer 31 is the sign bit, which makes the result negative.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
