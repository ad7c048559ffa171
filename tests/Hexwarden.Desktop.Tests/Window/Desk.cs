using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Hexwarden.Desktop.Tests;

/// <summary>The X server as a person at the desk meets it: real keys, a real mouse and a close button.</summary>
static class Desk
{
    const int ClientMessage = 33;

    public static string Do(params string[] xdotoolArguments)
    {
        using var tool = new ChildProcess(new ProcessStartInfo("xdotool", xdotoolArguments) { RedirectStandardOutput = true }, TimeSpan.FromMinutes(1));
        var output = tool.Output.ReadToEnd().Trim();
        Assert.True(tool.WaitForExit() == 0, $"xdotool {string.Join(' ', xdotoolArguments)} failed.");
        return output;
    }

    /// <summary>
    /// The window of that title, once it is on the screen. By the tree of windows, since xdotool's search does not read
    /// a title that is stored as UTF-8, as a message box's is.
    /// </summary>
    public static string FindWindowTitled(string title, TimeSpan within)
    {
        var wanted = Encoding.UTF8.GetBytes(title);
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < within; Thread.Sleep(100))
        {
            // A window that closes between the query and the questions about it answers them with failure, and is passed over.
            var found = OnDisplay(display =>
            {
                XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count);
                try
                {
                    for (var i = 0; i < count; i++)
                    {
                        var window = Marshal.ReadIntPtr(children, i * nint.Size);
                        if (XGetWindowAttributes(display, window, out var attributes) != 0 && attributes.MapState == IsViewable && TitleOf(display, window).SequenceEqual(wanted))
                            return window;
                    }
                    return 0;
                }
                finally
                {
                    XFree(children);
                }
            }, errorsExpected: true);
            if (found != 0)
                return found.ToString();
        }
        Assert.Fail($"No window titled \"{title}\" came up within {within.TotalSeconds} s.");
        return "";
    }

    /// <summary>What the screen shows of a window that nothing covers.</summary>
    public static Picture Photograph(string window) => OnDisplay(display =>
    {
        Assert.True(XGetWindowAttributes(display, nint.Parse(window), out var attributes) != 0, $"The window {window} has closed.");
        XTranslateCoordinates(display, nint.Parse(window), XDefaultRootWindow(display), 0, 0, out var left, out var top, out _);
        var image = XGetImage(display, XDefaultRootWindow(display), left, top, (uint)attributes.Width, (uint)attributes.Height, ~0UL, ZPixmap);
        Assert.True(image != 0, $"The window {window} cannot be photographed.");
        var pixels = new byte[attributes.Width * attributes.Height * 4];
        for (var y = 0; y < attributes.Height; y++)
        {
            for (var x = 0; x < attributes.Width; x++)
            {
                var colour = XGetPixel(image, x, y);
                var at = (y * attributes.Width + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = ((byte)(colour >> 16), (byte)(colour >> 8), (byte)colour, 255);
            }
        }
        XDestroyImage(image);
        return new Picture(attributes.Width, attributes.Height, pixels);
    });

    public static string FindGameWindow() => Do("search", "--sync", "--onlyvisible", "--name", "^Hexwarden$").Split('\n')[^1];

    /// <summary>Hands the focus to the empty desktop.</summary>
    public static void LookAway() => OnDisplay(display => XSetInputFocus(display, XDefaultRootWindow(display), 0, 0));

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public static void Close(string window) => OnDisplay(display =>
    {
        var id = nint.Parse(window);
        var message = new nint[24];
        (message[0], message[4], message[5]) = (ClientMessage, id, XInternAtom(display, "WM_PROTOCOLS", 0));
        (message[6], message[7]) = (32, XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, id, 0, 0, message);
    });

    static void OnDisplay(Action<nint> act) => OnDisplay(display =>
    {
        act(display);
        return 0;
    });

    /// <summary>
    /// Runs <paramref name="act"/> on a connection of its own. Xlib's own answer to an error from the server is to end
    /// the process, and with it the whole test run; here the error is noted and the call that met it answers failure.
    /// Unless errors are expected, as where windows may close at any time, they fail the test once the connection closes.
    /// </summary>
    static T OnDisplay<T>(Func<nint, T> act, bool errorsExpected = false)
    {
        lock (Errors)
        {
            Errors.Clear();
            var previous = XSetErrorHandler(NoteErrorPointer);
            try
            {
                var display = XOpenDisplay(0);
                Assert.True(display != 0, "There is no display.");
                T result;
                try
                {
                    result = act(display);
                }
                finally
                {
                    // Waits for the answers still on their way, and the errors among them.
                    XCloseDisplay(display);
                }
                Assert.True(errorsExpected || Errors.Count == 0, $"The display answered with {string.Join(", ", Errors)}.");
                return result;
            }
            finally
            {
                XSetErrorHandler(previous);
            }
        }
    }

    static readonly List<string> Errors = [];

    /// <summary>Held here for as long as the tests run, since Xlib keeps only a pointer to it.</summary>
    static readonly ErrorHandler NoteError = (display, error) =>
    {
        // An XErrorEvent holds the error's code and the request that met it after its type, display, resource and serial number.
        var (code, request) = (Marshal.ReadByte(error, 4 * nint.Size), Marshal.ReadByte(error, 4 * nint.Size + 1));
        var text = new byte[80];
        XGetErrorText(display, code, text, text.Length);
        Errors.Add($"{Encoding.UTF8.GetString(text).TrimEnd('\0')} to request {request}");
        return 0;
    };

    static readonly nint NoteErrorPointer = Marshal.GetFunctionPointerForDelegate(NoteError);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int ErrorHandler(nint display, nint error);

    static byte[] TitleOf(nint display, nint window)
    {
        if (XGetWMName(display, window, out var title) == 0 || title.Value == 0)
            return [];
        var bytes = new byte[(int)title.Count];
        Marshal.Copy(title.Value, bytes, 0, bytes.Length);
        XFree(title.Value);
        return bytes;
    }

    const int IsViewable = 2, ZPixmap = 2;

    [StructLayout(LayoutKind.Sequential)]
    struct TextProperty
    {
        public nint Value, Encoding;
        public int Format;
        public nuint Count;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual, Root;
        public int Class, BitGravity, WindowGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }

    [DllImport("libX11.so.6")] static extern nint XOpenDisplay(nint name);
    [DllImport("libX11.so.6")] static extern nint XSetErrorHandler(nint handler);
    [DllImport("libX11.so.6")] static extern int XGetErrorText(nint display, int code, byte[] text, int length);
    [DllImport("libX11.so.6")] static extern void XCloseDisplay(nint display);
    [DllImport("libX11.so.6")] static extern nint XDefaultRootWindow(nint display);
    [DllImport("libX11.so.6")] static extern nint XInternAtom(nint display, string name, int onlyIfExists);
    [DllImport("libX11.so.6")] static extern void XSetInputFocus(nint display, nint window, int revertTo, nint time);
    [DllImport("libX11.so.6")] static extern void XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);
    [DllImport("libX11.so.6")] static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out int count);
    [DllImport("libX11.so.6")] static extern int XGetWindowAttributes(nint display, nint window, out WindowAttributes attributes);
    [DllImport("libX11.so.6")] static extern int XGetWMName(nint display, nint window, out TextProperty title);
    [DllImport("libX11.so.6")] static extern int XTranslateCoordinates(nint display, nint from, nint to, int x, int y, out int toX, out int toY, out nint child);
    [DllImport("libX11.so.6")] static extern nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);
    [DllImport("libX11.so.6")] static extern ulong XGetPixel(nint image, int x, int y);
    [DllImport("libX11.so.6")] static extern int XDestroyImage(nint image);
    [DllImport("libX11.so.6")] static extern int XFree(nint data);
}
