using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Dev;

/// <summary>The load of the benchmarks: a steady number of enemies after a player who runs in circles, firing, and cannot die.</summary>
sealed class Siege
{
    const float TurnCountsPerSecond = 300;
    const float TriggerPullsPerSecond = 4;

    static readonly Template[] Mix =
    [
        .. Enumerable.Repeat(ZombieTemplates.Walker, 9), .. Enumerable.Repeat(ZombieTemplates.Runner, 6),
        ZombieTemplates.Bulky, ZombieTemplates.Bulky, SpiderTemplate.Spider, SpiderTemplate.Spider, DemonTemplate.Demon,
    ];

    readonly int enemies;
    readonly Player player = GameManager.Instance!.CurrentPlayer!;
    readonly ZombieSpawner[] spawners;

    /// <summary>Takes over the arena that is running.</summary>
    public Siege(int enemies)
    {
        this.enemies = enemies;
        World.Instance.m_GameplayManager?.Enabled = false;
        player.ChangeHealth.SetTryer(static _ => false);
        spawners = [.. Enumerable.Range(0, Pack.Gates).Select(gate => World.Instance.GetZombieSpawner(Pack.Walkers.SpawnerID(World.Instance.CurrentArenaID, gate)))];
        foreach (var spawner in spawners)
        {
            spawner.Object.SetActive(true);
            spawner.spawnObjects = Mix;
        }

        GameHost.Current.Input.Press(Key.W);
    }

    /// <summary>Call before each frame.</summary>
    public void Drive()
    {
        var input = GameHost.Current.Input;
        input.MoveMouse(new(TurnCountsPerSecond * Time.Delta, 0));
        if (Time.Now * TriggerPullsPerSecond % 1 < 0.5f)
            input.Press(Key.MouseLeft);
        else
            input.Release(Key.MouseLeft);

        for (var gate = 0; gate < spawners.Length; gate++)
        {
            // One at a time, so that those before them can make room.
            var share = (enemies + gate) / spawners.Length;
            spawners[gate].fMaxZombies = Math.Min(1, share - spawners[gate].SpawnedObjects.Count);
            spawners[gate].SpawnZombieAtOnce();
        }
    }
}
