/*
 * Builds the shared scene for the enemy tests and wraps the steps they repeat. Enemies come out of
 * a real ZombieSpawner rather than being created directly, so they have a spawner that counts
 * their deaths. Disposing the pit disposes the course beneath it.
 */
using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

/// <summary>The test course with a navigation mesh, a platform that a ramp and a link lead to, and the real enemies.</summary>
public sealed class Pit : IDisposable
{
    /// <summary>
    /// These follow from the blocks below: the platform's top is at 3 and its near edge at z = -5,
    /// so the link starts 2 units in front of it.
    /// </summary>
    public static readonly Vector3 Platform = new(20, 3, 0), FootOfLink = new(20, 0, -7);

    readonly Course course = new(() =>
    {
        Course.Block(new(20, 1.5f, 0), new(10, 3, 10));
        // A length of 12.4 at 14 degrees rises 12.4 × sin 14°, about 3, from the floor to the
        // platform's top.
        Course.Block(new(20, 1.25f, 10.8f), new(4, 0.5f, 12.4f), turn: new(14, 0, 0));
        new SceneObject("Floor").Add(new NavSurface { Scenery = Layers.NavScenery, Bounds = Bounds.Around(default, new(82, 30, 82)), CacheKey = nameof(Pit) });
        // Tests of the link expect this cost of 1.5 back after a hop.
        new SceneObject("Link").Add(new NavLink { From = FootOfLink, To = new(20, 3, -4), CostOverride = 1.5f });
        var perch = new SceneObject("Perch") { Tag = JumpArea.Tag };
        perch.Transform.Position = Platform;
        perch.Add<JumpArea>();
        perch.Add(new BoxCollider { Enabled = false });
    });

    public TestGame Game => course.Game;
    public Gunframe.Player Player => course.Player;
    public NavLink Link => Scenes.Find<NavLink>()!;
    public JumpArea Perch => Scenes.Find<JumpArea>()!;
    /// <summary>
    /// Armour is added in, so a hit shows whichever of the two it takes from.
    /// </summary>
    public float Vitality => Player.Health.Val + Player.Armour.Val;

    public static int Tokens(World.TokenCategory category) => World.Instance.m_Tokens[(int)category].currentToken;

    /// <summary>
    /// Gives back the pawn's answer, which is true only for the killing hit.
    /// </summary>
    public static bool Hit(Component enemy, float damage, bool head = false) => enemy.Require<Pawn>().OnTakeDamage(default, default, null, default, damage, head);

    /// <summary>
    /// The spawner is returned unstarted, so that callers can set it up first. Equal shortest and
    /// longest intervals fix the pace at 0.1 s.
    /// </summary>
    public ZombieSpawner Spawner(Vector3 position, params ZombieSpawner.SpawnElements[] list)
    {
        var gate = new SceneObject("Gate");
        gate.Transform.Position = position;
        return gate.Add(new ZombieSpawner { m_SpawnObjects = [.. list], spawnRadius = 0, fTimeInterval = 0.1f, fTimeMaxInterval = 0.1f });
    }

    public T Spawn<T>(Template template, Vector3 position, float rate = 1) where T : EnemyController
    {
        // Each call has a spawner of its own, so its first object is the enemy asked for. The rate
        // must be set before the start.
        var spawner = Spawner(position, new ZombieSpawner.SpawnElements(template, 1));
        spawner.AnimationRateMultiplier = rate;
        spawner.StartSpawn();
        Game.RunUntil(() => spawner.SpawnedObjects.Count > 0, 1);
        return spawner.SpawnedObjects[0].Require<T>();
    }

    public ZombieController Zombie(Vector3 position) => Spawn<ZombieController>(ZombieTemplates.Walker, position);

    public DemonController Demon(Vector3 position) => Spawn<DemonController>(DemonTemplate.Demon, position);

    public SpiderController Spider(Vector3 position) => Spawn<SpiderController>(SpiderTemplate.Spider, position);

    public void Dispose() => course.Dispose();
}
