/*
 * Drives spawners through whole waves, resets, trigger boxes and overrides, and checks what they
 * release and when they count as finished. Most tests take an unstarted spawner from the pit, set
 * it up, start it and let the clock run; one goes through a wave from the wave table instead.
 * Pawns are often counted with inactive ones included, so that leftovers would show.
 */
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class SpawningTests
{
    static readonly Vector3 Gate = new(0, 0, 30);

    /// <summary>
    /// Count times multiplier is rounded up: 1 × 2.5 gives 3 and 1 × 0.5 gives 1, while a count of
    /// 0 stays 0 and must still finish.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1, 3)]
    [InlineData(0.5f, 1, 1)]
    [InlineData(1f, 0, 0)]
    public void A_spawner_releases_its_count_rounded_up_for_each_pass_and_then_finishes(float multiplier, int count, int released)
    {
        using var pit = new Pit();
        var spawner = pit.Spawner(Gate, new ZombieSpawner.SpawnElements(ZombieTemplates.Walker, count));
        (spawner.CountMultiplier, spawner.m_WaveFrequency) = (multiplier, 2);
        spawner.StartSpawn();
        for (var pass = 0; pass < 2; pass++)
        {
            // A second is ample for three enemies 0.1 s apart. The same count in the second pass
            // shows that the dead of the first do not pile up.
            pit.Game.Run(1);
            Assert.Equal(released, Scenes.FindAll<Pawn>(includeInactive: true).Length);
            Assert.All(spawner.SpawnedObjects, enemy => Assert.InRange(Vector3.Distance(enemy.Transform.Position, Gate), 0, 2.5f));
            spawner.KillAllSpawnedZombies();
        }

        pit.Game.RunUntil(spawner.IsWaveComplete, 0.1f);
    }

    /// <summary>
    /// With a delay of 0.5 s, a reset at 0.2 s falls before the first release. One at 0.7 s falls
    /// amid the twenty, so it must also remove those already out.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    public void Nothing_comes_after_a_reset(float resetAfter)
    {
        using var pit = new Pit();
        var spawner = pit.Spawner(Gate, new ZombieSpawner.SpawnElements(ZombieTemplates.Walker, 20));
        spawner.Delay = 0.5f;
        spawner.StartSpawn();
        pit.Game.Run(resetAfter);
        spawner.Reset(false);
        pit.Game.Run(1);
        Assert.Empty(Scenes.FindAll<Pawn>(includeInactive: true));
    }

    [Fact]
    public void A_wave_ends_even_if_its_enemies_have_no_brain_or_vanish()
    {
        using var pit = new Pit();
        // The empty template gives an enemy without a controller. One enemy is destroyed without
        // dying and must drop off the list, the other is killed, and the wave has to end all the
        // same.
        var spawner = pit.Spawner(Gate, new(ZombieTemplates.Walker, 1), new(new Template("Scarecrow", _ => { }), 1));
        spawner.StartSpawn();
        pit.Game.Run(0.5f);
        spawner.SpawnedObjects[0].Destroy();
        pit.Game.Run(0.1f);
        Assert.Single(spawner.SpawnedObjects);
        spawner.KillAllSpawnedZombies();
        pit.Game.RunUntil(spawner.IsWaveComplete, 0.1f);
    }

    [Fact]
    public void An_enemy_released_up_on_the_platform_looks_down_at_the_player()
    {
        using var pit = new Pit();
        // An empty template has no behaviour that could turn the enemy after its release, so its
        // facing is the spawner's work.
        var spawner = pit.Spawner(Pit.Platform, new ZombieSpawner.SpawnElements(new Template("Scarecrow", _ => { }), 1));
        spawner.StartSpawn();
        pit.Game.RunUntil(() => spawner.SpawnedObjects.Count > 0, 1);

        var scarecrow = spawner.SpawnedObjects[0].Transform;
        var toPlayer = Vector3.Normalize(pit.Player.Transform.Position - scarecrow.Position);
        Assert.True(toPlayer.Y < -0.1f);
        Assert.Equal(1, Vector3.Dot(scarecrow.Forward, toPlayer), 0.001f);
        // A level right axis means that the enemy pitches down without rolling.
        Assert.Equal(0, scarecrow.Right.Y, 0.001f);
    }

    [Fact]
    public void A_trigger_spawner_fills_its_box_as_its_cue_enters_and_clears_it_as_it_leaves()
    {
        using var pit = new Pit();
        // StartSpawn is not called here: the cue's entry into the trigger sets the spawner off.
        // The cue is created at the origin, well outside the box around the gate.
        var spawner = pit.Spawner(Gate);
        (spawner.m_SpawnAtOnce, spawner.m_UseColliderToSpawn, spawner.m_FreeRoam, spawner.fMaxZombies) = (true, true, true, 12);
        spawner.spawnObjects = [ZombieTemplates.Walker, SpiderTemplate.Spider];
        var box = spawner.Object.Add(new BoxCollider { Size = new(16, 4, 16), IsTrigger = true });
        var cue = new SceneObject("Cue").Add<Cue>().Object.Add<SphereCollider>().Transform;

        cue.Position = Gate;
        pit.Game.Run(10);
        Assert.Equal(12, spawner.SpawnedObjects.Count(enemy => box.Bounds.Grown(1).Contains(enemy.Transform.Position)));
        cue.Position = Vector3.Up * 50;
        pit.Game.Run(0.1f);
        // Only active pawns are looked for here, so cleared enemies may stay on as inactive
        // objects.
        Assert.Empty(Scenes.FindAll<Pawn>());
    }

    [Fact]
    public void Overrides_of_minus_one_leave_a_spawner_its_own_values_and_a_buff_sticks()
    {
        using var game = TestGame.InArena();
        var wave = WaveTable.Create()[0];
        var spawner = wave.m_EnemyInfos[0].GetZombieSpawner();
        // Read before the first start, which overwrites these values. Starting with -1 must bring
        // them back, not keep the 3 and 9 of the start before.
        var own = (spawner.CountMultiplier, spawner.Delay, spawner.AnimationRateMultiplier);

        Assert.Equal((3f, 9f, 1f), Start(count: 3, delay: 9, rate: 1));
        Assert.Equal(own, Start(-1, -1, -1));
        Assert.False(wave.HasBuffDemon());
        // A rate of 1.5 marks the wave as buffed, and the mark outlasts the next start at rate 1,
        // though the spawner's own rate does go back to 1.
        Start(1, 1, rate: 1.5f);
        Assert.Equal((1f, 1f, 1.5f), Start(1, 1, rate: 1));
        Assert.True(wave.HasBuffDemon());

        (float, float, float) Start(float count, float delay, float rate)
        {
            wave.SetEnemyInfo(new() { m_CountOverride = count, m_SpawnDelayOverride = delay, m_AnimRateMultiplier = rate });
            wave.SpawnWave();
            return (spawner.CountMultiplier, spawner.Delay, spawner.AnimationRateMultiplier);
        }
    }

    sealed class Cue : Component, ISpawnCue;
}
