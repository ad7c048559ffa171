using GpuCrowd;
using Gunframe;

namespace Hexwarden.Content;

/// <summary>The pieces that every crowd enemy is put together from.</summary>
static class EnemyParts
{
    static readonly RandomSource Variety = new(5);

    /// <summary>The drawn body, the health and the trunk that shots hit. The trunk is on the root, where mines look for a brain.</summary>
    public static GpuCrowd.GpuCrowd AddBody(this SceneObject root, Creature creature, float health, float height, float radius)
    {
        root.Layer = Layers.Zombies;
        root.Add(new CapsuleCollider { Height = height, Radius = radius, Center = new(0, height / 2, 0) });
        root.Add<HitDamage>();
        root.Add(new Pawn { health = health });
        SurfaceTable.Mark(root, SurfaceKind.Flesh);
        return root.Add(new GpuCrowd.GpuCrowd { prototype = creature.Model, shade = Variety.Range(0.7f, 1.15f) });
    }

    public static SkinningInstancingAttachment AddHead(this SceneObject root, GpuCrowd.GpuCrowd body, Creature creature, float radius)
    {
        var skull = new Vector3(0, 0.09f, 0.04f);
        var head = root.AddChild("Head", creature.Skeleton.RestPosition("Head") + skull);
        head.Add(new SphereCollider { Radius = radius });
        head.Add(new HitDamage { m_Head = true, m_Damage = 100 });
        SurfaceTable.Mark(head, SurfaceKind.Flesh);
        return head.Add(new SkinningInstancingAttachment { instance = body, BoneName = "Head", m_Offset = skull, m_AttachOnStart = true, m_Damage = 0, m_HitImpulse = 0 });
    }

    public static SoundSource AddVoice(this SceneObject root) => root.Add(new SoundSource { SpatialBlend = 1, MinDistance = 3.5f, MaxDistance = 60, Priority = 140 });

    /// <summary>A gait whose clip is drawn for that speed.</summary>
    public static EnemyController.RunParams Gait(string clip, float speed) =>
        new() { AnimationName = clip, runMinSpeed = speed, runMaxSpeed = speed, runMinAnimSpeed = 1, runMaxAnimSpeed = 1 };
}
