/*
 * Treats each child material's colour at waking as its full night colour, then blends between
 * clear and that colour as the cycle's fades run.
 */
namespace Qelvane.Kestomart.DayNightCycle;

/// <summary>Fades the meshes under it in at night and out by day.</summary>
public sealed class DarkMaskMaterials : CycleListener
{
    private (Material Material, Color DefaultColor)[] masks = [];

    public void ApplyColorFactor(float factor)
    {
        foreach (var (material, defaultColor) in masks)
            material.Color = Color.Lerp(Color.Clear, defaultColor, Maths.Clamp01(factor));
    }

    protected override void Wake()
    {
        base.Wake();
        // The colours must be read before the factor of 0 below turns the materials clear, or the
        // night colour would be lost.
        masks = [.. GetAllInChildren<MeshRenderer>().Select(mask => (mask.OwnMaterial, mask.OwnMaterial.Color))];
        ApplyColorFactor(0);
    }

    protected override void DayStarting(float delay) => StartRoutine(Fade(delay, toNight: false, ApplyColorFactor));

    protected override void NightStarting(float delay) => StartRoutine(Fade(delay, toNight: true, ApplyColorFactor));
}
