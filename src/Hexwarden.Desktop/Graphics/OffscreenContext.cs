using SDL;
using static SDL.SDL3;

namespace Hexwarden.Desktop;

/// <summary>An OpenGL context in a window that is never shown, for drawing pictures that are only read back.</summary>
public sealed unsafe class OffscreenContext : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    OffscreenContext(int width, int height)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException($"There is no display to draw on: {SDL_GetError()}");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        window = SDL_CreateWindow("Hexwarden pictures", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw new InvalidOperationException($"OpenGL 3.3 is not available: {SDL_GetError()}");

        Device = new OpenGlDevice(name => SDL_GL_GetProcAddress(name));
        GameHost.Current.Provide<IGraphicsDevice>(Device);
        Screen.Resize(width, height);
    }

    public OpenGlDevice Device { get; }

    /// <summary>The display stays open: a virtual one restarts when its last client leaves, and turns the next away meanwhile.</summary>
    public void Dispose()
    {
        Device.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    /// <summary>Gives the running host a device, which lasts until the host has shut down.</summary>
    public static OffscreenContext Attach(int width, int height)
    {
        var context = new OffscreenContext(width, height);
        GameHost.Current.AtShutdown(context.Dispose);
        return context;
    }
}
