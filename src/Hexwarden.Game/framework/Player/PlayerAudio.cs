/*
 * Turns the player's events into sound and dips the global volume after explosions. OnStarted
 * subscribes to the player's activities, health, stamina and landings, and to the static shake
 * event; the handlers then decide whether a sound is due and how loud. Steps and landings go
 * through SoundGround, which looks up the surface underfoot. OnHealthChanged and OnLanding share
 * the frame number of the last wound, so a landing's damage must be dealt before OnLanding runs. A
 * blast lowers Audio.Volume at once, and OnUpdate brings it back to 1.
 */
using Gunframe.Surfaces;

namespace Gunframe;

/// <summary>The sounds of the player's body: steps, landings, effort, pain, and ears that ring after a blast.</summary>
public sealed class PlayerAudio : PlayerComponent
{
    public sealed class PlayerMovementAudio
    {
        public SoundPlayer JumpAudio = new();
        public SoundPlayer DashAudio = new();
        public SoundPlayer CrouchAudio = new();
        public SoundPlayer ProneAudio = new();
        public SoundPlayer StandUpAudio = new();
    }

    public sealed class PlayerVitalsAudio
    {
        public SoundPlayer HurtAudio = new();
        /// <summary>
        /// Seconds after a scream in which further wounds stay silent.
        /// </summary>
        public float TimeBetweenScreams;
        public SoundPlayer FallDamageAudio = new();
        public SoundPlayer EarRingingAudio = new();

        /// <summary>How far everything is turned down at the centre of a blast, from 0 to 1.</summary>
        public float EarRingVolumeDecrease;
        /// <summary>
        /// Volume regained per second: at 0.5, a drop to 0.4 takes 1.2 seconds to wear off.
        /// </summary>
        public float EarRingVolumeGainSpeed;
        public SoundPlayer DeathAudio = new();
        public SoundPlayer BreathingHeavyAudio = new();
        /// <summary>
        /// The least number of seconds between two starts of the heavy breathing. It does not cut
        /// the sound short.
        /// </summary>
        public float BreathingHeavyDuration;
    }

    public sealed class PlayerFootstepsAudio
    {
        public LayerMask GroundMask;
        /// <summary>
        /// Measured from 0.1 above the player's position, so the reach below the feet is 0.1 less
        /// than this.
        /// </summary>
        public float RaycastDistance;
        /// <summary>
        /// Compared with the landing speed whatever its sign; a landing at exactly this speed is
        /// heard.
        /// </summary>
        public float FallImpactThreeshold;
        public float WalkVolume;
        public float CrouchVolume;
        public float ProneVolume;
        public float RunVolume;
    }

    public SoundSource m_AudioSource = null!;
    public PlayerMovementAudio m_PlayerMovementAudio = new();
    public PlayerVitalsAudio m_PlayerVitalsAudio = new();
    public PlayerFootstepsAudio m_PlayerFootsteps = new();

    float m_LastHeavyBreathTime;
    float m_NextTimeCanScream;
    /// <summary>
    /// The frame of the last loss of health, by which OnLanding tells whether this very landing
    /// hurt. It is -1 until the first wound.
    /// </summary>
    long m_LastHurtFrame = -1;

    protected override void OnStarted()
    {
        Player.MoveCycleEnded.AddListener(OnStep);
        Player.FallImpact.AddListener(OnLanding);
        Player.Health.AddChangeListener(OnHealthChanged);
        Player.Stamina.AddChangeListener(OnStaminaChanged);
        Player.Death.AddListener(() => m_PlayerVitalsAudio.DeathAudio.Play(m_AudioSource));
        Player.Jump.AddStartListener(() => m_PlayerMovementAudio.JumpAudio.Play(m_AudioSource));
        Player.Dash.AddStartListener(() => m_PlayerMovementAudio.DashAudio.Play(m_AudioSource));
        Player.Crouch.AddStartListener(() => m_PlayerMovementAudio.CrouchAudio.Play(m_AudioSource));
        Player.Prone.AddStartListener(() => m_PlayerMovementAudio.ProneAudio.Play(m_AudioSource));
        Player.Crouch.AddStopListener(OnStandingUp);
        Player.Prone.AddStopListener(OnStandingUp);
        // The event is static and outlives the player, so OnDestroyed has to unsubscribe.
        ShakeManager.ShakeEvent.AddListener(OnShakeEvent);
    }

