/*
 * Plays boss rounds from start to finish in the real scenes, with the player kept alive and the
 * crowd cleared by force, and checks the health bars, the music and what a restart leaves behind.
 * Two further tests put a BossMusicManager beside a bare sound source and step through its clips
 * to see when one follows another.
 */
using Gunframe;
using Gunframe.UserInterface;

namespace Hexwarden.Game.Tests;

public sealed class BossRoundTests
{
    /// <summary>
    /// The number of titles is also the number of living bosses to wait for. Titles stand in
    /// alphabetical order, since the test sorts those on the bars before it compares: round 20
    /// gives THE DESTROYER, then THE STOKER.
    /// </summary>
    [Theory]
    [InlineData(8, "THE DESTROYER")]
    [InlineData(12, "THE STOKER")]
    [InlineData(16, "THE HELL DEMON")]
    [InlineData(20, "THE DESTROYER", "THE STOKER")]
    [InlineData(24, "THE HELL GOLEM")]
    public void A_boss_round_ends_with_a_fight_that_has_its_bars_and_its_music(int round, params string[] titles)
    {
        using var game = TestGame.InRound(round);
        var (fight, player) = (Scenes.Find<BossFight>()!, Scenes.Find<Player>()!);
        var bars = Scenes.FindAll<UI_BossVitals>();
        Assert.DoesNotContain(bars, bar => bar.m_Panel.IsActive);

        Survive(until: () => fight.Living.Count == titles.Length, 400);
        game.Run(0.3f);
        WalkingBoss[] bosses = [.. fight.Living];
        Assert.Equal(titles, bars.Where(bar => bar.m_Panel.IsActive).Select(bar => bar.m_Title.Value).Order());
        Assert.Equal("Boss fight/Music", Assert.Single(MusicPlaying()).Object.Path);

        // The boss has to walk up to the player, which gives it the chance to break a post on its
        // way.
        Survive(until: () => Vector3.Distance(bosses[0].Transform.Position, player.Transform.Position) < 5, 60);
        Assert.Contains(Scenes.FindAll<DestructibleComponent>(), post => post.IsBroken);
        // A quarter of the health taken from the first boss must leave the first bar at 0.75.
        Pit.Hit(bosses[0], bosses[0].Require<Pawn>().health / 4);
        Assert.Equal(0.75f, bars[0].m_HealthHUD.m_StatBar!.Fill, 0.02f);

        Array.ForEach(bosses, boss => Pit.Hit(boss, 1e6f));
        game.Run(0.1f);
        Assert.DoesNotContain(bars, bar => bar.m_Panel.IsActive);
        Assert.NotEqual("Boss fight/Music", Assert.Single(MusicPlaying()).Object.Path);
        Survive(until: () => Scenes.Find<RoundCompleteUIHandler>(includeInactive: true)!.IsOpen, 120);

        // Refills the player each frame and kills the crowd every 30 frames, half a second at 60
        // frames a second, so the round moves on with nobody playing. This comes before the
        // condition is asked, so it also happens in the frame that ends the wait.
        void Survive(Func<bool> until, float seconds) => game.RunUntil(() =>
        {
            player.Health.Set(100);
            if (Time.Frame % 30 == 0)
                Array.ForEach(Scenes.FindAll<CrowdEnemyController>(), enemy => Pit.Hit(enemy, 1e6f));
            return until();
        }, seconds);
    }

    [Fact]
    public void Restarting_the_round_in_mid_fight_leaves_nothing_of_the_boss()
    {
        using var game = TestGame.InRound(8);
        // The melee tokens are counted before a boss can take one, to compare with after the
        // restart.
        var (fight, player, tokens) = (Scenes.Find<BossFight>()!, Scenes.Find<Player>()!, Pit.Tokens(World.TokenCategory.Melee));
        game.RunUntil(() =>
        {
            player.Health.Set(100);
            if (Time.Frame % 30 == 0)
                Array.ForEach(Scenes.FindAll<CrowdEnemyController>(), enemy => Pit.Hit(enemy, 1e6f));
            // Waits for a living boss and a burning fire spin at once, so that the restart has
            // both to clear away.
            return fight.Living.Count > 0 && Scenes.Find<FireSpinHandler>() is { IsBurning: true };
        }, 400);

        game.Tap(Key.Escape);
        game.Run(0.5f);
        // The pointer has to rest on the button for a frame before the click.
        game.Host.Input.MovePointer(Scenes.FindAll<Button>().First(button => button.IsUsable && button.GetInChildren<Text>()?.Value == "RESTART ROUND").Rect.ScreenBounds.Center);
        game.Step();
        game.Tap(Key.MouseLeft);
        // The old fight being destroyed is the sign that the scene has been replaced.
        game.RunUntil(() => fight.IsDestroyed, 10);
        game.Run(0.5f);

        Assert.Equal((null, null), (Scenes.Find<WalkingBoss>(), Scenes.Find<FireSpinHandler>()));
        // GameplayRound counts from 0, so round 8 is 7. A scale of 1 shows that the pause has
        // ended with the menu.
        Assert.Equal((7, 1, tokens), (game.Rounds.GameplayRound, Time.Scale, Pit.Tokens(World.TokenCategory.Melee)));
        Assert.DoesNotContain(Scenes.FindAll<UI_BossVitals>(), bar => bar.m_Panel.IsActive);
        Assert.DoesNotContain(MusicPlaying(), source => source.Object.Path == "Boss fight/Music");
    }

    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, false)]
    [InlineData(true, 1, true)]
    public void Music_goes_on_only_with_an_opening_and_pieces_to_follow_it(bool opens, int pieces, bool goesOn)
    {
        using var game = new TestGame();
        var (speaker, opening) = (new SceneObject("Music").Add<SoundSource>(), Content.ImpactSounds.Rubble[0]);
        speaker.Object.Add(new BossMusicManager
        {
            startAudioClip = opens ? opening : null,
            m_MusicProps = [.. Enumerable.Repeat(new BossMusicManager.MusicProps(opening), pieces)],
        });
        // Half as long again as the opening: the opening is over by then, and a following piece,
        // which is the same clip, is still in the middle.
        game.Run(opening.Length * 1.5f);

        Assert.Equal(goesOn, speaker.IsPlaying);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_next_piece_starts_as_many_frames_after_the_last_was_heard_to_end_as_its_entry_counts(int frames)
    {
        using var game = new TestGame();
        var (speaker, piece) = (new SceneObject("Music").Add<SoundSource>(), Content.ImpactSounds.Rubble[0]);
        speaker.Object.Add(new BossMusicManager { startAudioClip = piece, m_MusicProps = [new(piece, frames, frames)] });
        game.Step();

        // The opening is followed after one frame, whatever the entries say.
        int[] silences = [Silence(), Silence()];
        // The first silence follows the opening and the second follows the piece, so only the
        // second depends on the entry.
        Assert.Equal([1, frames], silences);

        // Waits for the speaker to fall silent, then counts the steps until it sounds again. Two
        // calls in a row therefore measure two successive gaps.
        int Silence()
        {
            game.RunUntil(() => !speaker.IsPlaying, piece.Length * 2);
            var silent = 0;
            for (; !speaker.IsPlaying; silent++)
                game.Step();
            return silent;
        }
    }

    static IEnumerable<SoundSource> MusicPlaying() => Scenes.FindAll<SoundSource>().Where(source => source is { Group: MixerGroup.Music, IsPlaying: true });
}
