/*
 * Plays the game in automated runs, stepping a host frame by frame, and checks rounds won, deaths,
 * stalls and kills. The tests of frame rate, difficulty and seed share Play, which makes a fresh
 * host, installs the content, opens round 1 and fails unless the run finishes without a stall. The
 * others need a different start, scene or a real window, and set up their own.
 */
using Hexwarden.Content;
using Hexwarden.Dev;

namespace Hexwarden.Desktop.Tests;

public sealed class CampaignTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(144)]
    public void The_first_rounds_are_won_at_any_frame_rate(int framesPerSecond) => Assert.Equal(4, Play(lastRound: 4, framesPerSecond).RoundsWon);

    [Fact]
    public void The_whole_campaign_is_won_on_its_own_pay_and_gets_harder()
    {
        var run = Play(Veteran.LastRound, framesPerSecond: 30);
        Assert.InRange(run.Deaths, 0, 12);
        // Compares the sum of the tolls from index 16 on with the sum of the first eight, so early
        // tolls of 10 in all need more than 20 later.
        Assert.True(run.Tolls[16..].Sum() > 2 * run.Tolls[..8].Sum());
    }

    [Fact]
    public void A_death_is_counted_and_the_round_is_played_again()
    {
        using var host = new GameHost();
        GameContent.Install();
        Veteran.Open(3);
        var run = new CampaignRun(lastRound: 3, seed: 1);
        run.Play(() => host.Step(1f / 30), () => run.Kills == 5);
        Gunframe.GameManager.Instance!.CurrentPlayer!.Health.Set(0);
        run.Play(() => host.Step(1f / 30));

        Assert.Equal((true, 1, 0), (run.IsFinished, run.Deaths, run.Stalls));
        // The five kills made before the death count in the run but not in the saved total,
        // because the round is played again from its start.
        Assert.Equal(run.Kills - 5, SaveManager.Instance.GetDemonsKilled());
    }

    [Theory]
    [InlineData("ride")]
    [InlineData("turret")]
    public void Both_set_pieces_are_played_from_the_menu_to_their_end(string scene)
    {
        using var host = new GameHost();
        GameContent.Install();
        Scenes.Load(Scenes.Get(MenuScenes.MainMenu));
        Playthrough run = scene == "ride" ? new RideRun() : new TurretRun();
        run.Play(() => host.Step(1f / 30));
        Assert.Equal((true, 0, 0), (run.IsFinished, run.Stalls, host.ExceptionCount));
    }

    /// <summary>
    /// The run compared against uses the default seed 1, so seed 1 must give the same state hash
    /// and seed 2 a different one.
    /// </summary>
    [Fact]
    public void A_seed_decides_a_run() =>
        Assert.Equal([true, false], new[] { 1, 2 }.Select(seed => Play(2, 30, seed).StateHash == Play(2, 30).StateHash));

    [Fact]
    public void The_first_round_is_played_in_the_window_to_a_profile_on_disk()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var options = new HostOptions { Files = new DiskFileSystem(), DataPath = folder.FullName };
            using (var game = new DesktopGame(options, new WindowOptions { Size = (320, 180) }))
            {
                QualityChoice.Store(Quality.Low);
                Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
                new CampaignRun(lastRound: 1, seed: 1).Play(() => game.Step(1f / 12));
            }

            // The window's game is disposed by now, so this second host on the same options can
            // know the round and the kills only from the files in the folder.
            using var host = new GameHost(options);
            GameContent.Install();
            Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
            Assert.Equal((1, 12), (World.Instance.m_GameplayManager!.GameplayRound, SaveManager.Instance.GetDemonsKilled()));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static CampaignRun Play(int lastRound, int framesPerSecond, int seed = 1)
    {
        using var host = new GameHost(new HostOptions { Seed = seed });
        GameContent.Install();
        Veteran.Open(1);
        var run = new CampaignRun(lastRound, seed);
        run.Play(() => host.Step(1f / framesPerSecond));
        Assert.Equal((true, 0), (run.IsFinished, run.Stalls));
        return run;
    }
}
