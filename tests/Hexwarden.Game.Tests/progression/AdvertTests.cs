/*
 * Checks how the game requests, shows and replaces adverts, using a client whose adverts do only
 * what the test tells them. ScriptedClient keeps each advert it creates in order, so a test picks
 * one by index and calls Tell to report an event. The report goes through the listener to the
 * game, and the test then looks at the manager or the round state. The client must be provided
 * before the manager or the scene starts.
 */
using Hexwarden.Content;
using static GameplayManager;

namespace Hexwarden.Game.Tests;

public sealed class AdvertTests
{
    [Fact]
    public void Requests_refuse_personalisation_until_the_player_allows_it()
    {
        using var host = new GameHost();
        var (manager, client) = Start(host);
        new SceneObject("Consent").Add<SetNPAValue>().SetValue(0);
        manager.RequestAndLoadRewardedAd();
        // Start already leads to two requests, both refusing with 1. The one made after consent
        // carries 0.
        Assert.Equal(["1", "1", "0"], client.Adverts.Select(advert => advert.Extras!["npa"]));
    }

    [Fact]
    public void Only_a_loaded_advert_shows_and_the_late_close_of_a_replaced_one_changes_nothing()
    {
        using var host = new GameHost();
        var (manager, client) = Start(host);
        // Nothing has loaded yet, so ShowAd returns false and ShowRewardAd is called as well.
        Assert.False(manager.ShowAd() || manager.ShowRewardAd());

        var first = client.Adverts[1];
        first.Tell(AdvertEvent.Loaded);
        Assert.True(manager.ShowRewardAd());
        first.Tell(AdvertEvent.Rewarded);
        Assert.False(manager.ShowRewardAd());

        client.Adverts[2].Tell(AdvertEvent.Loaded);
        // The replacement is already loaded when the first advert reports its close. Taking that
        // report for the current advert would make the new one unshowable.
        first.Tell(AdvertEvent.Closed);
        Assert.True(manager.CanShowRewardAd());
    }

    [Fact]
    public void An_interstitial_that_fails_to_show_lets_the_rounds_go_on()
    {
        using var game = new TestGame();
        var client = new ScriptedClient();
        game.Host.Provide<IAdvertClient>(client);
        Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
        game.Run(0.1f);
        client.Adverts[0].Tell(AdvertEvent.Loaded);
        game.Rounds.ChangeState(States.Ad);
        Assert.True(game.Rounds.IsInState(States.Ad));

        client.Adverts[0].Tell(AdvertEvent.FailedToShow);
        Assert.True(game.Rounds.IsInState(States.Idle));
    }

    [Fact]
    public void The_card_between_rounds_closes_by_itself_or_at_a_key_and_another_is_loaded()
    {
        using var game = TestGame.InRound(3);
        // Each pass enters the Ad state afresh, so the second and third also show that closing
        // left another card ready.
        foreach (var close in new Action[] { () => game.Run(5), () => game.Tap(Key.Enter), () => game.Tap(Key.Escape) })
        {
            game.Run(0.2f);
            game.Rounds.ChangeState(States.Ad);
            game.Run(0.2f);
            Assert.True(game.Rounds.IsInState(States.Ad));
            close();
            Assert.Equal((true, null), (game.Rounds.IsInState(States.Idle), InputOwner.Current.Top));
        }
    }

    static (AdManager, ScriptedClient) Start(GameHost host)
    {
        var client = new ScriptedClient();
        host.Provide<IAdvertClient>(client);
        var manager = AdManager.Instance;
        host.Run(0.1f);
        return (manager, client);
    }

    sealed class ScriptedClient : IAdvertClient
    {
        public List<ScriptedAdvert> Adverts { get; } = [];

        public void Initialise(Action completed) => completed();

        public IAdvert Create(AdvertKind kind, string unit, Action<AdvertReport> listener)
        {
            Adverts.Add(new(listener));
            return Adverts[^1];
        }
    }

    sealed class ScriptedAdvert(Action<AdvertReport> listener) : IAdvert
    {
        public bool IsLoaded { get; private set; }
        public IReadOnlyDictionary<string, string>? Extras { get; private set; }

        public void Tell(AdvertEvent happened)
        {
            // Events other than Loaded clear the flag. The step after the report gives the game a
            // frame to act on it before the test looks.
            IsLoaded = happened == AdvertEvent.Loaded;
            listener(new(happened));
            GameHost.Current.Step(0.01f);
        }

        public void Load(IReadOnlyDictionary<string, string> extras) => Extras = extras;

        public void Show() => IsLoaded = false;

        public void Dispose() { }
    }
}
