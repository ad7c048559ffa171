/*
 * Plays whole games through simulated keys, clicks and window focus, and checks that time scale,
 * sound, cursor and frame rate agree with the screen on top. Each test opens its own TestGame, and
 * the static lookups and helpers then read whatever game is running, so they are of use only while
 * one is open. Die, LeaveTheWindow and Click step the game themselves, so state can be read as
 * soon as they return. The last test mixes the same actions at random and holds them all to one
 * rule.
 */
using Gunframe;
using static GameplayManager;

namespace Hexwarden.Game.Tests;

public sealed class StopScreenTests
{
    /// <summary>
    /// Shown compares captions exactly, case included. One test expects no Revive button at all,
    /// and it is the test that clicks Revive which proves the caption still matches a real button.
    /// </summary>
    const string Revive = "WATCH AN ADVERT TO REVIVE", Restart = "RESTART ROUND";

    static Player Player => GameManager.Instance!.CurrentPlayer!;
    /// <summary>
    /// Null means that no screen is open, which the tests read as plain play.
    /// </summary>
    static string? Screen => InputOwner.Current.Top?.Object.Name;

    /// <summary>Whether the camera's post-processing leaves a blurred copy of the game for the screen over it.</summary>
    static bool PictureIsPaused => Player.GetInChildren<PostProcessingScriptable>()!.IsPaused;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Escape_or_leaving_the_window_pauses_and_one_click_resumes(bool escape)
    {
        using var game = TestGame.InArena();
        // Taken before the pause, so that resuming is checked against the rate the game really
        // had.
        var frameRate = game.Host.TargetFrameRate;
        if (escape)
            game.Tap(Key.Escape);
        else
            LeaveTheWindow(game);
        game.Run(0.5f);
        Assert.Equal((0, true, false, PauseGameHandler.PausedFrameRate), (Time.Scale, Audio.Paused, Input.CursorCaptured, game.Host.TargetFrameRate));

        Click(game, Shown("RESUME")!);
        Assert.Equal((1, false, true, frameRate), (Time.Scale, Audio.Paused, Input.CursorCaptured, game.Host.TargetFrameRate));
    }

