namespace Hexwarden.Content;

/// <summary>Has all that a fight will bring drawn unseen as its scene opens, so that no first enemy, boss, shot or blast stalls a frame.</summary>
public static class FightRehearsal
{
    public static void Add()
    {
        var root = new SceneObject("Rehearsal");
        root.Add(new GpuCrowd.CrowdPreloader { m_Prototypes = [.. Bestiary.All.Select(creature => creature.Model)] });
        if (!Graphics.IsAvailable)
            return;

        Bestiary.Prepare();
        root.Add<Understudy>();

        // The heads-up display's pictures of the guns and their rounds, each taken by a camera of its own when first asked for.
        foreach (var icon in Armoury.Guns.Select(gun => gun.Icon).Concat(Ammo.Campaign.Select(ammo => ammo.Icon)))
            _ = icon.Texture;

        // Outside the crowd, any body is drawn as a boss is.
        ZombieModels.Walker.Show(root.Transform);
        root.Adopt(Munitions.RifleCasing());
        foreach (var look in new[] { Sprites.Smoke, Sprites.Shard, Sprites.Flame, Sprites.Glow })
            root.AddChild("Particles").Add(new MeshRenderer { Mesh = Mesh.Quad, Material = look.Material, CastsShadows = false });

        // A flooded arena comes into view between two rounds, with no loading screen.
        if (Scenes.FindAll<RealtimeReflections>(includeInactive: true).Length > 0)
        {
            root.AddWater(Vector3.Down, Vector2.One, Color.White);
            root.AddMist(Vector3.Down, Vector2.One, Color.White).Require<FogController>().Enabled = false;
        }
        foreach (var mark in Marks.All)
            root.AddChild(mark.Name).Add(new Decal { m_Material = mark.Material, m_Kind = Decal.Kind.Both });

        // Plants and rubble of the hidden arena, and its sky.
        foreach (var patch in Scenes.FindAll<Instancer>(includeInactive: true))
        {
            if (patch is { meshToDraw: { } mesh, material: { } materials })
                root.AddChild(patch.Object.Name).Add(new MeshRenderer { Mesh = mesh, Materials = [.. materials], CastsShadows = patch.castsShadows }).Object.Layer = patch.Object.Layer;
        }
        foreach (var ambiance in Scenes.Find<VisualAmbianceManager>(includeInactive: true)?.m_VisualAmbiances ?? [])
        {
            if (ambiance.m_Ambiance.m_SkyMaterial is { } sky)
                Graphics.RehearseSky(sky);
        }
    }
}
