/*
 * Follows whole rounds from the BEGIN prompt to the results screen and on into the next round.
 * Begin confirms the opening prompt, Win clears the round with the kill key until the results can
 * be continued, and Shown gathers the texts visible on the screen. Tests check state through the
 * round manager, the profile and these texts, and some call the results handler directly to skip
 * the fighting. Round numbers inside the game count from zero, while the test games are opened
 * with numbers that count from one.
 */
using Gunframe;
using static GameplayManager;

namespace Hexwarden.Game.Tests;

public sealed class RoundFlowTests
{
    static SaveManager Profile => SaveManager.Instance;
    static RoundCompleteUIHandler Results => Scenes.Find<RoundCompleteUIHandler>()!;

    [Fact]
    public void The_first_round_is_announced_played_paid_once_and_saved()
    {
        var files = new MemoryFileSystem();
        using (var game = TestGame.InRound(1, files))
        {
            Begin(game);
            Assert.Contains("ROUND 1", Shown());
            // Read before the win, because by the end GameplayRound has moved on to the next
            // round.
            var pay = game.Rounds.GetEnergyCellsForThisRound();
            Win(game);
            Assert.Equal(0, Time.Scale);

            // Continue, then the lesson on energy cells, then nothing.
            for (var press = 0; press < 4; press++)
                game.Tap(Key.Enter);
            // One more continue, sent past the button, must not pay a second time: the cells still
            // equal a single payment.
            Results.OnContinueInternal();
            Assert.Equal((pay, 1f, 1), (Profile.GetEnergyCells(), Time.Scale, game.Rounds.GameplayRound));
            Assert.Equal($"{pay}", PlayerUIUpdater.Instance.m_EnergyCells!.Value);
        }

        using var restarted = TestGame.InScene(Content.ArenaScenes.YardAndCloister, files);
        Assert.Equal(1, restarted.Rounds.GameplayRound);
    }

    [Fact]
    public void The_kill_timer_grows_with_a_kill_and_loses_the_round_once()
    {
        using var game = TestGame.InRound(2);
        var (explained, lost) = (0, 0);
        OnFirstTimerRoundStart.AddListener(_ => explained++);
        OnTimerRoundLost.AddListener(() => lost++);
        // Refusing every health change keeps the player alive, so the round can be lost only by
        // the timer.
        GameManager.Instance!.CurrentPlayer!.ChangeHealth.SetTryer(_ => false);
        Begin(game);
        game.RunUntil(() => Scenes.Find<ZombieController>() is not null);

        var before = game.Rounds.m_Timer;
        game.Tap(Key.K);
        Assert.True(game.Rounds.m_Timer > before);
        Assert.Contains($"00:{(int)game.Rounds.m_Timer}", Shown());

        // Running five seconds beyond the timer gives a second loss time to show up if the event
        // were raised again.
        game.Run(game.Rounds.m_Timer + 5);
        Assert.Equal((1, 1), (explained, lost));
    }

    [Fact]
    public void A_player_who_stands_still_dies_in_the_first_round()
    {
        using var game = TestGame.InRound(1);
        Begin(game);
        game.RunUntil(() => GameManager.Instance!.CurrentPlayer!.Health.Val <= 0);
    }

    [Fact]
    public void The_first_walkers_are_in_view_ahead_of_the_start_within_three_seconds_of_begin()
    {
        using var game = TestGame.InRound(1);
        Begin(game);

        // Seen means nothing solid stands between the eye of a player who has not yet turned and a walker's chest.
        var eye = Camera.Main!.Transform;
        var scenery = LayerMask.Of(Layers.Ground, Layers.Buildings);
        ZombieController[] Walkers() => [.. Scenes.FindAll<ZombieController>().Where(walker => !walker.IsDead())];
        bool InSight(ZombieController walker) => !Physics.Linecast(eye.Position, walker.Transform.Position + Vector3.Up * 1.3f, out _, scenery, Triggers.Ignore);
        var sighted = false;
        // These 2.5 seconds and the half second spent in Begin make up the three seconds allowed.
        for (var frame = 0; frame < 2.5f * game.FramesPerSecond; frame++)
        {
            sighted |= Walkers().Any(InSight);
            game.Step();
        }
        Assert.True(sighted, "No walker came into sight within three seconds of BEGIN.");

        // Both gates ahead have opened, and what came out of them is on the screen.
        var start = World.Instance.GetStartPoint(0)!.Transform;
        var walkers = Walkers();
        Assert.Equal(2, walkers.Length);
        Assert.All(walkers, walker =>
        {
            // Height is dropped first, so this is a purely horizontal angle of up to 35 degrees to
            // either side.
            Assert.InRange(Vector3.Angle(start.Forward, (walker.Transform.Position - start.Position).Flat), 0, 35);
            var seen = Camera.Main!.WorldToViewport(walker.Transform.Position + Vector3.Up);
            // On the screen means both viewport coordinates lie between 0 and 1. The depth must be
            // positive as well, since a point behind the camera can also give such coordinates.
            Assert.True(seen.X is > 0 and < 1 && seen.Y is > 0 and < 1 && seen.Z is > 0 and < 60, $"{walker.Object.Name} is at {seen} on the screen.");
        });
    }

