/*
 * Fits an orthographic box, seen along the sun's direction, around the visible ground and renders
 * depth into a square texture through it. Fit comes first in a frame, since it allocates the
 * texture and sets the matrix; the casters are then drawn between BeginDrawing and EndDrawing.
 * EndDrawing leaves the texture on the shadow unit for the shaders that light the scene.
 */
using Silk.NET.OpenGL;

namespace Qelvane.Desktop;

/// <summary>The depth of the scene as the sun sees it, over the stretch of ground that the camera shows.</summary>
internal sealed unsafe class ShadowMap(GL gl)
{
    private const float FarthestShadow = 110;
    private const float TallestReceiver = 3;
    private const float TallestCaster = 25;

    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint texture = gl.GenTexture();

    public int Size { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The width of one texel in the world.</summary>
    public float WorldTexel { get; private set; }

    public void Fit(SceneView view)
    {
        if (Size != Quality.Profile.ShadowMapSize)
            Allocate(Quality.Profile.ShadowMapSize);

        // The up vector must not be parallel to the view direction, so a sun almost along Z takes
        // Y instead.
        Vector3 up = MathF.Abs(view.SunDirection.Z) < 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, view.SunDirection, up);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        // Bits 0 and 1 of i choose the viewport corner and i < 4 the lower height: 5 is corner (1,
        // 0) at height 3.
        for (var i = 0; i < 8; i++)
        {
            Vector3 corner = view.GroundAt(new Vector2(i & 1, i >> 1 & 1), i < 4 ? -0.5f : TallestReceiver, FarthestShadow);
            corner = Vector3.Transform(corner, toSunSpace);
            min = Vector3.Min(min, corner);
            max = Vector3.Max(max, corner);
        }

        // Z grows away from the sun, so lowering the minimum takes in casters that stand between
        // the sun and the visible ground.
        min.Z -= TallestCaster;
        max.Z += 2;

        // The size changes in steps and the centre by whole texels, or the shadows' edges would crawl as the camera moves.
        Vector3 size = new(Stepped(max.X - min.X), Stepped(max.Y - min.Y), max.Z - min.Z);
        Vector3 texel = size / Size;
        Vector3 centre = Vector3.Round((min + max) / 2 / texel) * texel;

        WorldTexel = MathF.Max(texel.X, texel.Y);
        // Moves the centre to the origin and scales each side to 2, which fills OpenGL's clip
        // range of -1 to 1.
        ViewProjection = toSunSpace * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(2) / size);
    }

    /// <summary>
    /// Leaves this framebuffer and viewport set, so the next pass must set its own.
    /// </summary>
    public void BeginDrawing()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes stored depths away from the sun, more on steep slopes, to keep lit surfaces from
        // shadowing themselves.
        gl.PolygonOffset(1.5f, 4);
    }

    public void EndDrawing()
    {
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.ActiveTexture(SurfaceShader.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Later texture binds act on the active unit and would otherwise replace the shadow map.
        gl.ActiveTexture(SurfaceShader.PictureUnit);
    }

    /// <summary>
    /// Gives an even number at least 0.5 above the length, leaving room for the centre's rounding:
    /// 9 becomes 10, and 9.6 becomes 12.
    /// </summary>
    private static float Stepped(float length) => MathF.Ceiling(length / 2 + 0.25f) * 2;

    private void Allocate(int size)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        Size = size;
        gl.BindTexture(target, texture);
        gl.TexImage2D(
            target,
            0,
            InternalFormat.DepthComponent16,
            (uint)size,
            (uint)size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        gl.SetSampling(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        // Lookups return the result of a depth comparison instead of the depth, so the shader
        // needs a shadow sampler.
        gl.TexParameter(target, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, target, texture, 0);
        // There is no colour attachment, so the framebuffer bound above is told to draw and read
        // none.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