    [Fact]
    public void The_pause_screen_reaches_the_settings_and_leaves_the_menu_running()
    {
        using var game = TestGame.InArena();
        game.Tap(Key.Escape);
        game.Run(0.5f);
        Click(game, Shown("SETTINGS")!);
        // It is enough that another screen is on top; the next Escape must then go back one step,
        // with time still stopped.
        Assert.NotEqual("Pause screen", Screen);
        game.Tap(Key.Escape);
        Assert.Equal(("Pause screen", 0), (Screen, Time.Scale));

        Click(game, Shown("MAIN MENU")!);
        game.RunUntil(() => Shown("PLAY") != null, 10);
        Assert.Equal((1, false), (Time.Scale, Audio.Paused));
        // The menu may run at a rate of its own, so only the paused rate is ruled out.
        Assert.NotEqual(PauseGameHandler.PausedFrameRate, game.Host.TargetFrameRate);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_a_stop_screen_for_the_menu_runs_time_and_sound_on_behind_the_loading_screen(bool dead)
    {
        using var game = TestGame.InArena();
        if (dead)
            Die(game);
        else
            game.Tap(Key.Escape);
        game.Run(0.5f);
        // Both are fetched before the click, so that the arena can be seen to be still standing
        // while the loading screen covers it.
        var (arena, loader) = (World.Instance, Scenes.Find<LoadLevel>()!);

        Click(game, Shown("MAIN MENU")!);
        Assert.Equal((true, true, false), (loader.IsLoading, loader.m_LoadingScreen!.IsActive, arena.IsDestroyed));
        Assert.Equal((1, false), (Time.Scale, Audio.Paused));
        game.RunUntil(() => Shown("PLAY") != null, 10);
        // Asked again once the menu is up, to show that the end of the arena has not stopped time
        // or sound after all.
        Assert.Equal((1, false), (Time.Scale, Audio.Paused));
    }

    [Fact]
    public void Watching_the_advert_revives_and_can_be_done_again()
    {
        using var game = TestGame.InArena();
        // The second death shows that a revive leaves nothing behind that would spoil the next
        // one.
        for (var death = 0; death < 2; death++)
        {
            Die(game);
            Assert.Equal(("YOU DIED", true), (Scenes.Find<PlayerDeathUI>()!.m_Text.Value, PictureIsPaused));
            game.Tap(Key.Enter);
            Assert.Equal(("Advert", 0), (Screen, Time.Scale));

            game.Run(7);
            Assert.Equal(1, PostVolume.Saturation, 0.01f);
            Assert.Equal((null, 100, 1, false, false), (Screen, Player.Health.Val, Time.Scale, Audio.Paused, PictureIsPaused));
            Assert.All(Scenes.Find<PlayerDeathUI>()!.m_CanvasGroup, panel => Assert.Equal(0, panel.Alpha));
        }
    }

    [Fact]
    public void Closing_the_advert_early_leaves_the_player_dead_but_free_to_watch_another()
    {
        using var game = TestGame.InArena();
        Die(game);
        game.Tap(Key.Enter);
        game.Tap(Key.Escape);
        // Time enough for a late reward to arrive, if closing the advert had not cancelled it:
        // health must still be 0.
        game.Run(6);
        Assert.Equal(("Death screen", 0), (Screen, Player.Health.Val));
        Assert.NotNull(Shown(Restart));

        Click(game, Shown(Revive)!);
        game.Run(7);
        Assert.Equal((null, 100), (Screen, Player.Health.Val));
    }

    [Fact]
    public void A_lost_timer_offers_no_revive_and_the_restart_replays_the_round()
    {
        using var game = TestGame.InRound(2);
        game.Rounds.ChangeState(States.Wave);
        // Adding the difference leaves 0.5 on the timer whatever it stood at: from 60 it adds
        // -59.5. The run below then outlasts it by a second.
        game.Rounds.AddTime(0.5f - game.Rounds.m_Timer);
        game.Run(1.5f);
        Assert.Equal(("ROUND LOST", null, true), (Scenes.Find<PlayerDeathUI>()!.m_Text.Value, Shown(Revive), PictureIsPaused));

        // The old manager is kept because its destruction is the sign that the restart has
        // replaced it.
        var lost = game.Rounds;
        game.Tap(Key.Enter);
        game.RunUntil(() => lost.IsDestroyed);
        game.Run(0.2f);
        // GameplayRound counts from 0, so 1 is the second round again, the one the test began in.
        Assert.Equal((1, 1, false, true), (game.Rounds.GameplayRound, Time.Scale, Audio.Paused, Input.CursorCaptured));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Resuming_does_not_restart_play_behind_another_screen(bool dead)
    {
        using var game = TestGame.InRound(3);
        if (dead)
            Die(game);
        else
            game.Rounds.ChangeState(States.RoundFinishUI);

        var pause = Scenes.Find<PauseGameHandler>()!;
        // Called directly, since a key press would go to the screen that is already open.
        pause.Pause();
        pause.Resume();
        Standstill.SlowMotion = 1;
        // Both screens stop time, but only death silences the sound, so the expected silence is
        // the parameter itself.
        Assert.Equal((0, dead), (Time.Scale, Audio.Paused));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_pausing_clicking_and_dying_never_leave_time_sound_or_the_cursor_wrong(int seed)
    {
        // One seed drives both the game and the choice of deeds, so a failing turn can be played
        // again.
        using var game = TestGame.InRound(3, seed: seed);
        var random = new RandomSource(seed);
        var seen = new HashSet<string?>();
        // Running is listed twice to let time pass more often, and Q is pressed and released by
        // separate deeds so that it can stay held over many turns.
        Action[] deeds =
        [
            () => game.Tap(Key.Escape),
            () => game.Tap(Key.Enter),
            () => game.Tap(Key.MouseLeft),
            () => LeaveTheWindow(game),
            () => game.Host.Input.Press(Key.Q),
            () => game.Host.Input.Release(Key.Q),
            () => game.Run(random.Range(0f, 3f)),
            () => game.Run(random.Range(0f, 3f)),
            () => ClickAnything(game, random),
            () => Befall(game, random.Range(0, 4)),
        ];

        for (var turn = 0; turn < 250; turn++)
        {
            deeds[random.Range(0, deeds.Length)]();
            game.Step();
            game.RunUntil(() => !Scenes.Find<LoadLevel>()!.IsLoading);
            game.Run(0.05f);
            seen.Add(Screen);

            // The expected state is worked out from the screens, not from Time or Audio. A
            // finished round gives silent false and stopped true: time stands while sound plays
            // on.
            var silent = Scenes.Find<PauseGameHandler>()!.Require<Toggle>().IsOn || Scenes.Find<PlayerDeathUI>()!.m_CanvasGroup[0].Alpha > 0;
            var stopped = silent || Scenes.Find<RoundCompleteUIHandler>()!.IsOpen;
            // The turn is on both sides only so that a failure names it.
            Assert.Equal((turn, silent, stopped), (turn, Audio.Paused, Time.Scale == 0));
            if (stopped)
                Assert.False(Input.CursorCaptured, $"The cursor is held at turn {turn}.");
            else if (Screen is null && !Input.IsHeld(Key.Q))
                Assert.Equal((turn, 1, true, false), (turn, Time.Scale, Input.CursorCaptured, game.Host.TargetFrameRate == PauseGameHandler.PausedFrameRate));
        }

        // Guards against a run that passes because it hardly did anything: play, pause and death
        // must each have been met.
        Assert.Superset(new HashSet<string?> { null, "Pause screen", "Death screen" }, seen);
    }

    static void Befall(TestGame game, int fate)
    {
        // Nothing can befall a player while the game stands still.
        if (Standstill.IsOn)
            return;
        // With a screen already open, fate 0 falls through to the damage at the end, as do 2 and
        // 3.
        if (fate == 0 && InputOwner.Current.Top is null)
            game.Rounds.ChangeState(States.RoundFinishUI);
        else if (fate == 1)
            OnTimerRoundLost.Invoke();
        else
            Player.ChangeHealth.Try(new DamageInfo(-1000));
    }

    static void Die(TestGame game)
    {
        // The advert has to be ready before the death, or the death screen might not offer the
        // revive.
        game.RunUntil(AdManager.Instance.CanShowRewardAd, 1);
        Player.ChangeHealth.Try(new DamageInfo(-1000));
        // Time must still run 1.9 seconds after the blow and have stopped by 3.
        game.Run(1.9f);
        Assert.Equal(1, Time.Scale);
        game.Run(1.1f);
        Assert.Equal((0, true), (Time.Scale, Audio.Paused));
    }

    static void LeaveTheWindow(TestGame game)
    {
        game.Host.Input.SetFocus(false);
        // Without a step in between, the loss and return of focus would fall in the same frame.
        game.Step();
        game.Host.Input.SetFocus(true);
        game.Step();
    }

    static Button? Shown(string caption) => Scenes.FindAll<Button>().FirstOrDefault(button => button.IsUsable && CaptionOf(button) == caption);

    static string? CaptionOf(Button button) => button.GetInChildren<Text>()?.Value;

    static void ClickAnything(TestGame game, RandomSource random)
    {
        // These would leave the arena, whose objects the random test looks up every turn. A
        // restart is allowed, which is why that test waits for loading.
        string?[] waysOut = ["QUIT", "MAIN MENU"];
        // The pattern matches only a list with at least one button, so the random pick never gets
        // an empty range.
        if (Scenes.FindAll<Button>().Where(button => button.IsUsable && !waysOut.Contains(CaptionOf(button))).ToArray() is [_, ..] buttons)
            Click(game, buttons[random.Range(0, buttons.Length)]);
    }

    static void Click(TestGame game, Button button)
    {
        game.Host.Input.MovePointer(button.Rect.ScreenBounds.Center);
        // The pointer needs a frame over the button before the press. It is moved away afterwards
        // so that a later bare click does not press the same button.
        game.Step();
        game.Tap(Key.MouseLeft);
        game.Host.Input.MovePointer(Vector2.Zero);
    }
}
