using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Rubbleyard.Desktop.Windowing;

/// <summary>A native window with an OpenGL 3.3 context. Use it only on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int MinimumWidth = 640;
    public const int MinimumHeight = 360;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool? verticalSync;

    private GameWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new DesktopUnavailableException($"Rubbleyard needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size of the picture, which on a dense display is larger than the window's size in desktop units.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsFullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(window, value);
    }

    /// <exception cref="DesktopUnavailableException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(string title, int width, int height)
    {
        // Fingers and the mouse are told apart by the game, so neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        StartVideo();
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw NoDisplay();
        }

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var opened = new GameWindow(title, width, height, flags);
        SDL_SetWindowMinimumSize(opened.window, MinimumWidth, MinimumHeight);
        return opened;
    }

    /// <summary>Opens a window that nobody sees, for its context alone. It needs no display where the driver allows.</summary>
    public static GameWindow OpenHidden()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
            StartVideo();
        }

        return new GameWindow("", MinimumWidth, MinimumHeight, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Shows the picture that was drawn.</summary>
    public void Present(bool waitForDisplay)
    {
        if (verticalSync != waitForDisplay)
        {
            verticalSync = waitForDisplay;
            SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        }

        SDL_GL_SwapWindow(window);
    }

    /// <summary>Hides the pointer and lets the mouse move without limit.</summary>
    public void GrabPointer() => SDL_SetWindowRelativeMouseMode(window, true);

    /// <summary>Shows the pointer again, at a position in desktop units from the window's top left.</summary>
    public void ReleasePointer(Vector2 position)
    {
        SDL_WarpMouseInWindow(window, position.X, position.Y);
        SDL_SetWindowRelativeMouseMode(window, false);
    }

    public void Dispose()
    {
        if (context != null)
        {
            SDL_GL_DestroyContext(context);
        }

        if (window != null)
        {
            SDL_DestroyWindow(window);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw NoDisplay();
        }
    }

    private static DesktopUnavailableException NoDisplay() => new("Rubbleyard could not find a display to open its window on.");

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
