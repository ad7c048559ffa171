using System.Text;
using SDL;
using static SDL.SDL3;

namespace Hexwarden.Desktop;

/// <summary>
/// Tells a player why the game did not start, in a box of the system's with one button. A player who starts it from a
/// desktop entry never sees standard error, so the box comes in addition to the line written there.
/// </summary>
static unsafe class ErrorBox
{
    public const string Title = "Hexwarden did not start";

    /// <summary>The box draws each line at full length; a sentence on one line would run off a small screen.</summary>
    const int LineLength = 72;

    /// <summary>Returns when the player dismisses the box, or at once where there is no display to show it on.</summary>
    public static void Show(string message)
    {
        if (OperatingSystem.IsLinux())
        {
            // With no display there is nobody to tell but the terminal, and it has the line.
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
                return;
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        }
        // A box that cannot be shown leaves the line, which is already written.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrap(message), null);
    }

    static string Wrap(string message)
    {
        var lines = new StringBuilder();
        var length = 0;
        foreach (var word in message.Split(' '))
        {
            if (length > 0 && length + 1 + word.Length > LineLength)
            {
                lines.Append('\n');
                length = 0;
            }
            else if (length > 0)
            {
                lines.Append(' ');
                length++;
            }
            lines.Append(word);
            length += word.Length;
        }
        return lines.ToString();
    }
}
