/*
 * Use picks a variant of the surface shader, adding lamp and wide-shadow features from the frame's
 * state to those the caller asks for. It compiles a variant the first time it is needed and sends
 * it the frame's uniforms on its first use after BeginFrame. The view, shadow map and lamps must
 * therefore be ready before the first Use that reads them, since later changes do not reach a
 * variant already marked up to date.
 */
using Silk.NET.OpenGL;

namespace Qelvane.Desktop;

/// <summary>
/// Each flag's bit position is the index of its name in Switches, so the two lists must change
/// together.
/// </summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Instanced = 1,
    DepthOnly = 2,
    Textured = 4,
    Masked = 8,
    Lamps = 16,
    ManyLamps = 32,
    WideShadows = 64,
    Unlit = 128,
}

/// <summary>The one shader that draws the world, compiled on demand for each mix of features and fed the frame's light.</summary>
internal sealed class SurfaceShader(GL gl, SceneView view, ShadowMap shadows, LampSet lamps)
{
    public const TextureUnit PictureUnit = TextureUnit.Texture0;
    public const TextureUnit MaskUnit = TextureUnit.Texture1;
    public const TextureUnit ShadowUnit = TextureUnit.Texture2;

    private static readonly string[] Switches =
    [
        "INSTANCED",
        "DEPTH_ONLY",
        "TEXTURED",
        "MASKED",
        "LAMPS",
        "MANY_LAMPS",
        "WIDE_SHADOWS",
        "UNLIT",
    ];

    /// <summary>
    /// One slot for each combination of the eight switches, 256 in all, indexed by the flags'
    /// value.
    /// </summary>
    private readonly ShaderProgram?[] variants = new ShaderProgram?[1 << Switches.Length];
    private readonly bool[] upToDate = new bool[1 << Switches.Length];

    public void BeginFrame() => Array.Clear(upToDate);

    public ShaderProgram Use(SurfaceFeatures features)
    {
        var depthOnly = features.HasFlag(SurfaceFeatures.DepthOnly);
        var lit = !depthOnly && !features.HasFlag(SurfaceFeatures.Unlit);
        // Depth-only and unlit variants skip this, so lamps do not multiply them. Above
        // LampSet.Few both lamp flags are set.
        if (lit && lamps.Count > 0)
            features |= SurfaceFeatures.Lamps | (lamps.Count > LampSet.Few ? SurfaceFeatures.ManyLamps : 0);

        if (lit && Quality.Profile.WideShadowFilter && view.Shadows == ShadowMode.Soft)
            features |= SurfaceFeatures.WideShadows;

        ShaderProgram program = variants[(int)features] ??= Compile((int)features);
        program.Use();
        if (!upToDate[(int)features])
        {
            upToDate[(int)features] = true;
            // The same uniform takes the sun's matrix in the depth pass and the camera's
            // otherwise.
            program.Set("viewProjection", depthOnly ? shadows.ViewProjection : view.ViewProjection);
            if (!depthOnly)
                SetLight(program);
        }

        return program;
    }

    /// <summary>
    /// Keeps the names whose bits are set: 3 gives INSTANCED and DEPTH_ONLY.
    /// </summary>
    private ShaderProgram Compile(int features) => new(gl, "Surface", Switches.Where((_, bit) => (features >> bit & 1) != 0));

    private void SetLight(ShaderProgram program)
    {
        // Samplers take a unit's number, not its enum value: ShadowUnit gives 2.
        program.Set("picture", PictureUnit - TextureUnit.Texture0);
        program.Set("mask", MaskUnit - TextureUnit.Texture0);
        program.Set("shadowMap", ShadowUnit - TextureUnit.Texture0);
        program.Set("worldToShadow", shadows.ViewProjection);
        program.Set("shadowTexel", shadows.WorldTexel * (Quality.Profile.WideShadowFilter ? 1.7f : 1));
        program.Set("shadowBlur", 1.6f / shadows.Size);
        program.Set("toSun", -view.SunDirection);
        program.Set("toEye", -view.Forward);
        program.Set("keyLight", view.Atmosphere.Key);
        program.Set("skyLight", view.Atmosphere.Sky);
        program.Set("bounceLight", view.Atmosphere.Bounce);
        program.Set("night", Lighting.Night);
        program.Set("lamps", lamps.Packed);
    }
}
