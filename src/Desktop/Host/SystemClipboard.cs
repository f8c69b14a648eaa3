using static SDL.SDL3;

namespace Qelvane.Desktop;

/// <summary>The clipboard that the game shares with other programs.</summary>
internal sealed class SystemClipboard : Clipboard
{
    public override string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
