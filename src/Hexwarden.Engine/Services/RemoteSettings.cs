using System.Globalization;
using System.Text.Json;

namespace Hexwarden.Engine;

public enum SettingsOrigin { Defaults, Cached, Remote }

/// <summary>One flat JSON object, published at the file path or https address that the settings name.</summary>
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
        Errand.Run(() => Parse(Download(source, folder)),
            fetched =>
            {
                values = fetched;
                FetchCompleted.Invoke(SettingsOrigin.Remote);
            },
            reason =>
            {
                Log.Warning($"The remote settings could not be fetched: {reason}");
                FetchCompleted.Invoke(Stale);
            });
    }

    static byte[] Download(string source, DataFolder folder)
    {
        if (!source.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
            return folder.Read(source);
        using var client = new HttpClient { Timeout = Errand.TimeLimit, MaxResponseContentBufferSize = MostBytes };
        return client.GetByteArrayAsync(source).GetAwaiter().GetResult();
    }

    static Dictionary<string, string> Parse(byte[] json)
    {
        if (json.Length > MostBytes)
            throw new InvalidDataException("The file is too large.");
        using var document = JsonDocument.Parse(json);
        Dictionary<string, string> parsed = [];
        foreach (var member in document.RootElement.EnumerateObject())
            parsed[member.Name] = member.Value.ToString();
        return parsed;
    }
}
