/*
 * Turns a raycast hit or a surface number into one pooled effect. OnCreated loads the surfaces and
 * builds a pool for each pairing of surface and kind that has an effect, so a PoolingManager has
 * to exist by then. The static SpawnEffect overloads resolve a surface and end in Spawn, which
 * takes an object from the matching pool and plays it; without an instance they do nothing.
 */
using Gunframe.Pooling;

namespace Gunframe.Surfaces;

/// <summary>Answers a step or a hit with the sound and particles of the surface it landed on.</summary>
public sealed class SurfaceManager : Singleton<SurfaceManager>
{
    const int PoolSize = 25;
    const int BulletPoolSize = 50;
    const float EffectLife = 5;

    /// <summary>The surface of colliders that have no <see cref="SurfaceIdentity"/>.</summary>
    public SurfaceInfo? m_DefaultSurface;
    public string m_SurfacesPath = "Surfaces/";

    readonly Dictionary<string, SurfaceInfo> m_SurfacesByName = [];
    readonly Dictionary<(SurfaceInfo, SurfaceEffects), ObjectPool> m_Pools = [];
    SurfaceInfo[] m_Surfaces = [];

    public static void SpawnEffect(in CastHit hit, SurfaceEffects effectType, float audioVolume) =>
        SpawnEffect(hit, effectType, audioVolume, hit.Point, Rotation.Look(hit.Normal));

    public static void SpawnEffect(in CastHit hit, SurfaceEffects effectType, float audioVolume, Vector3 position, Quaternion rotation) =>
        Instance?.Spawn(GetSurfaceInfo(hit), effectType, audioVolume, position, rotation);

    /// <summary>By the surface's place in load order; a place past the loaded surfaces plays nothing.</summary>
    public static void SpawnEffect(int surfaceId, SurfaceEffects effectType, float audioVolume, Vector3 position, Quaternion rotation)
    {
        if (Instance is { } manager && surfaceId >= 0 && surfaceId < manager.m_Surfaces.Length)
            manager.Spawn(manager.m_Surfaces[surfaceId], effectType, audioVolume, position, rotation);
    }

    public static SurfaceInfo? GetSurfaceInfo(in CastHit hit)
    {
        if (Instance is not { } manager)
            return null;

        var surface = hit.Collider.TryGet<SurfaceIdentity>(out var identity) ? identity.Surface : manager.m_DefaultSurface;
        // Pools are keyed by the loaded SurfaceInfo object, so the collider's surface is swapped
        // for the loaded one of the same name. A name that was not loaded gives null, and no
        // effect plays.
        return surface == null ? null : manager.m_SurfacesByName.GetValueOrDefault(surface.Name);
    }

    protected override void OnCreated()
    {
        var pooling = PoolingManager.Instance ?? throw new InvalidOperationException("Surface effects need a PoolingManager in the scene.");
        m_Surfaces = Resources.LoadAll<SurfaceInfo>(m_SurfacesPath);
        foreach (var surface in m_Surfaces)
        {
            // The first surface of a name wins. A later namesake still gets pools, but only the
            // surfaceId overload can reach them.
            m_SurfacesByName.TryAdd(surface.Name, surface);
            foreach (var kind in Enum.GetValues<SurfaceEffects>())
            {
                if (surface.PairFor(kind) is not { } pair)
                    continue;

                // Objects of one pool share the pair's SoundPlayer, so its memory of the last clip
                // spans them.
                var template = new Template($"{surface.Name}_{kind}", root => root.Add<SurfaceEffect>().Init(pair.AudioEffect, pair.VisualEffect));
                int size = kind == SurfaceEffects.BulletHit ? BulletPoolSize : PoolSize;
                m_Pools[(surface, kind)] = pooling.CreatePool(template, size, size, autoShrink: true, autoReleaseDelay: EffectLife);
            }
        }
    }

    void Spawn(SurfaceInfo? surface, SurfaceEffects kind, float audioVolume, Vector3 position, Quaternion rotation)
    {
        if (surface != null && m_Pools.TryGetValue((surface, kind), out var pool))
            pool.GetObject(position, rotation)?.Require<SurfaceEffect>().Play(audioVolume);
    }
}
