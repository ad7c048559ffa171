/*
 * Runs the life cycle of two adverts, from request through showing to replacement. OnStarted
 * initialises the client, whose callback posts the first two requests. Request creates an advert
 * and posts its reports to the host, where OnInterstitialReport or OnRewardedReport updates the
 * state, raises the static events and asks for a successor once the advert is spent. With no
 * client found, nothing is requested and the show methods return false.
 */
using System.Globalization;

/// <summary>Keeps one interstitial and one rewarded advert loaded, and tells the game, on its own thread, what became of them.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    public enum AdState { None, Loaded, FailedToLoad, Shown, Closed }

    public delegate void AdEvent();

    public AdState interstitialAdState;
    public AdState rewardedAdState;

    IAdvertClient? client;
    IAdvert? interstitialAd;
    IAdvert? rewardedAd;

    /// <summary>
    /// These events are static, so a subscription outlasts the manager's scene until the listener
    /// removes itself.
    /// </summary>
    public static event AdEvent? OnAdLoadedEvent;
    public static event AdEvent? AdShownEvent;
    public static event AdEvent? AdFailedShowEvent;
    public static event AdEvent? AdClosedEvent;
    public static event AdEvent? AdRewardedEvent;

    /// <summary>After true, <see cref="AdClosedEvent"/> or <see cref="AdFailedShowEvent"/> follows.</summary>
    public bool ShowAd() => TryShow(interstitialAd);

    /// <summary>
    /// Opening moves the state on to Shown, so one loaded advert is not offered again.
    /// </summary>
    public bool CanShowRewardAd() => rewardedAdState == AdState.Loaded;

    public bool ShowRewardAd() => CanShowRewardAd() && TryShow(rewardedAd);

    public void RequestAndLoadInterstitialAd()
    {
        Log.Info("Requesting Interstitial ad.");
        interstitialAdState = AdState.None;
        interstitialAd?.Dispose();
        interstitialAd = Request(AdvertKind.Interstitial, AppSettings.Current.InterstitialUnit, OnInterstitialReport);
    }

    public void RequestAndLoadRewardedAd()
    {
        Log.Info("Requesting Rewarded ad.");
        rewardedAdState = AdState.None;
        // Replacing the field also cuts off the old advert: OnRewardedReport ignores its remaining
        // reports.
        rewardedAd = Request(AdvertKind.Rewarded, AppSettings.Current.RewardedUnit, OnRewardedReport);
    }

    protected override void OnStarted()
    {
        var host = GameHost.Current;
        client = host.Find<IAdvertClient>();
        client?.Initialise(() =>
        {
            Log.Info("Initialization complete.");
            // Posting puts the request in the host's hands and drops it if the manager has been
            // destroyed meanwhile.
            Post(host, RequestAndLoadInterstitialAd);
            Post(host, RequestAndLoadRewardedAd);
        });
    }

    static bool TryShow(IAdvert? advert)
    {
        if (advert is not { IsLoaded: true })
            return false;

        advert.Show();
        return true;
    }

    IAdvert? Request(AdvertKind kind, string unit, Action<IAdvert?, AdvertEvent> react)
    {
        var host = GameHost.Current;
        // Declared before the callback, which captures the variable rather than its value; the
        // posted reaction can then pass on the advert that Create returned.
        IAdvert? advert = null;
        advert = client?.Create(kind, unit, report =>
        {
            Log.Info(Describe(kind, report));
            Post(host, () => react(advert, report.Event));
        });
        // A player who has not answered yet counts as refusing personalised adverts, since the
        // fallback is 1. The preference is read per request, so a new answer affects only later
        // ones.
        advert?.Load(new Dictionary<string, string> { ["npa"] = Preferences.GetInt(SetNPAValue.DefaultKey, 1).ToString(CultureInfo.InvariantCulture) });
        return advert;
    }

    /// <summary>An answer can outlive its scene, and must then not reach the listeners of the next.</summary>
    void Post(GameHost host, Action action) => host.Post(() =>
    {
        if (!IsDestroyed)
            action();
    });

    void OnInterstitialReport(IAdvert? advert, AdvertEvent happened)
    {
        // Reports that stand for no state, such as Impression, leave the current one in place.
        interstitialAdState = StateAfter(happened) ?? interstitialAdState;
        var listeners = happened switch
        {
            AdvertEvent.Loaded => OnAdLoadedEvent,
            AdvertEvent.Opening => AdShownEvent,
            AdvertEvent.Closed => AdClosedEvent,
            AdvertEvent.FailedToShow => AdFailedShowEvent,
            _ => null,
        };
        // Listeners run before the next request, so on closing they still see Closed; the request
        // then resets the state to None.
        listeners?.Invoke();
        if (happened == AdvertEvent.Closed)
            RequestAndLoadInterstitialAd();
    }

    void OnRewardedReport(IAdvert? advert, AdvertEvent happened)
    {
        // The advert that paid out closes after its successor has been asked for.
        if (advert != rewardedAd)
            return;

        rewardedAdState = StateAfter(happened) ?? rewardedAdState;

        // One that was closed early is spent too, and the next revive needs another.
        if (happened is AdvertEvent.Rewarded or AdvertEvent.Closed)
            RequestAndLoadRewardedAd();
        // Raised after the successor is requested, so the state has already left the paid advert
        // behind. With Rewarded then Closed, the first report requests and pays, and the second is
        // ignored as coming from the old advert; Closed alone requests without paying.
        if (happened == AdvertEvent.Rewarded)
            AdRewardedEvent?.Invoke();
    }

    static AdState? StateAfter(AdvertEvent happened) => happened switch
    {
        AdvertEvent.Loaded => AdState.Loaded,
        AdvertEvent.FailedToLoad or AdvertEvent.FailedToShow => AdState.FailedToLoad,
        AdvertEvent.Opening => AdState.Shown,
        AdvertEvent.Closed => AdState.Closed,
        _ => null,
    };

    /// <summary>
    /// Called before the reaction is posted, so a report is logged even if the manager is gone by
    /// the time the reaction runs.
    /// </summary>
    static string Describe(AdvertKind kind, AdvertReport report)
    {
        var rewarded = kind == AdvertKind.Rewarded;
        var name = rewarded ? "Reward ad" : "Interstitial ad";
        return report.Event switch
        {
            AdvertEvent.Loaded => $"{name} loaded.",
            AdvertEvent.FailedToLoad => rewarded ? $"{name} failed to load." : $"{name} failed to load with error: {report.Error}",
            AdvertEvent.FailedToShow => rewarded ? $"{name} failed to show with error: {report.Error}" : $"{name} failed to show.",
            AdvertEvent.Opening => $"{name} opening.",
            AdvertEvent.Impression => $"{name} recorded an impression.",
            AdvertEvent.Rewarded => $"User earned {name} reward: {report.Reward.ToString(CultureInfo.InvariantCulture)}",
            _ => $"{name} closed.",
        };
    }
}
