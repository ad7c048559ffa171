using System.Globalization;
using System.Text.Json;

namespace Hexwarden.Engine;

public enum SettingsOrigin { Defaults, Cached, Remote }

/// <summary>
/// One flat JSON object, published at the file path or https address that the settings name. A host may provide the
/// <see cref="HttpMessageHandler"/> that reaches the address.
/// </summary>
public sealed class RemoteSettings : EngineSystem
{
    const int MostBytes = 64 * 1024;

    Dictionary<string, string>? values;

    public static RemoteSettings Current => GameHost.Current.System<RemoteSettings>();

    /// <summary>Raised on the main thread after every fetch, with where the values now come from.</summary>
    public EventList<SettingsOrigin> FetchCompleted { get; } = new();

    SettingsOrigin Stale => values is null ? SettingsOrigin.Defaults : SettingsOrigin.Cached;

    public string GetString(string key) => values?.GetValueOrDefault(key) ?? "";

    public float GetFloat(string key) => float.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : 0;

    public void Fetch()
    {
        if (AppSettings.Current.RemoteSettings is not { } source)
        {
            FetchCompleted.Invoke(Stale);
            return;
        }

        var folder = DataFolder.Current;
        var handler = GameHost.Current.Find<HttpMessageHandler>();
        Errand.Run(() => Parse(Download(source, folder, handler)),
            fetched =>
            {
                values = fetched;
                FetchCompleted.Invoke(SettingsOrigin.Remote);
            },
            reason =>
            {
                Log.Warning($"The remote settings from {Log.Quote(source)} could not be fetched: {reason}");
                FetchCompleted.Invoke(Stale);
            });
    }

    /// <summary>Both kinds of source are refused as soon as they prove longer than the limit, and given up after the time limit.</summary>
    static byte[] Download(string source, DataFolder folder, HttpMessageHandler? handler)
    {
        if (!source.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
            return folder.Read(source, MostBytes);

        using var client = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
        client.Timeout = Errand.TimeLimit;
        using var patience = new CancellationTokenSource(Errand.TimeLimit);
        using var response = client.GetAsync(source, HttpCompletionOption.ResponseHeadersRead, patience.Token).GetAwaiter().GetResult();
        response.EnsureSuccessStatusCode();
        if (response.Content.Headers.ContentLength > MostBytes)
            throw new InvalidDataException($"The answer would be {response.Content.Headers.ContentLength} bytes long.");
        using var body = response.Content.ReadAsStream(patience.Token);
        // A body that trickles in past the time limit is cut off where it stands.
        using var deadline = patience.Token.Register(body.Dispose);
        try
        {
            return OutsideFile.ReadAtMost(body, MostBytes, source);
        }
        catch (Exception) when (patience.IsCancellationRequested)
        {
            throw new TimeoutException("The answer took too long.");
        }
    }

    static Dictionary<string, string> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        Dictionary<string, string> parsed = [];
        foreach (var member in document.RootElement.EnumerateObject())
            parsed[member.Name] = member.Value.ToString();
        return parsed;
    }
}
