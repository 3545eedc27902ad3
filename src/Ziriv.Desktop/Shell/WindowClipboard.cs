using Ziriv.Platform;
using static SDL.SDL3;

namespace Ziriv.Desktop.Shell;

/// <summary>The desktop's own clipboard, through the window system.</summary>
internal sealed class WindowClipboard : IClipboard
{
    public void SetText(string text)
    {
        if (!SDL_SetClipboardText(text))
        {
            Log.Warning($"[WindowClipboard] Could not copy: {SDL_GetError()}");
        }
    }
}
