namespace Hexwarden.Engine;

/// <summary>An advertising service. It answers on a thread of its own: use <see cref="GameHost.Post"/> to get back to the game's.</summary>
public interface IAdvertClient
{
    void Initialise(Action completed);

    IAdvert Create(AdvertKind kind, string unit, Action<AdvertReport> listener);
}

/// <summary>One full-screen advert, good for one showing.</summary>
public interface IAdvert : IDisposable
{
    bool IsLoaded { get; }

    void Load(IReadOnlyDictionary<string, string> extras);

    /// <summary>Always ends in <see cref="AdvertEvent.Closed"/> or <see cref="AdvertEvent.FailedToShow"/>.</summary>
    void Show();
}

public enum AdvertKind { Interstitial, Rewarded }

public enum AdvertEvent { Loaded, FailedToLoad, Opening, Impression, Rewarded, Closed, FailedToShow }

public readonly record struct AdvertReport(AdvertEvent Event, string Error = "", double Reward = 0);
