/*
 * Plays the yard scene for real and checks that places can be walked between, that a wave reaches
 * the player without crossing walls, that a fight repeats exactly, and that kills lengthen a timed
 * wave. Three of the tests start from Yard(), which loads the scene with the gameplay manager
 * switched off, so that enemies come only from the wave that Onslaught() spawns. The timed test
 * needs a running round and starts from TestGame.InRound instead. Player is looked up through the
 * GameManager singleton at each use, so it can be read only while a game is up.
 */
using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

/// <summary>The real waves in the real yard, with the rounds held back.</summary>
public sealed class FoundryHordeTests
{
    static readonly LayerMask Scenery = LayerMask.Of(Layers.Ground, Layers.Buildings);

    static Player Player => GameManager.Instance!.CurrentPlayer!;

    [Fact]
    public void Every_gate_perch_and_link_end_is_a_walk_away_from_the_player()
    {
        using var game = Yard();
        var links = Scenes.FindAll<NavLink>();
        // With the links off, a complete path proves that the place can be walked to, not merely
        // jumped to.
        foreach (var link in links)
            link.Activated = false;

        var path = new NavPath();
        Vector3[] places =
        [
            .. Scenes.FindAll<ZombieSpawner>().Select(gate => gate.Transform.Position).Where(gate => gate.X < FoundryYard.Layout.HalfWidth).Distinct(),
            .. Scenes.FindAll<JumpArea>().Select(perch => perch.Transform.Position),
            .. links.SelectMany(link => new[] { link.WorldStart, link.WorldEnd }),
        ];
        Assert.All(places, place =>
        {
            Assert.True(Navigation.Sample(place, out _, 1));
            Assert.Equal(PathStatus.Complete, Navigation.FindPath(place, Player.Transform.Position, path));
        });
    }

    [Fact]
    public void Zombies_reach_the_player_on_every_perch_and_nobody_walks_through_a_wall()
    {
        using var game = Yard();
        var blows = 0;
        // Answers false to any change, since a raised count is not below zero, so blows are
        // counted while the player's health stays as it was.
        Player.ChangeHealth.SetTryer(change => change.Delta < 0 && ++blows < 0);
        var wave = Onslaught();

        foreach (var perch in Scenes.FindAll<JumpArea>())
        {
            Player.Place(perch.Transform.Position + Vector3.Up * 0.1f, Quaternion.Identity);
            game.Run(1);
            // The wall check comes first in the condition and fails by assertion, so it runs at
            // each poll, even before two zombies are striking.
            game.RunUntil(() => NobodyInAWall() && Scenes.FindAll<ZombieController>().Count(zombie => zombie.m_DoDamageToPlayer) >= 2);
        }

        Assert.True(blows > 0);
        game.Run(15);
        wave.KillAllZombies();
        game.RunUntil(wave.IsWaveComplete, 1);

        static bool NobodyInAWall()
        {
            // Bodies on a link are passed over because they are between two pieces of mesh. The
            // sphere spans 0.85 to 1.35 m above the feet, clear of the floor and of low steps.
            foreach (var agent in Scenes.FindAll<NavAgent>().Where(agent => agent is { IsOnMesh: true, IsOnLink: false }))
                Assert.False(Physics.AnyInSphere(agent.Transform.Position + Vector3.Up * 1.1f, 0.25f, Scenery, Triggers.Ignore), $"{agent} at {agent.Transform.Position}");
            return true;
        }
    }

    [Fact]
    public void The_same_seed_plays_the_same_fight()
    {
        // Positions are compared exactly and in order, so the slightest drift between the two runs
        // fails. The first game is disposed before the second begins.
        Assert.Equal(Fight(), Fight());

        static Vector3[] Fight()
        {
            using var game = Yard();
            Onslaught();
            game.Run(20);
            return [Player.Transform.Position, .. Scenes.FindAll<Pawn>().Select(pawn => pawn.Transform.Position)];
        }
    }

    [Fact]
    public void A_kill_adds_time_to_a_timed_wave_and_a_head_shot_twice_as_much()
    {
        using var game = TestGame.InRound(2);
        game.RunUntil(() =>
        {
            InputOwner.Current.Focus?.Submit();
            return game.Rounds.m_TimerWave && Scenes.FindAll<ZombieController>().Length >= 2;
        });

        // Zip stops at the shorter list, so just two zombies are hit: the first in the body, the
        // second in the head.
        foreach (var (zombie, head) in Scenes.FindAll<ZombieController>().Zip([false, true]))
        {
            // No frame runs between the two readings of the timer, so their difference is the
            // bonus alone.
            var before = game.Rounds.m_Timer;
            Pit.Hit(zombie, 9999, head);
            Assert.Equal(zombie.m_KillTimeIncrease * (head ? 2 : 1), game.Rounds.m_Timer - before, 0.001f);
        }
    }

    static TestGame Yard()
    {
        var game = new TestGame();
        Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
        World.Instance.m_GameplayManager?.Enabled = false;
        game.Run(1.1f);
        return game;
    }

    static EnemyWave Onslaught()
    {
        var wave = WaveTable.Create().First(each => each.m_EnemyWaveName == "Onslaught");
        wave.SpawnWave();
        return wave;
    }
}
