namespace Qelvane.Engine;

/// <summary>What one quality level spends on a frame.</summary>
/// <param name="Multisamples">Samples per pixel that smooth the edges; at 1 a cheaper filter softens them afterwards.</param>
/// <param name="ShadowMapSize">Pixels along one side of the shadow map.</param>
/// <param name="WideShadowFilter">Blurs soft shadows further, at several look-ups per pixel.</param>
/// <param name="Lamps">How many point and area lights are drawn at once.</param>
/// <param name="SmallestShadowCaster">Things whose longest side is shorter than this cast no shadow.</param>
/// <param name="PlainShadows">Meshes that have a <see cref="Mesh.PlainShadow"/> cast that one.</param>
public sealed record QualityProfile(
    int Multisamples,
    int ShadowMapSize,
    bool WideShadowFilter,
    int Lamps,
    float SmallestShadowCaster,
    bool PlainShadows
)
{
    public static QualityProfile High { get; } = new(4, 2048, true, 12, 0.1f, PlainShadows: false);

    public static QualityProfile Low { get; } = new(1, 1536, false, 6, 0.3f, PlainShadows: true);
}
