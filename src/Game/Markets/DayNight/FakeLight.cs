/*
 * Scales a child mesh's tint from clear up to the colour read at wake, so a factor of 0.5 gives
 * half that colour; without a renderer nothing happens.
 */
namespace Qelvane.Kestomart.DayNightCycle;

/// <summary>A glow that is only a tinted mesh.</summary>
public sealed class FakeLight : Component
{
    public const string TintColorProperty = "_TintColor";

    private Material? glow;
    private Color defaultColor;

    public void ApplyColorFactor(float factor) =>
        glow?.SetColor(TintColorProperty, Color.Lerp(Color.Clear, defaultColor, Maths.Clamp01(factor)));

    protected override void Wake()
    {
        glow = GetInChildren<Renderer>()?.OwnMaterial;
        defaultColor = glow?.GetColor(TintColorProperty) ?? Color.Clear;
    }
}
