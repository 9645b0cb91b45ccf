/*
 * Answers the game's questions about the machine through SDL, and holds a request to quit as a
 * flag for others to read.
 */
using SDL;
using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>The machine's services, through SDL.</summary>
sealed unsafe class DesktopPlatform(GameWindow window, Log log) : IPlatform
{
    public bool IsMobile => false;
    public int MemoryMegabytes => SDL_GetSystemRAM();
    public int TargetFrameRate { get; set; }
    public bool HasQuit { get; private set; }

    public (int Width, int Height) DisplaySize
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window.Handle));
            // The mode's size is in display units, so the density turns it into pixels. Without a
            // mode, the window's own size stands in.
            Vector2 size = mode is null ? window.PixelSize : new Vector2(mode->w, mode->h) * mode->pixel_density;
            return ((int)size.X, (int)size.Y);
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenAddress(string address)
    {
        if (!SDL_OpenURL(address))
            log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    /// <summary>
    /// Only raises the flag, which nothing here lowers again.
    /// </summary>
    public void Quit() => HasQuit = true;
}
