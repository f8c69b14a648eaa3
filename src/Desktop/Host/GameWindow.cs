/*
 * Opens an SDL window with an OpenGL 3.3 core context and reports its pixel size, refresh rate and
 * kind of renderer. The constructor works in a fixed order: hints, SDL_Init, driver check, GL
 * attributes, window, context, and last the GL functions, which are looked up once the context
 * exists. A missing display or context becomes a HostException worded for the player. The other
 * members use the handle and context made there, so they must not be called after Dispose, which
 * also shuts SDL down for the whole process.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Qelvane.Desktop;

/// <summary>An SDL window with a GL 3.3 context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    public GameWindow(string title, int width, int height, bool hidden = false)
    {
        // Keeps SDL from installing its own SIGINT and SIGTERM handlers; it must be set before
        // SDL_Init to have effect.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With this X11 extension, a tap arrives twice under a window manager that grabs clicks to focus windows.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"{title} needs a display, and found none ({SDL_GetError()}).");

        // SDL falls back on drivers that show nothing, which only somebody who asked for one can want.
        if (!hidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new HostException($"{title} needs a display, and found none.");

        // SDL reads these attributes while it creates the window and the context, so they must be
        // set first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        Vector2 size = FitToDesktop(new Vector2(width, height));
        Handle = SDL_CreateWindow(title, (int)size.X, (int)size.Y, flags);
        // A null window skips the context, so the check below covers both failures.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new HostException($"{title} needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, 320, 320);
        SDL_GL_SetSwapInterval(1);
        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public GL GL { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            // Without a mode, or with a rate of 0 for unknown, 60 stands in, so callers can divide
            // by the result.
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    /// <summary>Whether the processor, rather than a graphics card, fills the pixels.</summary>
    public bool IsSoftware =>
        GL.GetStringS(StringName.Renderer) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software") || name.Contains("Basic Render"));

    /// <summary>From the window's own units, counted from the top, to the engine's pixels, counted from the bottom.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        // With a density of 2 and a height of 1200 pixels, the point (50, 100) becomes (100,
        // 1000).
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, PixelSize.Height - y * density);
    }

    public void SetIcon(Sprite icon)
    {
        const int size = 128;
        // The surface borrows these bytes rather than copying them, so they stay pinned until it
        // is destroyed. A row takes 128 × 4 = 512 bytes.
        fixed (byte* pixels = SvgRaster.Render(icon, size, size))
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                size,
                size,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                size * 4
            );
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>
    /// Enlarges the size by the display's content scale, then shrinks it evenly if it exceeds the
    /// usable area. For example, 1000 × 800 at scale 2 is 2000 × 1600; in a room of 1600 × 1200 the
    /// smaller ratio, 0.75, gives 1500 × 1200.
    /// </summary>
    private static Vector2 FitToDesktop(Vector2 size)
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        size *= MathF.Max(1, SDL_GetDisplayContentScale(display));

        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? size * MathF.Min(1, MathF.Min(room.w / size.X, room.h / size.Y))
            : size;
    }
}
