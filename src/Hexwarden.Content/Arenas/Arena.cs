using Gunframe;

namespace Hexwarden.Content;

/// <summary>An arena as it stands in a scene.</summary>
public sealed class Arena
{
    public Arena(ArenaLayout layout)
    {
        Layout = layout;
        Root = AtOrigin(layout.Name);
        Points = AtOrigin($"{layout.Name} points");
        layout.Scenery.Build(Root);
        AddNavigation();

        Points.AddChild("Start", layout.Start.Position, new(0, layout.Start.Yaw, 0)).Add(new PlayerStartPoint { m_ArenaID = Id });
        Points.AddChild("Announcer", layout.AnnouncerPoint).Add(new RoundAnnouncerPoint { m_ArenaID = Id });
        Points.AddChild("Reward", layout.RewardPoint).Add(new WeaponUnlockerPoint { m_ArenaID = Id });
        JumpAreas = [.. layout.JumpAreas.Select(AddJumpArea)];
        AddSpawners();
        foreach (var foot in layout.Barrels)
            Explosives.Barrel.Create(layout.Origin + foot, Quaternion.Identity, Root.Transform);
        Ambiance = AddAmbiance(layout.Lighting);
    }

    public ArenaLayout Layout { get; }
    public int Id => Layout.Id;

    /// <summary>Everything that is shown only while this arena is played.</summary>
    public SceneObject Root { get; }

    /// <summary>Never hidden, since the world collects the points of all its arenas once.</summary>
    public SceneObject Points { get; }

    public SceneObject[] JumpAreas { get; }
    public VisualAmbiance Ambiance { get; }

    /// <summary>Builds the arenas of one scene. The first is shown, and each one's ambiance hides the others.</summary>
    public static Arena[] Build(params ArenaLayout[] layouts)
    {
        Parallel.ForEach(layouts, layout => layout.Scenery.Prepare());
        Arena[] arenas = [.. layouts.Select(layout => new Arena(layout))];
        foreach (var arena in arenas)
        {
            arena.Root.SetActive(arena == arenas[0]);
            arena.Ambiance.m_ObjectsToDisable.AddRange(arenas.Where(other => other != arena).Select(other => other.Root));
        }
        return arenas;
    }

    SceneObject AtOrigin(string name) => new(name) { Transform = { Position = Layout.Origin } };

    void AddNavigation()
    {
        var reach = new Vector3(Layout.HalfWidth + 1, 0, Layout.HalfWidth + 1);
        var bounds = new Bounds(Layout.Origin - reach - Vector3.Up, Layout.Origin + reach + Vector3.Up * Layout.MaxJumpHeight);
        var start = Layout.Origin + Layout.Start.Position;
        Root.Add(new NavSurface { Scenery = Layers.NavScenery, Bounds = bounds, Settings = new() { ReachableFrom = start }, CacheKey = Layout.Name });

        // The bosses are too broad for the crowd's mesh, which lets a zombie brush past a pillar.
        Root.Add(new NavSurface { Scenery = Layers.NavScenery, Bounds = bounds, Settings = new() { Radius = BossTemplates.Clearance, ReachableFrom = start }, CacheKey = Layout.Name + " for bosses" });
        foreach (var (from, to) in Layout.JumpLinks)
            Root.AddChild("Jump link").Add(new NavLink { From = from, To = to });
    }

    /// <summary>
    /// They start hidden; the world wakes them. An arena with fewer gates than the waves count on uses some twice.
    /// Gates are numbered from the one most squarely ahead of the start, so that an arena's first wave is seen coming.
    /// </summary>
    void AddSpawners()
    {
        var ahead = Vector3.Transform(Vector3.Forward, Layout.Start.Facing);
        Spot[] gates = [.. Layout.Gates.OrderBy(gate => Vector3.Angle(ahead, (gate.Position - Layout.Start.Position).Flat))];
        foreach (var pack in Pack.All)
        {
            for (var gate = 0; gate < Pack.Gates; gate++)
            {
                var spot = gates[gate % gates.Length];
                var spawner = Points.AddChild($"{pack.Name} {gate}", spot.Position, new(0, spot.Yaw, 0));
                spawner.SetActive(false);
                spawner.Add(pack.Spawner(Id, gate, JumpAreas));
            }
        }
    }

    SceneObject AddJumpArea(Bounds bounds)
    {
        var area = Root.AddChild("Jump area", bounds.Center);
        (area.Layer, area.Tag) = (Layers.IgnoreRays, JumpArea.Tag);
        area.Add(new BoxCollider { Size = bounds.Size, IsTrigger = true });
        area.Add<JumpArea>();
        return area;
    }

    VisualAmbiance AddAmbiance(Lighting lighting)
    {
        Root.Add(new AtmosphereSource { Atmosphere = lighting.Air });
        return new VisualAmbiance
        {
            sceneIdx = Id,
            m_SunProperties =
            {
                m_SunLight = Root.AddChild("Sun").Add(new Light { Kind = LightKind.Sun }),
                m_SunAzimuth = lighting.SunAzimuth,
                m_SunElevation = lighting.SunElevation,
                m_Color = lighting.SunColor,
                m_Intensity = lighting.SunIntensity,
                m_TransfromOverride = Root.Transform,
            },
            m_SkyMaterial = lighting.Sky.ToMaterial(),
            m_ObjectsToEnable = [Root],
            m_MaxJumpHeight = Layout.MaxJumpHeight,
            m_KillZ = Layout.EnemyKillHeight,
            m_KillZPlayer = Layout.PlayerKillHeight,
            CrateSpawnPoint = Supplies.CratePoint(Points, Layout.CratePoint),
        };
    }
}
