/*
 * Builds the player's object tree and wraps it in a template. Carrying joins two steps in the
 * template's callback: Build makes the body, then the gear delegate receives the finished Player,
 * so gear can rely on the camera being there. Build puts the controlling components on the root,
 * while helpers add the view with its eye, the hitbox and the head as children. It keeps what the
 * helpers return, because PlayerDeath needs references to the parts it switches off.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>The warden: a capsule that stands on its origin, an eye, a hitbox, and a head that falls at death.</summary>
public static class PlayerTemplate
{
    /// <summary>
    /// Both the mover and the hitbox are centred at half of this, 0.9, which puts the soles at the
    /// origin.
    /// </summary>
    public const float Height = 1.8f;
    /// <summary>
    /// Places the view and the loose head alike, so the head starts from where the player was
    /// looking.
    /// </summary>
    public const float EyeHeight = 1.65f;
    /// <summary>
    /// Also sets the prone height: twice 0.4 is 0.8, the lowest a capsule of this radius can be,
    /// when it is a plain sphere.
    /// </summary>
    public const float Radius = 0.4f;

    /// <summary>Degrees turned per unit of look input, on the ground and in the air alike.</summary>
    const float LookSensitivity = 1.2f;
    /// <summary>
    /// Shared by all five camera states below, so aiming, running or crouching does not zoom the
    /// view.
    /// </summary>
    const float FieldOfView = 95;

    public static readonly Template<Player> Warden = Carrying(PlayerGear.ForCampaign);

    /// <summary>The same warden with other gear.</summary>
    public static Template<Player> Carrying(Action<Player> addGear) => new("Player", root => addGear(Build(root)));

    /// <summary>
    /// Returns the player without any gear. The order matters where one part needs another: the eye
    /// is assigned before gear is added, and the parts named in PlayerDeath exist before it is
    /// made.
    /// </summary>
    static Player Build(SceneObject root)
    {
        root.Tag = World.PlayerTag;
        root.Layer = Layers.Player;

        var player = root.Add<Player>();
        var input = root.Add<PlayerInput_PC>();
        root.Add<CursorLock>();
        var movement = AddLegs(root);
        var look = player.m_PlayerCamera = AddEye(root);
        var hitbox = AddHitbox(root);
        // The reach equals the ammunition picker's radius below, but this mask takes in debris as
        // well as pickups.
        var interaction = root.Add(new PlayerInteraction { m_LayerMask = LayerMask.Of(Layers.Pickup, Layers.Debris), m_InteractionDistance = 2.6f });

        root.Add(new AmmoPicker { m_Radius = 2.6f, m_LayerMask = LayerMask.Of(Layers.Pickup) });
        root.Add<EntityDamageDealer>();
        // Under a steady pull of 22, as set in AddLegs, a drop of h reaches a speed of the square
        // root of 44h. So 22 is reached after 11 units of fall, and 90 after about 184.
        root.Add(new PlayerVitals
        {
            // A double jump off the highest floor is free, and a fall out of the arena costs about a quarter of full health.
            m_FallDamage = { MinFallSpeed = 22, FatalFallSpeed = 90 },

            // Nothing needs stamina, so jumping should not leave the player wheezing.
            m_StaminaStat = { JumpStaminaTake = 4, RegenPause = 1.5f },
        });
        // Input, movement, look and interaction stop together, and the hitbox with them. The
        // head's own collider is not in the list, so it can still meet the floor.
        root.Add(new PlayerDeath
        {
            m_Head = AddHead(root),
            m_BehavioursToDisable = [input, movement, look, interaction],
            m_CollidersToDisable = [hitbox],
        });
        AddVoice(root);
        return player;
    }

    /// <summary>
    /// The mover is created inside the initializer, so it is on the root before the movement
    /// component joins it. If Acceleration or AirborneControl changes, AirDamping must follow: 11
    /// times 0.4 gives the 4.4 used here.
    /// </summary>
    static PlayerMovement AddLegs(SceneObject root) => root.Add(new PlayerMovement
    {
        m_Controller = root.Add(new CapsuleMover { Height = Height, Radius = Radius, Center = new(0, Height / 2, 0), SlopeLimit = 48, StepHeight = 0.45f }),
        m_Gravity = 22,
        m_CoreMovement =
        {
            ForwardSpeed = 7, SideSpeed = 7, BackSpeed = 6.2f,
            Acceleration = 11, Damping = 11,

            // Acceleration times control equals the damping, so that top speed in the air is top speed on foot.
            AirborneControl = 0.4f, AirDamping = 4.4f,
            StepLength = 2.4f,
            AntiBumpFactor = 0.3f,
        },
        m_JumpState = { JumpHeight = 1.25f, JumpTimer = 0.03f },

        // Each carries about four and a half metres before it has died away.
        m_DashSpeed = 50,
        m_JumpDashSpeed = 22,
        m_DashInterval = 1.5f,
        m_RunState = { SpeedMultiplier = 9, StepLength = 2.8f },
        m_CrouchState = { SpeedMultiplier = 0.5f, StepLength = 1.2f, ControllerHeight = 1.2f },
        m_ProneState = { SpeedMultiplier = 0.25f, StepLength = 0.8f, ControllerHeight = 2 * Radius },
    });

    /// <summary>
    /// Two nested objects split the work: the view is the look root, which PlayerGear aims from,
    /// and the eye below it carries the camera and its effects. Shake and bob on the eye therefore
    /// leave the aim alone.
    /// </summary>
    static PlayerCamera AddEye(SceneObject root)
    {
        var view = root.AddChild("View", new(0, EyeHeight, 0));
        var eye = view.AddChild("Eye");
        // The camera goes on first, because the effect controller below requires it on the same
        // object. HeldLayers names the layer that PlayerGear gives the whole equipment rig.
        eye.Add(new Camera { Near = 0.08f, Far = 700, Layers = ~LayerMask.Of(Layers.Preview, Layers.Interface), HeldLayers = LayerMask.Of(Layers.FirstPerson) });
        eye.Add<SoundListener>();
        eye.Add(new CameraEffectController { m_PP = PictureRig.EquipCamera(eye), m_ShakeCamera = eye.Require<Camera>(), m_RespawnAudioClip = PlayerSounds.Respawn });

        CameraFOVHandler.FOVCameraState lens = new() { TargetFOV = FieldOfView, FOVSetSpeed = 90 };
        eye.Add(new CameraFOVHandler { m_IdleCameraFOV = lens, m_AimCameraFOV = lens, m_RunCameraFOV = lens, m_CrouchCameraFOV = lens, m_ProneCameraFOV = lens });
        eye.Add(new PostProcessingManager
        {
            m_MainPPVolume = eye.Add<PostVolume>(),
            m_WorldPPVolume = eye.Add(new PostVolume { Profile = { DepthOfField = { FocusDistance = 0.3f, Aperture = 0.4f } } }),
            m_DeathAnimSpeed = 2.5f,
        });

        // The look limits stop two degrees short of straight up and straight down.
        return eye.Add(new PlayerCamera
        {
            m_PlayerRoot = root.Transform,
            m_LookRoot = view.Transform,
            m_WorldCamera = eye.Transform,
            m_CameraPhysicsHandler = eye.Add(new CameraPhysicsHandler { m_CameraPhysicsPreset = ViewMotion.Preset() }),
            m_Raw = true,
            m_Sensitivity = LookSensitivity,
            m_AirborneSensitivity = LookSensitivity,
            m_DefaultLookLimits = new(-88, 88),
            m_EquipmentWorldScale = 1,
        });
    }

    /// <summary>
    /// A child of its own, so that it can sit on the hitbox layer while the root stays on the
    /// player's. Fire and blasts whose masks name that layer find the player through it. Its radius
    /// comes to 0.46 against the mover's 0.4.
    /// </summary>
    static Collider AddHitbox(SceneObject root)
    {
        var body = root.AddChild("Hitbox", new(0, Height / 2, 0));
        body.Layer = Layers.Hitbox;
        body.Add<Hitbox>();

        // A little wider than the mover, so that whatever presses against the player touches it.
        return body.Add(new CapsuleCollider { Height = Height, Radius = Radius + 0.06f });
    }

    /// <summary>
    /// The body is kinematic, so gravity and knocks do not move it while the player lives. It goes
    /// back to Build, which hands it to PlayerDeath.
    /// </summary>
    static RigidBody AddHead(SceneObject root)
    {
        var head = root.AddChild("Head", new(0, EyeHeight, 0));
        head.Layer = Layers.Debris;
        head.Add(new SphereCollider { Radius = 0.3f });
        return head.Add(new RigidBody { IsKinematic = true, Mass = 4, Drag = 0.6f, AngularDrag = 5, Bounciness = 0.2f });
    }

    /// <summary>
    /// One sound source serves movement, injuries and footsteps. Crouching, lying down and standing
    /// up share the same rustle.
    /// </summary>
    static void AddVoice(SceneObject root) => root.Add(new PlayerAudio
    {
        m_AudioSource = root.Add(new SoundSource { Priority = 16 }),
        m_PlayerMovementAudio =
        {
            JumpAudio = Voice(PlayerSounds.Jump),
            DashAudio = Voice(PlayerSounds.Dash),
            CrouchAudio = Voice(PlayerSounds.Rustle),
            ProneAudio = Voice(PlayerSounds.Rustle),
            StandUpAudio = Voice(PlayerSounds.Rustle),
        },
        m_PlayerVitalsAudio =
        {
            HurtAudio = Voice(PlayerSounds.Hurt),
            TimeBetweenScreams = 0.6f,
            FallDamageAudio = Voice(PlayerSounds.FallDamage),
            DeathAudio = Voice(PlayerSounds.Death),
            EarRingingAudio = Voice(PlayerSounds.EarRing),
            EarRingVolumeDecrease = 0.55f,
            EarRingVolumeGainSpeed = 0.35f,
            BreathingHeavyAudio = Voice(PlayerSounds.Breath),
            BreathingHeavyDuration = 6,
        },
        m_PlayerFootsteps =
        {
            GroundMask = LayerMask.Of(Layers.Ground, Layers.Buildings),
            RaycastDistance = 0.7f,
            FallImpactThreeshold = 4,
            WalkVolume = 0.7f, RunVolume = 1, CrouchVolume = 0.35f, ProneVolume = 0.2f,
        },
    });

    /// <summary>
    /// Each play may vary by four percent in pitch and drop to 0.85 in volume, which keeps a
    /// repeated clip from sounding mechanical.
    /// </summary>
    static SoundPlayer Voice(params SoundClip[] variants) => new(variants) { m_VolumeRange = new(0.85f, 1), m_PitchRange = new(0.96f, 1.04f) };
}
