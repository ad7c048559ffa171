namespace Hexwarden.Engine;

/// <summary>What the optional settings.json in the data folder says. The game never writes it.</summary>
public sealed record AppSettings
{
    const string FileName = "settings.json";

    /// <summary>Six short texts, with room for comments.</summary>
    const int MostBytes = 64 * 1024;

    static readonly HostLocal<AppSettings> Loaded = new(() => Read(DataFolder.Current));

    public static AppSettings Current => Loaded.Value;

    public string ScramblerKey { get; init; } = "HexwardenK1";

    /// <summary>Relative to the data folder unless it is rooted.</summary>
    public string CloudFolder { get; init; } = "cloud";

    /// <summary>A file path or an https address.</summary>
    public string? RemoteSettings { get; init; }

    public string? StoreListing { get; init; }
    public string InterstitialUnit { get; init; } = "interstitial";
    public string RewardedUnit { get; init; } = "rewarded";

    static AppSettings Read(DataFolder folder)
    {
        var settings = new AppSettings();
        var sound = JsonFile.TryReadMembers(folder, FileName, MostBytes, member =>
        {
            if (member.Value.GetString() is not { Length: > 0 } text)
                return;
            settings = member.Name switch
            {
                "scramblerKey" => settings with { ScramblerKey = text },
                "cloudFolder" => settings with { CloudFolder = text },
                "remoteSettings" => settings with { RemoteSettings = text },
                "storeListing" => settings with { StoreListing = text },
                "interstitialUnit" => settings with { InterstitialUnit = text },
                "rewardedUnit" => settings with { RewardedUnit = text },
                _ => settings,
            };
        });
        return sound ? settings : new AppSettings();
    }
}
