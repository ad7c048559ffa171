using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hexwarden.Desktop.Tests;

/// <summary>The X server as a person at the desk meets it: real keys, a real mouse and a close button.</summary>
static class Desk
{
    const int ClientMessage = 33;

    public static string Do(params string[] xdotoolArguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", xdotoolArguments) { RedirectStandardOutput = true })!;
        if (!tool.WaitForExit(TimeSpan.FromSeconds(60)))
            tool.Kill();
        var output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {string.Join(' ', xdotoolArguments)} failed.");
        return output;
    }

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

    static void OnDisplay(Action<nint> act)
    {
        var display = XOpenDisplay(0);
        act(display);
        XCloseDisplay(display);
    }

    [DllImport("libX11.so.6")] static extern nint XOpenDisplay(nint name);
    [DllImport("libX11.so.6")] static extern void XCloseDisplay(nint display);
    [DllImport("libX11.so.6")] static extern nint XDefaultRootWindow(nint display);
    [DllImport("libX11.so.6")] static extern nint XInternAtom(nint display, string name, int onlyIfExists);
    [DllImport("libX11.so.6")] static extern void XSetInputFocus(nint display, nint window, int revertTo, nint time);
    [DllImport("libX11.so.6")] static extern void XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);
}
