using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>This machine cannot show the game.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>The window, with a current OpenGL 3.3 core context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Marigold Bay";
    const string OffScreenDriver = "offscreen";

    readonly SDL_GLContextState* context;

    GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        KeepHeapWarm();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"{Title} needs a display, and found none: {SDL_GetError()}");
        if (!flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN) && SDL_GetCurrentVideoDriver() is OffScreenDriver or "dummy")
            throw new DisplayException($"{Title} needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new DisplayException($"{Title} needs OpenGL 3.3, which this machine does not offer: {SDL_GetError()}");
    }

    internal SDL_Window* Handle { get; }

    internal Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one unit of the positions that the mouse reports.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>A surface to draw on that is never shown, and needs no display on Linux.</summary>
    public static GameWindow OffScreen(int width, int height)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffScreenDriver);
        return new GameWindow(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal static GameWindow Open()
    {
        var window = new GameWindow(1280, 720, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, 640, 360);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    internal void Present() => SDL_GL_SwapWindow(Handle);

    internal void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Captures or frees the mouse, and starts or stops text entry, as the game now wants them.</summary>
    internal void Follow(InputState input)
    {
        if (input.PointerCaptured != SDL_GetWindowRelativeMouseMode(Handle))
        {
            if (input.PointerCaptured)
                FetchPointer();
            SDL_SetWindowRelativeMouseMode(Handle, input.PointerCaptured);
        }

        if (input.WantsText && !SDL_TextInputActive(Handle))
            SDL_StartTextInput(Handle);
        else if (!input.WantsText && SDL_TextInputActive(Handle))
            SDL_StopTextInput(Handle);
    }

    // A pointer left outside by a switch of windows is not captured until it comes back. One that is holding the title bar is let be.
    void FetchPointer()
    {
        if (SDL_GetMouseFocus() == Handle || SDL_GetGlobalMouseState(null, null) != 0)
            return;

        Vector2 centre = PixelSize / PixelDensity / 2f;
        SDL_WarpMouseInWindow(Handle, centre.X, centre.Y);
    }

    // A software renderer frees and takes back large blocks every frame. If the C library returns them to the system, frames take
    // three times as long.
    static void KeepHeapWarm()
    {
        const int TrimThreshold = -1, TopPad = -2;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint address))
            return;

        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(TrimThreshold, 2_000_000_000);
        mallopt(TopPad, 64 << 20);
    }
}
