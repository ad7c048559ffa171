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
    }
}
