using System.Collections.Concurrent;

namespace Hexwarden.Engine;

/// <summary>Makes the solid colliders inside a box walkable. A scene may hold several, one for each place.</summary>
[UpdateOrder(PhysicsWorld.HookOrder)]
public sealed class NavSurface : Component
{
    /// <summary>How far from the mesh a walker may stand, and a destination lie.</summary>
    internal const float StartReach = 4, GoalReach = 40;

    static readonly ConcurrentDictionary<string, Task<NavMesh>> Baked = [];

    NavWorld world = null!;
    Task<NavMesh>? baking;
    PathFinder? finder;
    int linksVersion = -1;

    /// <summary>The part of the world to bake.</summary>
    public Bounds Bounds { get; set; }

    /// <summary>The layers whose colliders are baked.</summary>
    public LayerMask Scenery { get; set; } = LayerMask.Everything;

    public NavBakeSettings Settings { get; set; } = new();

    /// <summary>Names scenery that is the same on every visit, so that it is baked once per process.</summary>
    public string? CacheKey { get; set; }

    /// <summary>Baked in the background from the colliders that are active when the surface starts; asking sooner waits for it.</summary>
    public NavMesh Mesh => field ??= BakeOnce().GetAwaiter().GetResult();

    internal bool TryFindGoal(Vector3 destination, int areaMask, out NavPoint goal) =>
        Mesh.TryFindNearest(destination, GoalReach, areaMask, out goal, upwardCost: 3);

    internal void Plan(in NavPoint start, in NavPoint goal, int areaMask, NavPath path)
    {
        finder ??= new PathFinder(Mesh);
        if (linksVersion != world.LinksVersion)
            finder.SetLinks(world.Links);
        linksVersion = world.LinksVersion;
        finder.Plan(start, goal, areaMask, path);
    }

    protected override void OnEnabled()
    {
        world = NavWorld.Current;
        world.Surfaces.Add(this);
    }

    protected override void OnStarted() => BakeOnce();

    protected override void OnDisabled() => world.Surfaces.Remove(this);

    Task<NavMesh> BakeOnce() => baking ??= CacheKey is null ? Bake() : Baked.GetOrAdd(CacheKey, _ => Bake());

    Task<NavMesh> Bake()
    {
        List<Collider> scenery = [];
        PhysicsWorld.Current.Index.Collect(Bounds, Vector3.Zero, Scenery, scenery);
        return NavBaker.Begin(
            scenery.Where(collider => !collider.IsTrigger && collider.Body is not { IsKinematic: false }).OrderBy(collider => collider.Id),
            Scenes.FindAll<NavAreaVolume>().Where(volume => Bounds.Contains(volume.Transform.Position)), Bounds, Settings);
    }
}
