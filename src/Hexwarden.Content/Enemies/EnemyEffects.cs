using Gunframe;

namespace Hexwarden.Content;

/// <summary>The sight and sound of enemies coming and going. Each removes itself.</summary>
public static class EnemyEffects
{
    static readonly RandomSource Variety = new(11);

    public static readonly Template Arrival = Heard("Arrival", 2, CreatureSounds.Spawn, root => Bursts.Spawn.Create(root.Transform));

    /// <summary>A zombie falls in a spray of blood, which stains the floor for a while.</summary>
    public static readonly Template ZombieRemains = Heard("Zombie remains", 10, CreatureSounds.ZombieDeath, root =>
    {
        root.AddChild("Corpse").Add<GpuCrowd.Corpse>().Object.Layer = Layers.ZombieDead;
        Bursts.Death.Create(root.Transform).Transform.LocalPosition = new(0, 1.1f, 0);
        root.Wave(Sprites.Splat with { Facing = ParticleFacing.Flat }, 2.2f, 10, new Color(0.3f, 0.03f, 0.03f), EffectKit.Upwards).Growth =
            Curve.Linear((0, 0.3f), (0.03f, 1), (1, 1));
    });

    public static readonly Template FireballHit = Heard("Fireball hit", 2, CreatureSounds.FireballHit, root => Explosions.Fireball.Create(root.Transform));

    static Template Heard(string name, float seconds, SoundClip[] variants, Action<SceneObject> sight) => new(name, root =>
    {
        root.Layer = Layers.Effects;
        var voice = root.AddVoice();
        (voice.Clip, voice.PlayOnEnable) = (Variety.Pick(variants), true);
        root.Add(new DestroyWithDelay { m_Delay = seconds });
        sight(root);
    });
}
