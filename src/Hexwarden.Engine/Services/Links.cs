namespace Hexwarden.Engine;

/// <summary>The machine's browser. Headless there is none.</summary>
public interface ILinkOpener
{
    void Open(Uri link);
}

public static class Links
{
    /// <summary>Opens a web address, and nothing else: any other scheme could start a program.</summary>
    public static void Open(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            GameHost.Current.Find<ILinkOpener>()?.Open(link);
        else
            Log.Warning($"Not opened, since it is no http or https address: {Log.Quote(address)}");
    }
}
