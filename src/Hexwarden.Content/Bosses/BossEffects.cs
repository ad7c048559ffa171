/*
 * Builds the fire and shock objects that bosses throw or raise, as templates whose lambdas furnish
 * a bare root. Fireball and Firebolt go through Burning, which puts layer, voice, damage and
 * collider on the root itself. FireRing and Shockwave go through Hurting, which puts the damage on
 * a child that can be switched or destroyed apart from the visuals. BossTemplates hands these
 * templates to the boss behaviours.
 */
using Gunframe;
using static Hexwarden.Content.EffectKit;

namespace Hexwarden.Content;

/// <summary>The fire and the shocks that bosses make, each with what it does to the player.</summary>
public static class BossEffects
{
    const float RingRadius = 2.9f;

    /// <summary>Held, then thrown on an arc.</summary>
    public static readonly Template Fireball = new("Boss fireball", root =>
    {
        Burning(root, damage: 22);
        root.Add(new RigidBody { IsKinematic = true, FreezeRotation = true });
    });

    /// <summary>Flies straight on from where it is made.</summary>
    public static readonly Template Firebolt = new("Boss firebolt", root =>
    {
        // Burning has to run first: it adds the voice that Require looks up below, and it returns
        // the collider on which Swept is set. At a speed of 20 for 5 seconds the bolt covers 100
        // metres at most.
        Burning(root, damage: 24).Swept = true;
        root.Add(new ProjectileFX { m_Velocity = 20, m_LifeTime = 5 });
        var voice = root.Require<SoundSource>();
        (voice.Clip, voice.PlayOnEnable) = (CreatureSounds.FireballThrow[0], true);
    });

    public static readonly Template<FireSpinHandler> FireRing = new("Fire ring", root =>
    {
        root.Layer = Layers.Effects;
        var flames = root.Stream(new()
        {
            Look = Sprites.Flame,
            PlayOnEnable = false,
            Rate = 150,
            Shape = EmitterShape.Ring(1),
            Speed = (9, 12),
            Size = (0.8f, 1.3f),
            Life = (0.3f, 0.55f),
            Gravity = -7,
            Drag = 3,
            Spin = 200,
            Growth = Swelling,
            Tint = EffectKit.Burning,
        }, Upwards);
        flames.Transform.LocalPosition = new(0, 0.5f, 0);

        var heat = Hurting(root, new SphereCollider { Radius = RingRadius }, damage: 8);
        heat.Lamp(Firelight, 5, 9, height: 1.2f);
        var voice = root.AddVoice();
        voice.Loop = true;
        // The flames do not play by themselves, so the handler is given them, the heat and the
        // looping voice by reference.
        root.Add(new FireSpinHandler { m_VfxToStart = [flames], m_GoToActivate = [heat], m_AudioSource = voice, m_Clip = CreatureSounds.FlameLoop });
    });

    /// <summary>Low, so that it can be jumped.</summary>
    public static readonly Template Shockwave = new("Shockwave", root =>
    {
        root.Layer = Layers.Effects;
        root.Add(new DestroyWithDelay { m_Delay = 2.5f });
        Explosions.GroundSlam.Create(root.Transform);
        // The hurt box is gone after 0.12 seconds while the root lives for 2.5, so the burst plays
        // on without hurting a player who walks in late.
        Hurting(root, new BoxCollider { Size = new(4.4f, 0.8f, 4.4f) }, damage: 10).Add(new DestroyWithDelay { m_Delay = 0.12f });
    });

    static SceneObject Hurting(SceneObject root, Collider shape, float damage)
    {
        var part = root.AddChild("Hurt");
        part.Layer = Layers.EnemyAttack;
        part.Add(shape);
        part.Add(new PlayerHurtCollider { m_Damage = damage });
        return part;
    }

    static Collider Burning(SceneObject root, float damage)
    {
        root.Layer = Layers.FireBall;
        root.AddVoice();
        root.Add(new PlayerHurtCollider { m_Damage = damage });
        root.Add(new ThrowProjectile { m_Clips = CreatureSounds.FireballThrow, collisionVFX = EnemyEffects.FireballHit });
        Flight.Fireball.Create(root.Transform).Transform.LocalScale = new(1.4f);
        return root.Add(new SphereCollider { Radius = 0.4f });
    }
}
