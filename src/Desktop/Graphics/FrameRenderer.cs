/*
 * Draws a frame in a fixed order: the interface's preparation, the world through the main camera,
 * then the interface on the screen. The passes share one view, one lamp set, one surface shader
 * and one Stats object, so the view must be set before anything is fitted, sorted or drawn.
 * Without a camera the world is replaced by a plain backdrop. Offscreen drawing and captures take
 * the same path with another framebuffer.
 */
using Silk.NET.OpenGL;

namespace Qelvane.Desktop;

/// <summary>Draws one frame of the running game: shadows, solids, see-through things, then the interface.</summary>
internal sealed class FrameRenderer
{
    private readonly GL gl;
    private readonly DrawList list = new();
    private readonly SceneView view = new();
    private readonly LampSet lamps = new();
    private readonly ShadowMap shadows;
    private readonly SurfaceShader shader;
    private readonly SolidPass solids;
    private readonly OrderedPass ordered;
    private readonly EdgeSoftener softener;
    private readonly RenderTarget multisampled;
    private readonly RenderTarget offscreen;
    private readonly InterfacePainter painter;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        shadows = new ShadowMap(gl);
        shader = new SurfaceShader(gl, view, shadows, lamps);
        solids = new SolidPass(gl, Stats, shader);
        ordered = new OrderedPass(gl, Stats, shader);
        softener = new EdgeSoftener(gl, Stats);
        multisampled = new RenderTarget(gl);
        offscreen = new RenderTarget(gl);
        painter = new InterfacePainter(gl);
    }

    /// <summary>
    /// The initialiser runs before the constructor's body, so the passes built there can all be
    /// handed this same object.
    /// </summary>
    public FrameStats Stats { get; } = new();

    /// <summary>Draws into a framebuffer, 0 being the window's.</summary>
    public void Draw(int width, int height, uint framebuffer = 0)
    {
        Stats.Reset();
        painter.DrawCalls = 0;
        painter.PaintAhead(width, height);
        // This comes after PaintAhead, so that the world does not depend on the GL state which
        // that leaves behind.
        ResetState();
        if (Camera.Main is { } camera)
        {
            DrawWorld(camera, width, height, framebuffer);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            Clear(width, height, Lighting.Current.Backdrop);
        }

        painter.DrawScreen(width, height);
        Stats.Count(triangles: 0, painter.DrawCalls);
    }

    public void DrawOffscreen(int width, int height)
    {
        offscreen.Bind(width, height);
        Draw(width, height, offscreen.Handle);
    }

    /// <summary>
    /// Takes four bytes a pixel, so 2 by 2 needs 16. ReadPixels reads the framebuffer that is bound
    /// once Draw returns, and GL delivers the rows from the bottom up.
    /// </summary>
    public Snapshot Capture(int width, int height)
    {
        DrawOffscreen(width, height);

        var pixels = new byte[width * height * 4];
        gl.ReadPixels<byte>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new Snapshot(width, height, pixels);
    }

    private void DrawWorld(Camera camera, int width, int height, uint framebuffer)
    {
        // The view comes first because the lamps, the shadows and both passes are worked out from
        // it. The list must be collected before either pass prepares its share of it.
        view.LookThrough(camera);
        lamps.Choose(view);
        shadows.Fit(view);
        shader.BeginFrame();
        list.Collect(camera);
        solids.Prepare(list.Items, view);
        ordered.Prepare(list.Items, view);

        shadows.BeginDrawing();
        solids.DrawShadows();
        shadows.EndDrawing();

        var multisampling = Quality.Profile.Multisamples > 1;
        if (multisampling)
            multisampled.Bind(width, height, Quality.Profile.Multisamples);
        else
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

        Clear(width, height, camera.Background ?? view.Atmosphere.Backdrop);
        solids.Draw();
        ordered.Draw();
        // Softening stands in for multisampling, so a frame gets one or the other. It comes before
        // the world's interface is painted, which therefore stays sharp.
        if (!multisampling)
            softener.Apply(width, height);

        painter.DrawWorld(view.ViewProjection, width, height);

        // The samples reach the real target only now, with the world's interface among them; the
        // screen's interface is drawn after this.
        if (multisampling)
            multisampled.CopyTo(framebuffer);
    }

    /// <summary>
    /// A frame can end with depth writes off, since the ordered pass leaves them as its last run
    /// set them. Clearing obeys the depth mask and the scissor, so both must be reset before Clear,
    /// or old depth would survive it.
    /// </summary>
    private void ResetState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ActiveTexture(SurfaceShader.PictureUnit);
    }

    /// <summary>
    /// The viewport set here also serves the drawing that follows. The alpha is 1 whatever the
    /// colour says.
    /// </summary>
    private void Clear(int width, int height, Color color)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
