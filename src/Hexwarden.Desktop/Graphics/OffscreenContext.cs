namespace Hexwarden.Desktop;

/// <summary>An OpenGL context in a window that is never shown, for drawing pictures that are only read back.</summary>
public sealed class OffscreenContext
{
    OffscreenContext(OpenGlDevice device) => Device = device;

    public OpenGlDevice Device { get; }

    /// <summary>Gives the running host a device, which lasts until the host has shut down.</summary>
    public static OffscreenContext Attach(int width, int height)
    {
        var window = new GlWindow("Pictures", width, height, visible: false);
        GameHost.Current.AtShutdown(window.Dispose);
        GameHost.Current.Provide<IGraphicsDevice>(window.Device);
        Screen.Resize(width, height);
        return new OffscreenContext(window.Device);
    }
}
