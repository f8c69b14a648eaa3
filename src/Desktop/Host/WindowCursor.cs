/*
 * Sets the system's mouse cursor to a picture and hot spot, and does work only when the wish
 * changes. Each pair is turned into an SDL cursor once and then reused from a dictionary; no
 * picture means the system's default cursor.
 */
using SDL;
using static SDL.SDL3;

namespace Qelvane.Desktop;

/// <summary>Shows the cursor that the game asked for.</summary>
internal sealed unsafe class WindowCursor
{
    private readonly Dictionary<(Texture?, Vector2), nint> made = [];
    /// <summary>
    /// Starts as no picture with a zero hot spot, so asking for that first changes nothing.
    /// </summary>
    private (Texture? Picture, Vector2 HotSpot) shown;

    public void Show((Texture? Picture, Vector2 HotSpot) wanted)
    {
        if (wanted == shown)
            return;

        shown = wanted;
        if (!made.TryGetValue(wanted, out var cursor))
            made[wanted] = cursor = (nint)(
                wanted.Picture is null ? SDL_GetDefaultCursor() : Create(wanted.Picture, wanted.HotSpot)
            );

        SDL_SetCursor((SDL_Cursor*)cursor);
    }

    private static SDL_Cursor* Create(Texture picture, Vector2 hotSpot)
    {
        SDL_Surface* surface = SDL_CreateSurface(picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // Pixels start at the bottom row, while the surface starts at the top. In a picture 4 wide
        // and 3 high, pixel 9 lands at x 1, y 0.
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            var (red, green, blue, alpha) = picture.Pixels[i];
            SDL_WriteSurfacePixelFloat(
                surface,
                i % picture.Width,
                picture.Height - 1 - i / picture.Width,
                red,
                green,
                blue,
                alpha
            );
        }

        SDL_Cursor* cursor = SDL_CreateColorCursor(surface, (int)hotSpot.X, (int)hotSpot.Y);
        SDL_DestroySurface(surface);
        return cursor;
    }
}
