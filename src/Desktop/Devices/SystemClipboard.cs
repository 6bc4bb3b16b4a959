/*
 * Passes the clipboard through SDL, reading null as empty text and only logging a failed copy.
 */
namespace Toranza.Desktop;

internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                Log.Warning($"Could not copy: {SDL_GetError()}");
        }
    }
}
