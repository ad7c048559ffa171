/*
 * Sets up the templates of a bombing run. A Jet flies at Speed and carries Canister as its
 * payload, and Canister names Blaze as what its hit leaves behind. AddReleaseZone places the
 * trigger that goes with the jet, so a caller must put it on the jet's path, at the jet's height.
 * Shapes are in metres with z forwards, and the trails on Jet repeat positions from Airframe.
 */
using Gunframe;
using static Hexwarden.Content.EffectKit;

namespace Hexwarden.Content;

/// <summary>The jet and its canisters. From 20 m up, they land between about 25 and 55 m beyond the release zone.</summary>
public static class AirStrike
{
    /// <summary>
    /// At 70 m a second and 0.1 s between drops, canisters leave 7 m apart, less than BurstRadius,
    /// so their bursts overlap.
    /// </summary>
    const float Speed = 70, BurstRadius = 9;

    static readonly Finish Hull = Finish.Metallic(0x6C7686), Canopy = Finish.Lit(0xFFB050, 1.2f);

    static readonly Model Airframe = new("Jet", m =>
    {
        // The profile is turned about y, so a quarter turn about x lays it along z with the nose
        // at 7.5, and the 0.75 makes the hull lower than it is wide.
        using (m.At(default, new Vector3(90, 0, 0), new(1, 1, 0.75f)))
            m.Lathe(Hull, default, 6, (0.7f, -5.5f), (1.15f, -3), (1.1f, 2), (0.6f, 5), (0, 7.5f));

        m.Ball(Canopy, new(0, 0.65f, 3.2f), new(0.5f, 0.45f, 1.5f), 6);
        m.Mirror(() =>
        {
            m.Slab(Hull, -0.15f, 0.1f, 0.06f, (0.6f, 2.5f), (6.8f, -2.2f), (6.8f, -3.4f), (0.6f, -2.8f)).Slab(Hull, 0, 0.15f, 0.04f, (0.5f, -3.8f), (3.2f, -5.8f), (3.2f, -6.5f), (0.5f, -5.6f));
            m.Beam(Palette.Hazard, new(1.3f, 0.4f, -4.4f), new(2.1f, 2.6f, -5.8f), 0.14f, 1.2f, 0.04f).Box(Palette.Alarm with { Glow = 8 }, new(6.8f, 0, -2.8f), new(0.35f, 0.35f, 1));
            m.Cylinder(Palette.Iron, new(1.3f, -0.3f, -5.4f), new(1.3f, -0.3f, 0.5f), 0.65f, 8).Cylinder(Palette.Ember, new(1.3f, -0.3f, -5.6f), new(1.3f, -0.3f, -5.3f), 0.5f, 8);
        });
    });

    static readonly Model Tank = new("Canister", m => m.Ball(Palette.Steel, default, new(0.35f, 0.35f, 1)).Cylinder(Palette.Ember, new(0, 0, -0.12f), new(0, 0, 0.12f), 0.37f, 8));

    static readonly Template Blaze = new("Napalm blaze", root =>
    {
        root.Layer = Layers.Effects;
        // Must outlast the fire: flames are emitted for 3.5 s and live up to 1.2 s more, 4.7 s in
        // all.
        root.Add(new DestroyWithDelay { m_Delay = 6 });
        root.Add(new SoundSource { Clip = ImpactSounds.Explosion[0], PlayOnEnable = true, SpatialBlend = 1, MinDistance = 25 });
        Explosions.Barrel.Create(root.Transform);
        root.Stream(new()
        {
            Look = Sprites.Flame,
            Loop = false,
            Duration = 3.5f,
            Rate = 22,
            Shape = EmitterShape.Volume(new Vector3(8, 0.2f, 8)),
            Size = (2.2f, 3.8f),
            Life = (0.7f, 1.2f),
            Gravity = -8,
            Drag = 1,
            Spin = 90,
            Growth = Swelling,
            Tint = Burning,
        });
        root.Glare(Firelight, 6, 14, 4);
    });

    public static readonly Template Canister = new("Napalm canister", root =>
    {
        root.Layer = Layers.Projectile;
        Tank.Show(root);
        root.Add(new SphereCollider { Radius = 0.4f });
        root.Add(new RigidBody { Mass = 50, Bounciness = 0 });
        // The reach is handed over squared, 81 for 9 m.
        root.Add(new NapalmCannister { m_OnHit = Blaze, m_Damage = 400, m_DamageSqDist = BurstRadius * BurstRadius });
    });

    /// <summary>Flies along its own z for as long as its roar lasts, which is loudest after about 200 m.</summary>
    public static readonly Template Jet = new("Jet", root =>
    {
        Airframe.Show(root);
        foreach (var side in (float[])[-1, 1])
        {
            // These follow Airframe: the engines end at x 1.3 and z -5.6, the wing tips at x 6.8
            // and z -3.4. Move them there and the trails must move too.
            root.AddChild("Burner", new(side * 1.3f, -0.3f, -6)).Add(new Trail { Look = Sprites.Glow, Width = 1.6f, Life = 0.25f, Tint = ColorRamp.Fade(Ember) });
            root.AddChild("Vortex", new(side * 6.8f, 0, -3.4f)).Add(new Trail { Look = Sprites.Glow, Width = 0.35f, Life = 1, Tint = ColorRamp.Fade(Color.White.WithAlpha(0.5f)) });
        }

        root.Layer = Layers.IgnoreRays;
        root.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        root.Add(new SoundSource { Clip = Ambience.JetPass, PlayOnEnable = true, Priority = 16 });
        root.Add(new ThunderBoltBehaviour
        {
            m_LocalVelocity = new(0, 0, Speed),
            m_Payload = Canister,
            m_PayloadDropCount = 4,
            m_PayloadDropInterval = 0.1f,
            m_PayloadDropPoint = root.AddChild("Bay", new(0, -2, 0)),
        });
    });

    /// <summary>Wide enough that a jet cannot cross it within one slow frame.</summary>
    public static void AddReleaseZone(SceneObject parent, Vector3 position)
    {
        var zone = parent.AddChild("Release zone", position);
        zone.Layer = Layers.IgnoreRays;
        // With the jet's own 2 m sphere the two touch along 12 m of its path, about 0.17 s at
        // Speed.
        zone.Add(new SphereCollider { Radius = 4, IsTrigger = true });
        zone.Add<PayloadRelease>();
    }
}
