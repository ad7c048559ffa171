/*
 * Builds a simple arena from scene objects under one root: a floor, a start point, a horde site
 * with four gates and two perches, a sun and a crate point. Build returns a VisualAmbiance whose
 * list of objects to enable holds just that root, so an addition has to hang from it to be enabled
 * with the rest.
 */
namespace Hexwarden.Content;

/// <summary>Arena 0.</summary>
public static class FoundryYard
{
    /// <summary>
    /// Goes to the start point, the horde site and the returned sceneIdx, which have to agree.
    /// </summary>
    public const int ArenaID = 0;

    /// <summary>Builds the place, and returns its look and limits.</summary>
    public static VisualAmbiance Build()
    {
        var root = new SceneObject("Foundry Yard") { Layer = Layers.Ground };
        root.AddChild("Start", new(0, 0, -20)).Add(new PlayerStartPoint { m_ArenaID = ArenaID });

        // The slab is 1 m thick and centred 0.5 m down, which puts its top at y 0.
        var floor = root.AddChild("Floor", new(0, -0.5f, 0));
        floor.Transform.LocalScale = new(80, 1, 80);
        floor.Add<BoxCollider>();
        floor.Add(new MeshRenderer { Mesh = Mesh.Cube, Material = Material.Standard(Color.Hex(0x5A4A42), 0.3f, 0.4f), IsStatic = true });

        new HordeSite(ArenaID, Bounds.Around(default, new(82, 24, 82)), Floor: default)
        {
            Gates = [new(0, 0, 36), new(36, 0, 0), new(0, 0, -36), new(-36, 0, 0)],
            Perches = [new(18, 0, 10), new(-18, 0, 10)],
            Links = [],
        }.Build(root);

        return new VisualAmbiance
        {
            sceneIdx = ArenaID,
            m_SunProperties =
            {
                m_SunLight = root.AddChild("Sun").Add(new Light { Kind = LightKind.Sun }),
                m_SunElevation = 24, m_SunAzimuth = 130, m_Color = Color.Hex(0xFFB478), m_Intensity = 2.6f,
            },
            m_SkyMaterial = Sky.Dusk.ToMaterial(),
            m_ObjectsToEnable = [root],
            m_MaxJumpHeight = 10,
            m_KillZ = -6,
            m_KillZPlayer = -4,
            CrateSpawnPoint = root.AddChild("Crates", new(6, 0, -20)).Transform,
        };
    }
}
