/*
 * Assembles the helicopter hierarchy in the constructor and exposes the pieces other code needs.
 * The root follows the spline and carries the collider, sound and HelicopterBehaviour; the
 * fuselage below it holds the seat, camera and door gun, so they move with the body. The drone
 * hangs from the root instead, and does not inherit the body's own motion. Firing is driven by
 * animation: each loop of the Firing clip turns the barrels and raises the event that
 * FireRoundHandler receives.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>The helicopter as it stands in the scene, with its passenger, door gun and drone. The open side is its right.</summary>
public sealed class Helicopter
{
    /// <summary>
    /// RoundsPerSecond sets the length of the firing clip, so it governs barrel spin and rate of
    /// fire together.
    /// </summary>
    const float CruisingSpeed = 9, RoundsPerSecond = 16;

    static readonly Template Shot = new("Door gun shot", root =>
    {
        MuzzleFlashes.Turret.Create(root.Transform).Transform.LocalScale = new(0.5f);
        Tracers.Heavy.Create(root.Transform);
        root.Add(new DestroyWithDelay { m_Delay = 0.4f });
    });

    // The gun puts this a metre below the wound.
    static readonly Template Wound = new("Door gun wound", root =>
    {
        // Raising the spray by one metre brings it back to the wound, and the turn of -90 about X
        // points it upwards.
        Impacts.Blood.Create(root.AddChild("Spray", Vector3.Up, new(-90, 0, 0)).Transform);
        root.Add(new DestroyWithDelay { m_Delay = 1.5f });
    });

    static readonly Template Ricochet = new("Door gun ricochet", root =>
    {
        Impacts.Bullet(SurfaceKind.Stone).Create(root.AddChild("Dust", default, new(-90, 0, 0)).Transform);
        root.Transform.LocalScale = new(2.5f);
        root.Add(new DestroyWithDelay { m_Delay = 1.5f });
    });

    static readonly Template Blast = new("Helicopter blast", root =>
    {
        Explosions.Barrel.Create(root.AddChild("Engine", new(-3, 2, -4)).Transform);
        root.Add(new DestroyWithDelay { m_Delay = 4 });
    });

    /// <summary>
    /// One loop is one round: 1/16 s, with the event halfway, away from the loop's seam. The
    /// barrels turn 60 degrees, one sixth of a circle, so the six-barrelled model looks the same
    /// when the clip restarts. The speed parameter scales spin and fire alike.
    /// </summary>
    static readonly AnimationController Firing = new AnimationController().State("Fire",
        new AnimationClip("Fire", 1 / RoundsPerSecond) { Loops = true }
            .Turn("Barrels", (0, Vector3.Zero), (1 / RoundsPerSecond, new(0, 0, 60)))
            .Event(0.5f / RoundsPerSecond, nameof(FireRoundHandler.OnFireRound)),
        speedParameter: AIWeaponController.FireSpeed);

    public Helicopter(SplineFollower path)
    {
        var root = new SceneObject("Helicopter");
        // Sits at the start of the path and faces falling z, the direction in which the canyon
        // runs.
        root.Transform.SetPose(path.PointAt(0), Rotation.Euler(0, 180, 0));
        // Divided by the bias so that a speed multiplied by CruisingBias comes out at 9.
        path.Speed = CruisingSpeed / HelicopterBehaviour.CruisingBias;
        root.Add(path);
        root.Add(new BoxCollider { Center = new(0, 3, 0), Size = new(4, 6, 12) });
        root.Add(new SoundSource { Priority = 8 });

        // The horde cannot reach what flies, so it makes for the ground below the door.
        root.AddChild("ScriptedPlayerPosition", new(15, -6.5f, 4));

        var body = AircraftModels.Fuselage.Show(root);
        // Turned 90 degrees to look out of the open right side. It carries the player's tag, so a
        // search by tag finds the seat.
        var seat = body.AddChild("Seat", new(1.12f, 2.2f, -0.5f), new(0, 90, 0));
        seat.Tag = World.PlayerTag;
        // View, Gun and the drone come before the behaviour: its initialiser reads View.Object to
        // equip the camera, and GiantSpider later takes Gun and Behaviour from here.
        View = AddView(seat);
        Gun = AddGun(body);
        var escort = AddDrone(root);
        Behaviour = root.Add(new HelicopterBehaviour
        {
            m_BaseHeli = body,
            m_Blades0 = AircraftModels.MainRotor.Show(body, AircraftModels.Mast).Transform,
            m_Blades1 = AircraftModels.TailRotor.Show(body, AircraftModels.TailHub).Transform,
            m_Path = path,
            m_PP = PictureRig.EquipCamera(View.Object),
            m_IgnitionStartTime = 5,
            m_StartClip = RideSounds.Ignition,
            m_HoverClip = Ambience.Rotor,
            m_DesotryClip = ImpactSounds.Explosion[0],
            m_DestroyVfx = [Blast],
        });
        // When the helicopter is struck the whole drone station goes, its animation included.
        Behaviour.OnStruck.Bind(() => escort.SetActive(false));
    }

    public HelicopterBehaviour Behaviour { get; }
    public PassengerView View { get; }
    public SceneObject Gun { get; }

    /// <summary>
    /// Also gives the eye the sound listener, so hearing follows the view. Preview and Interface
    /// layers are masked out of the picture, and nothing beyond 420 m is drawn.
    /// </summary>
    public static void AddCamera(SceneObject eye, float fieldOfView)
    {
        eye.Add(new Camera { FieldOfView = fieldOfView, Near = 0.15f, Far = 420, Layers = ~LayerMask.Of(Layers.Preview, Layers.Interface) });
        eye.Add<SoundListener>();
    }

    static PassengerView AddView(SceneObject seat)
    {
        var eye = seat.AddChild("Eye");
        AddCamera(eye, 58);
        // The resting angles must lie within the limits: 15 is between -24 and 45, -42 between -50
        // and 40.
        return eye.Add(new PassengerView { m_Rest = new(15, -42), m_Min = new(-24, -50), m_Max = new(45, 40) });
    }

    static SceneObject AddGun(SceneObject body)
    {
        // Stands above the post that AircraftModels.Cabin draws at the same x and z. The mount
        // faces right; the cradle's -40 brings the gun round to 50 degrees off the nose.
        var mount = body.AddChild("Door gun", new(1.75f, 1.42f, 0.8f), new(0, 90, 0));
        var yaw = AircraftModels.GunCradle.Show(mount, euler: new(0, -40, 0));
        var pitch = AircraftModels.GunBody.Show(yaw);
        // Must hang below pitch under the name Barrels, since the Firing clip finds what it turns
        // by that name.
        AircraftModels.GunBarrels.Show(pitch);
        var muzzle = pitch.AddChild("Muzzle", AircraftModels.Muzzle);
        // Shares its object with the Animator added below, which is where the clip's event is
        // delivered.
        pitch.Add<FireRoundHandler>();
        for (var layer = 0; layer < 3; layer++)
            mount.Add(new SoundSource { Priority = 16 });
        // Yaw and pitch act on nested objects, the gun body inside the cradle, so pitching leaves
        // the cradle upright. The muzzle belongs to the pitching part, and flashes and shots
        // therefore follow the aim.
        mount.Add(new AIWeaponController
        {
            m_fMinAngleX = -68,
            m_fMaxAngleX = 0,
            m_Range = 65,
            m_yawControl = yaw.Transform,
            m_pitchControl = pitch.Transform,
            m_MuzzleFlash = muzzle,
            m_ParticleSpawnPoint = muzzle.Transform,
            m_Animator = pitch.Add(new Animator { Controller = Firing }),
            m_FireParticleSystem = Shot,
            m_FleshHitParticleSystem = Wound,
            m_OtherHitParticleSystem = Ricochet,
            m_WeaponSound = GunSounds.TurretLoop,
            m_EndSound = GunSounds.TurretTail,
            m_WeaponEndSound = RideSounds.GunEcho,
            m_ShellSound = HandlingSounds.Casing[0],
        });
        return mount;
    }

    /// <summary>
    /// Returns the station and not the drone, because the station owns the Animator; switching it
    /// off stops the weave and hides the drone in one go.
    /// </summary>
    static SceneObject AddDrone(SceneObject root)
    {
        var station = root.AddChild("Drone station", new(12, 2.6f, 4));
        var drone = AircraftModels.Drone.Show(station);
        var turret = AircraftModels.DroneTurret.Show(drone, new(0, -0.28f, 0.2f));
        // The drone watches a point fixed to the helicopter, ahead, to the right and below, so its
        // guns keep that bearing throughout the ride.
        drone.Add(new HoverDroneBehavior
        {
            target = root.AddChild("Drone's watch", new(24, -8, 40)).Transform,
            yawControls = [turret.Transform],
            pitchControls = [AircraftModels.DroneBarrels.Show(turret).Transform],
        });
        // 37 keys a quarter of a second apart fill the 9 s. Sideways motion makes one cycle,
        // height three and depth two, so key 36 equals key 0 at (0, 0, 1) and the loop has no
        // jump. The clip addresses the drone by its name under the station.
        var weave = new AnimationClip("Weave", 9) { Loops = true }.Move(drone.Name,
            [.. Enumerable.Range(0, 37).Select(step => (step / 4f, new Vector3(float.SinPi(step / 18f) * 2, float.SinPi(step / 6f) * 0.35f, float.CosPi(step / 9f))))]);
        station.Add(new Animator { Controller = AnimationController.Of(weave) });
        return station;
    }
}
