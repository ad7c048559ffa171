using SDL;

namespace Hexwarden.Desktop;

/// <summary>Hands a link to the system as one argument; no shell reads it.</summary>
sealed class Browser : ILinkOpener
{
    public void Open(Uri link)
    {
        if (!SDL3.SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"{link} could not be opened: {SDL3.SDL_GetError()}");
    }
}
