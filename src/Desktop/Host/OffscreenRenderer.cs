using static SDL.SDL3;

namespace Qelvane.Desktop;

/// <summary>
/// The real renderer without a visible window, for tools that step a game themselves. It draws the current
/// <see cref="Runtime"/> at the size of its <see cref="Display"/>, and needs no display server.
/// </summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GameWindow window;
    private readonly FrameRenderer renderer;

    public OffscreenRenderer()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");

        window = new GameWindow("The renderer", 320, 320, hidden: true);
        renderer = new FrameRenderer(window.GL);
    }

    public FrameStats Stats => renderer.Stats;

    /// <summary>Draws a frame and waits until its last pixel is done, so that the call can be timed.</summary>
    public void Draw()
    {
        renderer.DrawOffscreen(Display.Width, Display.Height);
        window.GL.Finish();
    }

    public Snapshot Capture() => renderer.Capture(Display.Width, Display.Height);

    public void Dispose() => window.Dispose();
}