    protected override void OnUpdate() => Audio.Volume = Maths.MoveTowards(Audio.Volume, 1, m_PlayerVitalsAudio.EarRingVolumeGainSpeed * Time.Delta);

    protected override void OnDestroyed()
    {
        ShakeManager.ShakeEvent.RemoveListener(OnShakeEvent);

        // The next scene may have no player to bring the volume back.
        Audio.Volume = 1;
    }

    void OnStandingUp() => m_PlayerMovementAudio.StandUpAudio.Play(m_AudioSource);

    void OnStep()
    {
        // The step cycle advances with the wanted speed, but this is the measured one, so walking
        // against a wall makes no steps. The limit is squared: about 0.32 metres a second.
        if (Player.Velocity.Val.LengthSquared() <= 0.1f)
            return;

        float volume = Player.Crouch.Active ? m_PlayerFootsteps.CrouchVolume
            : Player.Prone.Active ? m_PlayerFootsteps.ProneVolume
            : Player.Run.Active ? m_PlayerFootsteps.RunVolume
            : m_PlayerFootsteps.WalkVolume;
        SoundGround(Player.Run.Active ? SurfaceEffects.HardFootstep : SurfaceEffects.SoftFootstep, volume);
    }

    void OnLanding(float speed)
    {
        if (MathF.Abs(speed) < m_PlayerFootsteps.FallImpactThreeshold)
            return;

        SoundGround(SurfaceEffects.FallImpact, 1);

        // The vitals have heard of this landing already. An older wound must not make every landing crunch.
        if (m_LastHurtFrame == Time.Frame)
            m_PlayerVitalsAudio.FallDamageAudio.Play(ItemSelection.Method.Random, m_AudioSource);
    }

    void SoundGround(SurfaceEffects effect, float volume)
    {
        // Starting slightly above the feet keeps the ray from beginning in or under the ground.
        // With no ground in reach, nothing sounds.
        var origin = Transform.Position + Vector3.Up * 0.1f;
        if (Physics.Raycast(origin, Vector3.Down, out var hit, m_PlayerFootsteps.RaycastDistance, m_PlayerFootsteps.GroundMask, Triggers.Ignore))
            SurfaceManager.SpawnEffect(hit, effect, volume);
    }

    void OnHealthChanged(float health)
    {
        // Healing, and a value set again unchanged, are no wounds.
        if (health >= Player.Health.PrevVal)
            return;

        // Noted even when the scream is held back, because OnLanding needs it for each wound.
        m_LastHurtFrame = Time.Frame;
        if (Time.Now > m_NextTimeCanScream)
        {
            m_PlayerVitalsAudio.HurtAudio.Play(m_AudioSource);
            m_NextTimeCanScream = Time.Now + m_PlayerVitalsAudio.TimeBetweenScreams;
        }
    }

    void OnStaminaChanged(float stamina)
    {
        if (stamina == 0 && Time.Now - m_LastHeavyBreathTime > m_PlayerVitalsAudio.BreathingHeavyDuration)
        {
            m_LastHeavyBreathTime = Time.Now;
            m_PlayerVitalsAudio.BreathingHeavyAudio.Play(m_AudioSource);
        }
    }

    void OnShakeEvent(ShakeEventData shake)
    {
        if (shake.ShakeType != ShakeType.Explosion)
            return;

        // Each blast sets the volume outright, so one beyond its radius brings the ears back at once, and rings unheard.
        float strength = shake.StrengthAt(Transform.Position);
        // With a decrease of 0.8, a strength of 1 leaves a volume of 0.2, and a strength of 0.5
        // leaves 0.6.
        Audio.Volume = 1 - m_PlayerVitalsAudio.EarRingVolumeDecrease * strength;
        m_PlayerVitalsAudio.EarRingingAudio.Play(m_AudioSource, strength);
    }
}
