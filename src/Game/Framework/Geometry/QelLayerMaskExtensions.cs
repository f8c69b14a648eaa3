/*
 * Answers whether a layer is in a mask; DoesNotContain negates the mask's Contains.
 */
namespace Qelvane.Utils;

/// <summary>Membership tests on layer masks.</summary>
public static class QelLayerMaskExtensions
{
    public static bool Contains(this LayerMask mask, int layer) => mask.Contains(layer);

    public static bool DoesNotContain(this LayerMask mask, int layer) => !mask.Contains(layer);
}
