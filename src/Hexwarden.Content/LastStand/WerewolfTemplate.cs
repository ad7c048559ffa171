/*
 * Describes the boss and the slash it throws as templates. The werewolf's builder raises the
 * skeleton first, since the collider, blade and gaze steps look for its bones, and last gives
 * WerewolfBossBehaviour the clip names, the glowing edge and Slash as its attack. A slash flies by
 * itself and carries Parried and Taken for what it meets. Prepare does the work of clips and mesh
 * ahead of time.
 */
using Gunframe;
using static Hexwarden.Content.EffectKit;

namespace Hexwarden.Content;

/// <summary>The boss of the hilltop, and the cut that it throws.</summary>
public static class WerewolfTemplate
{
    /// <summary>
    /// Scales the whole body and is handed to the moves as well, which keeps the two in step.
    /// Offsets of the root's children are unscaled: the slash point at 1.3 ends up 3.51 high.
    /// </summary>
    const float Size = 2.7f;

    static readonly Color Resting = new(1.1f, 0.55f, 1.4f), Charged = new(3, 2.2f, 3);

    /// <summary>
    /// Built at the first reading and then kept. Lazy lets one thread build while others wait, so
    /// Prepare may overlap with the template.
    /// </summary>
    static readonly Lazy<AnimationController> Moves = new(() => WerewolfMoves.Controller(Size));

    static readonly Material Glint = Material.Additive(Rift, Texture.Paint("Glint", 128, 128, (u, v) =>
    {
        var (x, y) = (MathF.Abs(2 * u - 1), MathF.Abs(2 * v - 1));
        var near = MathF.Max(0, 1 - MathF.Sqrt(x * x + y * y));
        // The first term is a round core, the second four thin rays along the axes. At (0.5, 0)
        // the alpha is about 0.53, at (0.5, 0.5) only about 0.002.
        return Color.White.WithAlpha(Maths.Clamp01(MathF.Pow(near, 5) + near * MathF.Exp(-45 * MathF.Min(x, y))));
    }));

    /// <summary>
    /// Eleven points run from x = -2 to 2. The tips trail the middle by 1 in z, and the last
    /// function swells from 0.02 at the tips to 0.22 midway.
    /// </summary>
    static readonly Model Crescent = new("Crescent", m => m.Loft(Palette.Violet with { Glow = 5 },
        [.. Enumerable.Range(-5, 11).Select(i => new Vector3(i * 0.4f, i * 0.2f + 0.5f - i * i * 0.035f, i * i * -0.04f))], t => 0.02f + 0.2f * float.SinPi(t), 4));

    static readonly Template Parried = Landing("Slash parried", Plasma, ImpactSounds.Slash(SurfaceKind.Metal)[0]);
    static readonly Template Taken = Landing("Slash taken", Rift, CreatureSounds.FireballHit[0]);

    public static readonly Template Slash = new("Werewolf slash", root =>
    {
        root.Layer = Layers.EnemyAttack;
        root.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
        root.Add(new WerewolfHit { m_Damage = 22 });
        root.Add(new FlyingSlash { m_OnShield = Parried, m_OnGunner = Taken });
        root.Add(new ProjectileFX { m_Velocity = 21, m_LifeTime = 3 });
        root.Add(new SoundSource { Clip = CreatureSounds.HeavySwing[0], PlayOnEnable = true });
        Crescent.Show(root);
        root.Core(Sprites.Halo, 4, Rift.WithAlpha(0.2f));
        root.Stream(new() { Look = Sprites.Glow, RatePerMetre = 4, Shape = EmitterShape.Sphere(1.1f), Size = (0.15f, 0.4f), Life = (0.2f, 0.5f), Growth = Shrinking, Tint = Rift });
        root.Lamp(Palette.Violet.Color, 5, 9);
    });

