/*
 * Builds the gun as a chain of nested objects: the yoke turns on the root, the receiver tilts in
 * the yoke, and the barrels spin on the receiver. SimpleWeaponController is given the yoke and
 * receiver to aim, and an Animator whose looping clip both turns the barrels and calls
 * FireRoundHandler for each round. The camera is a separate object that CameraControl ties to the
 * receiver and the root. Add must pose the root before it makes the camera, whose place is worked
 * out from the receiver's position in the world.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>The six-barrelled gun on its post, and the camera that orbits it.</summary>
public static class MountedGun
{
    /// <summary>
    /// Shared by the barrel model and the firing clip, so that each barrel gets one shot in a turn.
    /// At 12 shots a second, 6 barrels take 0.5 s to go round.
    /// </summary>
    const int Barrels = 6;
    const float ShotsPerSecond = 12, TrunnionHeight = 1.5f;

    static readonly Finish Armour = Palette.Olive with { Wear = 1.5f }, Gunmetal = Palette.Iron.Shaded(1.25f);

    static readonly Model Post = new("Gun post", m => m
        .Lathe(Gunmetal, default, 6, (0.95f, 0), (0.9f, 0.16f), (0.4f, 0.3f), (0.28f, 0.75f), (0.42f, 0.85f)).Ring(Palette.Hazard, new(0, 0.5f, 0), 0.2f, 0.37f, 0.1f));

    static readonly Model Yoke = new("Gun yoke", m => m.Prism(Armour, new(0, 0.85f, 0), 0.5f, 0.16f, 8, 0.03f).Mirror(() => m
        .Beam(Armour, new(0.36f, 0.95f, 0), new(0.36f, TrunnionHeight + 0.08f, 0), 0.1f, 0.36f, 0.03f)
        .Cylinder(Palette.Brass, new(0.3f, TrunnionHeight, 0), new(0.46f, TrunnionHeight, 0), 0.1f, 6)));

    /// <summary>
    /// Modelled about the trunnion, with +z towards the muzzle, so that tilting the object turns it
    /// on that axis. The yoke is measured from the ground instead.
    /// </summary>
    static readonly Model Receiver = new("Gun receiver", m =>
    {
        m.Box(Gunmetal, new(0, 0, -0.1f), new(0.5f, 0.42f, 1.15f), 0.06f).Box(Armour, new(0, 0.23f, -0.2f), new(0.36f, 0.1f, 0.75f), 0.03f);
        m.Cylinder(Armour, new(0, 0, 0.45f), new(0, 0, 0.85f), 0.23f, 8).Box(Palette.Soot, new(0, 0, -0.7f), new(0.36f, 0.28f, 0.08f), 0.02f);
        m.Box(Palette.Amber with { Glow = 1.4f }, new(0, 0.06f, -0.745f), new(0.22f, 0.03f, 0.01f));
        using (m.At(0, 0.285f, -0.2f))
            m.Repeat(5, Vector3.Forward * 0.12f, _ => m.Box(Palette.Soot, default, new(0.24f, 0.025f, 0.05f)));

        m.Box(Armour, new(0.85f, -0.22f, -0.15f), new(0.36f, 0.5f, 0.6f), 0.04f).Box(Palette.Hazard, new(0.85f, -0.2f, -0.15f), new(0.37f, 0.08f, 0.61f));
        m.Beam(Gunmetal, new(-0.62f, 0, 0.3f), new(-0.2f, 0, 0.3f), 0.08f, 0.08f);
        using (m.At(new(-0.62f, 0, 0.1f), new Vector3(90, 0, 0)))
            m.Lathe(Gunmetal, default, 8, (0.05f, 0), (0.07f, 0.06f), (0.15f, 0.2f), (0.16f, 0.42f)).Ring(Palette.Brass, new(0, 0.24f, 0), 0.1f, 0.175f, 0.04f, 8);

        m.Mirror(() =>
        {
            m.Loft(Palette.Steel, [new(0.16f, 0.12f, -0.68f), new(0.27f, 0.13f, -0.92f), new(0.27f, -0.14f, -0.92f), new(0.16f, -0.13f, -0.68f)], _ => 0.022f);
            m.Cylinder(Palette.Rust, new(0.27f, -0.1f, -0.92f), new(0.27f, 0.1f, -0.92f), 0.042f, 8);
            using (m.At(0.26f, 0, 0.6f, yaw: 14))
            {
                m.Extrude(Armour, 0.06f, 0.02f, (0, -0.55f), (0.7f, -0.55f), (0.9f, -0.25f), (0.9f, 0.08f), (0.62f, 0.3f), (0.12f, 0.3f), (0, 0.16f));
                m.Box(Palette.Cyan with { Glow = 1.3f }, new(0.37f, 0.22f, -0.035f), new(0.42f, 0.025f, 0.02f));
                foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.1f, 0.1f), (0.8f, 0.03f), (0.8f, -0.22f), (0.63f, -0.46f)])
                    m.Cylinder(Palette.Steel, new(x, y, -0.055f), new(x, y, 0), 0.025f, 6);
            }
        });
    });

    static readonly Model Cluster = new("Gun barrels", m =>
    {
        // The parts are laid out along y, and this quarter turn about x points them down the gun's
        // +z. The barrels ring that axis at 0.125, so a turn about z spins them in place.
        using (m.At(default, new Vector3(90, 0, 0)))
        {
            m.Around(Barrels, _ => m.Cylinder(Palette.Steel, new(0, 0.8f, 0.125f), new(0, 2.35f, 0.125f), 0.042f, 6));
            foreach (var along in (float[])[1.25f, 1.75f, 2.2f])
                m.Prism(Gunmetal, new(0, along, 0), 0.2f, 0.07f, bevel: 0.015f);
        }
    });

    /// <summary>
    /// The sine makes two humps across the texture and the scale repeats it 4 times, which gives 8
    /// rounds along the belt. The shade runs from 0.08 in the gaps to 0.63 at each crown, with a
    /// flat band of 0.15 where v is between 0.3 and 0.5.
    /// </summary>
    static readonly Material Rounds = new(Material.Standard(Palette.Brass.Color, 0.5f, 0.4f))
    {
        Texture = Texture.Paint("Belt", 64, 16, (u, v) => Color.White.Shaded(MathF.Abs(v - 0.4f) < 0.1f ? 0.15f : 0.08f + 0.55f * MathF.Abs(float.SinPi(u * 2)))),
        TextureScale = new(4, 1),
    };

    /// <summary>
    /// The clip takes its rate from FireSpeed, which starts at 0, so the barrels stand still and no
    /// round falls due until that parameter is raised.
    /// </summary>
    static readonly AnimationController Firing = new AnimationController().Parameter("FireSpeed", 0).State(FiringClip(), speedParameter: "FireSpeed");

    /// <summary>A hit effect is made a metre below its wound.</summary>
    static readonly Template Wound = new("Turret wound", root =>
    {
        // The blood hangs one unit up from the root, which cancels that drop, and goes with the
        // root after the delay.
        root.Add(new DestroyWithDelay { m_Delay = 1.5f });
        Impacts.Blood.Create(root.Transform).Transform.LocalPosition = Vector3.Up;
    });

    static readonly Template Ricochet = EffectKit.OneShot("Turret ricochet", root =>
    {
        root.Flash(Sprites.Star, 1, 0.06f, EffectKit.Gunfire);
        root.Puffs(2, EmitterShape.Cone(20), 4, 1.1f, 0.7f, EffectKit.Dust, EffectKit.Upwards);
        root.Sparks(5, 180, 8, 0.3f, EffectKit.Ember);
    });

    /// <summary>Stands the gun at a place, facing -z.</summary>
    public static (PlayerPawn Gunner, CameraControl Camera) Add(Vector3 foot, int look)
    {
        var root = new SceneObject("Mounted gun") { Tag = World.PlayerTag };
        root.Transform.SetPose(foot, Rotation.Euler(0, 180, 0));
        Post.Show(root);
        var yaw = Yoke.Show(root);
        var pitch = Receiver.Show(yaw, new(0, TrunnionHeight, 0));
        // The name must stay the one that FiringClip turns, and the handler below must share its
        // object with the Animator whose events call it.
        Cluster.Show(pitch).Name = "Barrels";
        pitch.Add<FireRoundHandler>();
        pitch.AddChild("Searchlight", new(-0.62f, 0.05f, 2.4f)).Add(new Light { Kind = LightKind.Spot, Color = Color.Hex(0xFFE8C0), Intensity = 1.8f, Range = 110, SpotAngle = 24 });
        var belt = pitch.AddChild("Belt", new(0.52f, 0.12f, -0.15f), new(0, 0, -14));
        belt.Transform.LocalScale = new(0.62f, 0.05f, 0.3f);

        // It reaches round the camera, at which the werewolf aims.
        root.Layer = Layers.Hitbox;
        // The camera starts 0.95 above and 2.7 behind the trunnion, about 2.86 away, so a radius
        // of 3.6 holds it with 0.74 to spare. A longer camera distance needs a larger sphere.
        root.Add(new SphereCollider { Center = new(0, TrunnionHeight, 0), Radius = 3.6f, IsTrigger = true });
        root.Add(new SimpleWeaponController
        {
            m_fSpeed = 22,
            m_yawControl = yaw.Transform,
            m_pitchControl = pitch.Transform,
            m_Animator = pitch.Add(new Animator { Controller = Firing }),
            m_ParticleSpawnPoint = pitch.AddChild("Muzzle", new(0, 0, 2.45f)).Transform,
            scrollRenderer = belt.Add(new MeshRenderer { Mesh = Mesh.Cube, Material = Rounds }),
            m_DamageMultiplier = 1.4f,
            // Short, since the shots begin at once but their sound only after it.
            m_fWarmupTime = 0.04f,
            m_StartSound = GunSounds.SpinUp,
            m_LoopSound = PickupSounds.HumLoop,
            m_EndSound = GunSounds.SpinDown,
            m_WeaponSound = GunSounds.TurretLoop,
            m_WeaponEndSound = GunSounds.TurretTail,
            m_WeaponDrawSound = HandlingSounds.Slide[0],
            m_ShellSound = HandlingSounds.Casing[0],
            m_FireParticleSystem = MuzzleFlashes.Turret,
            m_ProjectileFX = Tracers.Heavy,
            m_FleshHitParticleSystem = Wound,
            m_OtherHitParticleSystem = Ricochet,
        });
        return (root.Add<PlayerPawn>(), AddCamera(root.Transform, pitch.Transform, look));
    }

    static CameraControl AddCamera(Transform gun, Transform trunnion, int look)
    {
        var eye = new SceneObject("Gun camera") { Tag = CameraControl.Tag };
        // The offset repeats fHeight and fDistance below, and the gun's half turn repeats the
        // m_fAngleX of 180. Change each pair together, or the starting pose and the orbit
        // disagree.
        eye.Transform.SetPose(trunnion.PointToWorld(new(0, 0.95f, -2.7f)), gun.Rotation);
        eye.Add(new Camera { FieldOfView = 48, Near = 0.2f, Far = 900, Layers = ~LayerMask.Of(Layers.Preview, Layers.Interface) });
        eye.Add<SoundListener>();
        PictureRig.EquipCamera(eye, look);
        return eye.Add(new CameraControl
        {
            targetTransform = trunnion,
            gunMainTransform = gun,
            fDistance = 2.7f,
            fHeight = 0.95f,
            m_fSpeed = 0.7f,
            m_fAngleX = 180,
            m_fAngleY = 6,
            m_MinAngleY = -22,
            m_MaxAngleY = 32,
            m_ShakeAmount = 14,
            m_ExplodeShakeAmount = 130,
            // The werewolf may wander all the way round.
            m_NoXLimit = true,
        });
    }

    /// <summary>One turn of the barrels, each firing as it passes.</summary>
    static AnimationClip FiringClip()
    {
        // There are 7 keys for 6 barrels, each 60 degrees and 1/12 s on from the last. The
        // seventh, 360 degrees at 0.5 s, matches the first, so the loop closes without a jump.
        var clip = new AnimationClip("Fire", Barrels / ShotsPerSecond) { Loops = true }
            .Turn("Barrels", [.. Enumerable.Range(0, Barrels + 1).Select(shot => (shot / ShotsPerSecond, new Vector3(0, 0, shot * 360f / Barrels)))]);
        // Half a step's offset puts the rounds midway between keys, from about 0.042 s to 0.458 s,
        // and so keeps them off the seam of the loop.
        for (var shot = 0; shot < Barrels; shot++)
            clip.Event((shot + 0.5f) / ShotsPerSecond, nameof(FireRoundHandler.OnFireRound));

        return clip;
    }
}