    [Fact]
    public void A_scene_that_is_being_left_starts_no_round()
    {
        using var game = TestGame.InRound(3);
        // Holding back activation keeps the old scene running while it is already being left,
        // which is the time in which no round may start.
        Scenes.BeginLoad(Scenes.Active!).AllowActivation = false;
        game.Run(5);
        Assert.True(game.Rounds.IsInState(States.Idle));
    }

    /// <summary>
    /// The arena index fits eight rounds to an arena: round 9 has index 8, and 8 / 8 = 1. After
    /// round 24 the count returns to round 1 in arena 0.
    /// </summary>
    [Theory]
    [InlineData(8, 9, 1)]
    [InlineData(16, 17, 2)]
    [InlineData(24, 1, 0)]
    public void Continuing_leads_to_the_start_of_the_next_arena_and_from_the_final_round_to_the_first(int round, int next, int arena)
    {
        using var game = TestGame.InRound(round);
        List<int> started = [];
        OnRoundAboutToStart.AddListener(started.Add);
        Results.OnRoundComplete(round - 1);
        game.RunUntil(() => Results.m_ContinueButton.IsUsable);
        game.Tap(Key.Enter);
        game.RunUntil(() =>
        {
            // A first-time message can stand between the results and the next round, and it waits
            // for a key.
            if (game.Rounds.IsInState(States.DisplayFirstTimeMsg))
                game.Tap(Key.Enter);
            return started.Count > 0;
        });

        Assert.Equal(next, started[0] + 1);
        Assert.InRange(Vector3.Distance(World.Instance.m_Player.Position, World.Instance.GetStartPoint(arena)!.Transform.Position), 0, 1);
    }

    /// <summary>
    /// Only levels passed by this round's 80 points are granted. Going from 19 to 99 gives one, but
    /// starting at 99 and ending at 179 gives none. The frame rates differ so that a count-up tied
    /// to frames cannot change the result.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 60)]
    [InlineData(19, 1, 10)]
    [InlineData(99, 0, 144)]
    [InlineData(1095, 1, 20)]
    public void Levels_are_granted_from_the_current_experience_before_the_save_at_any_frame_rate(int xp, int levels, int framesPerSecond)
    {
        using var game = TestGame.InRound(3);
        game.FramesPerSecond = framesPerSecond;
        Assert.Equal(80, game.Rounds.GetXPForThisRound());
        Profile.SetXP(xp);
        Results.OnRoundComplete(2);
        game.RunUntil(() => Results.m_ContinueButton.IsUsable);
        game.Tap(Key.Enter);
        game.Run(1);

        // Loading again replaces the values in memory, so the check reads what was really saved.
        Profile.LoadProfileData();
        Assert.Equal((xp + 80, levels), (Profile.GetXP(), Profile.GetPlayerLevel()));
    }

    static void Begin(TestGame game)
    {
        game.RunUntil(() => InputOwner.Current.Top is not null);
        game.Tap(Key.Enter);
        game.Run(0.5f);
    }

    /// <summary>
    /// Each pass kills the walkers present at that moment, and later ones need another, so the key
    /// is pressed until the results open. The continue button becomes usable only some time after
    /// that.
    /// </summary>
    static void Win(TestGame game)
    {
        game.RunUntil(() =>
        {
            game.Tap(Key.K);
            return Results.IsOpen;
        });
        game.RunUntil(() => Results.m_ContinueButton.IsUsable);
    }

    static IEnumerable<string> Shown() => Scenes.FindAll<Text>().Where(text => text.Rect.IsShown).Select(text => text.Value);
}
