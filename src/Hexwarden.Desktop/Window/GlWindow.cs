using SDL;
using static SDL.SDL3;

namespace Hexwarden.Desktop;

/// <summary>A native window with an OpenGL 3.3 core context, current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title, int width, int height, bool visible)
    {
        // Left to itself, SDL answers a missing display with a window that nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Hexwarden found no display to open its window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        var flags = visible ? SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY : SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            var reason = SDL_GetError();
            SDL_DestroyWindow(window);
            throw new StartupException($"Hexwarden needs OpenGL 3.3, which this machine's graphics driver does not offer ({reason}).");
        }
        Device = new OpenGlDevice(name => SDL_GL_GetProcAddress(name));
    }

    public OpenGlDevice Device { get; }

    /// <summary>Zero while minimised.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width = 0, height = 0;
            if (!Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
                SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels per unit of the coordinates in mouse events.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsFullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(window, value);
    }

    public bool CapturesMouse
    {
        get => SDL_GetWindowRelativeMouseMode(window);
        set
        {
            if (value != CapturesMouse)
                SDL_SetWindowRelativeMouseMode(window, value);
        }
    }

    /// <summary>What the window was last asked for: 1 to wait for each refresh of the display, 0 not to wait.</summary>
    /// <remarks>A driver may be unable to wait, as a virtual screen's is; the picture may then tear.</remarks>
    public int SwapInterval { get; private set; }

    /// <summary>Whether <see cref="Present"/> waits for the display's refresh, so that the picture does not tear.</summary>
    public void WaitForDisplay(bool wait) => SDL_GL_SetSwapInterval(SwapInterval = wait ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>The display stays open: a virtual one restarts when its last client leaves, and turns the next away meanwhile.</summary>
    public void Dispose()
    {
        Device.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;
}
