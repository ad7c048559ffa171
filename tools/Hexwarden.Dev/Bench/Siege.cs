using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Dev;

/// <summary>The load of the benchmarks: a steady number of enemies after a player who runs in circles, firing, and cannot die.</summary>
sealed class Siege
{
    const float TurnCountsPerSecond = 300;
    const float TriggerPullsPerSecond = 4, ReloadsPerSecond = 0.2f;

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

        // Hemmed in, the player would stand still and nobody would have to plan.
        Physics.SetLayersTouch(Layers.Player, Layers.Zombies, false);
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
        GameHost.Current.Input.MoveMouse(new(TurnCountsPerSecond * Time.Delta, 0));
        Pulse(Key.MouseLeft, TriggerPullsPerSecond);
        Pulse(Key.R, ReloadsPerSecond);

        for (var gate = 0; gate < spawners.Length; gate++)
        {
            // One at a time, so that those before them can make room.
            var share = (enemies + gate) / spawners.Length;
            spawners[gate].fMaxZombies = Math.Min(1, share - spawners[gate].SpawnedObjects.Count);
            spawners[gate].SpawnZombieAtOnce();
        }
    }

    static void Pulse(Key key, float perSecond)
    {
        if (Time.Now * perSecond % 1 < 0.5f)
            GameHost.Current.Input.Press(key);
        else
            GameHost.Current.Input.Release(key);
    }
}