    public static readonly Template<WerewolfPawn> Werewolf = new("Werewolf", root =>
    {
        var skeleton = WerewolfModel.Skeleton;
        root.Layer = Layers.Zombies;
        root.Transform.LocalScale = new(Size);
        root.AddChild("Skin").Add(new SkinnedMeshRenderer { Mesh = WerewolfModel.Werewolf.Levels[0], Material = Materials.Plain, Bones = skeleton.Build(root.Transform) });
        SceneObject Bone(string name) => root.Transform.Find(skeleton.PathOf(name))!.Object;

        Ragdoll.Add(root, skeleton, girth: 0.34f, head: 0.2f, SurfaceKind.Flesh);
        // The loop must stand after Ragdoll.Add and before Bulk is made: it marks each collider
        // found so far as a limb, and Bulk's trigger must not count as one. A limb that already
        // has HitDamage keeps that component and only its figure changes.
        foreach (var limb in root.GetAllInChildren<Collider>(includeInactive: true))
            (limb.Get<HitDamage>() ?? limb.Object.Add<HitDamage>()).m_Damage = limb.Object.Name == "Head" ? 45 : 25;

        // One instance serves both the blade's renderer and glowMaterials, so a change of its
        // colour shows on the edge.
        var edge = Material.Unlit(Resting);
        Bone("Weapon").AddChild("Edge").Add(new MeshRenderer { Mesh = WerewolfModel.Edge.Mesh, Material = edge });
        // It carries its own light, so that it can be read at the far edge of its ring.
        root.AddChild("Aura", new(0.5f, 2.1f, 1.5f)).Lamp(Color.Hex(0xF0E0FF), 2.2f, 8);

        var bulk = root.AddChild("Bulk", Vector3.Up * 0.5f);
        bulk.Layer = Layers.IgnoreRays;
        bulk.Add(new SphereCollider { Radius = 0.7f, IsTrigger = true });
        bulk.Add<Wrecker>();

        root.Add(new Animator { Controller = Moves.Value });
        root.Add(new NavAgent { Radius = 1.2f, StoppingDistance = 0.6f, Acceleration = 30, AvoidsOthers = false });
        root.Add(new SoundSource { SpatialBlend = 1, MinDistance = 30, Priority = 24 });
        root.Add(new GazeSolver { Bone = Bone("Shield").Transform });
        // The player is looked up once, here, so the gun has to stand in the scene before this
        // runs; otherwise Target is null.
        root.Add(new GazeSolver { Bone = Bone("Head").Transform, Target = Scenes.FindTagged(World.PlayerTag)?.Transform, Weight = 1 });
        root.Add(new WerewolfPawn { health = 6500 });
        root.Add(new WerewolfBossBehaviour
        {
            attackAnims = ["Cleave", "Sweep"],
            m_GetHitAnims = ["Reel"],
            m_GruntAnims = ["Stagger"],
            m_DieAnims = ["Death"],
            glowMaterials = [edge],
            glowFieldName = "_Color",
            originalColor = Resting,
            attackColor = Charged,
            attackFlares = [Bone("Weapon").AddChild("Flare", new(0, 0, 0.9f)).Add(new Flare { m_Material = Glint, m_Size = 0.7f })],
            m_AttackFXPrefab = Slash,
            m_AttackFXSpawn = root.AddChild("Slash point", new(0, 1.3f, 1)).Transform,
            m_WalkSounds = CreatureSounds.BossStep,
            m_GetHitSounds = CreatureSounds.BossGrunt,
            m_GruntSounds = CreatureSounds.BossRoar,
            m_PrepareToAttackSound = HandlingSounds.BladeDraw[0],
        });
    });

    /// <summary>Sculpts the skin and bakes the clips, on any thread.</summary>
    public static void Prepare()
    {
        // Reading the value is what builds it. The mesh data is read only where there are graphics
        // to use it.
        _ = Moves.Value;
        if (Graphics.IsAvailable)
            _ = WerewolfModel.Werewolf.Levels[0].Data;
    }

    /// <summary>
    /// The sound source sits on the object that is removed after the delay of 2, so a longer clip
    /// would be cut short.
    /// </summary>
    static Template Landing(string name, Color color, SoundClip sound) => new(name, root =>
    {
        root.Layer = Layers.Effects;
        root.Add(new DestroyWithDelay { m_Delay = 2 });
        root.Add(new SoundSource { Clip = sound, PlayOnEnable = true });
        root.Wave(Sprites.Hex, 5, 0.3f, color);
        root.Sparks(30, 180, 10, 0.5f, color);
    });
}
