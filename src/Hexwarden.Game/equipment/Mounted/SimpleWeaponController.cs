/*
 * Runs the mounted gun as a state machine: the trigger leads from Init through Warmup to Fire, and
 * letting go leads through Cooldown back to Init. The static events of WeaponFireHandler call
 * FireStart and FireStop from OnStarted until OnDestroyed. The states time the sounds and the end
 * of the animation, but the shots come from the firing clip, which reaches OnFireRound through
 * FireRoundHandler. OnLateUpdate turns the joints and stores aimPoint, which the next shot uses
 * for its ray.
 */
using Gunframe;

/// <summary>The mounted gun. It follows the camera, and its firing clip fires each shot along the ray through the reticle.</summary>
public sealed class SimpleWeaponController : StateMachine
{
    /// <summary>
    /// The state methods are named after these values plus _Enter or _Update and have no direct
    /// caller here, so rename a value and its methods together.
    /// </summary>
    public enum States { Init, Warmup, Fire, Cooldown }

    const float Range = 5000, ReticleDistance = 200;
    const float ExplosiveDamage = 25, BruteDamage = 5;
    const float BruteForce = 10000, PawnForce = 5000;
    const float FlashInterval = 0.02f, KillCrossHairSeconds = 0.05f, TracerScatter = 0.02f;
    const float ShellsStartAfter = 0.2f, ShellsStopAfter = 0.8f;
    const int BeltPositions = 5;

    static readonly LayerMask Targets = LayerMask.Of(Layers.Zombies, Layers.Ground, Layers.Buildings, Layers.Explosive);

    /// <summary>How fast the joints follow the camera, per second.</summary>
    public float m_fSpeed = 10;
    public Transform m_yawControl = null!, m_pitchControl = null!;
    public SoundClip? m_StartSound, m_LoopSound, m_EndSound, m_WeaponSound, m_WeaponDrawSound, m_WeaponEndSound, m_ShellSound;
    public float m_fWarmupTime = 1.4f;
    public float m_fCoolDownTime = 0.5f;
    public float m_WeaponEndSoundProbability = 1;
    public Animator? m_Animator;
    public Template m_FireParticleSystem = null!;
    public Template? m_FleshHitParticleSystem, m_OtherHitParticleSystem, m_ProjectileFX;

    /// <summary>The muzzle.</summary>
    public Transform m_ParticleSpawnPoint = null!;
    public float m_ShootSpeed = 1;

    /// <summary>The ammunition belt.</summary>
    public Renderer? scrollRenderer;
    public float m_DamageMultiplier = 1;

    // The motor, the shots and the falling shells.
    SoundSource source1 = null!, source2 = null!, source3 = null!;
    UIRect? killCrossHair, weaponReticle;
    Material? belt;
    /// <summary>
    /// Screen pixel under the reticle, or null without a reticle or when the aimed point is behind
    /// the camera. Shots then follow the muzzle instead.
    /// </summary>
    Vector2? aimPoint;
    float timeInState;
    /// <summary>
    /// Starts above FlashInterval so that the first shot shows its flash at once.
    /// </summary>
    float m_MuzzleFlashTime = 0.5f;
    int beltPosition;

    /// <summary>
    /// True from the pull of the trigger, so already during Warmup, and false as soon as it is let
    /// go.
    /// </summary>
    public bool bFire { get; private set; }

    public void FireStart()
    {
        bFire = true;
        ChangeState(States.Warmup);
        m_Animator?.SetFloat("FireSpeed", 1);
        m_Animator?.Speed = m_ShootSpeed;
        CameraControl.Gameplay?.FireStart();
    }

    /// <summary>
    /// FireSpeed is left at 1 here. Cooldown_Update sets it to 0, which keeps the clip and the belt
    /// moving while the gun runs down.
    /// </summary>
    public void FireStop()
    {
        bFire = false;
        ChangeState(States.Cooldown);
        CameraControl.Gameplay?.FireStop();
    }

    /// <summary>The belt also moves while the gun runs down, but only a held trigger shoots.</summary>
    public void OnFireRound()
    {
        // One round moves the belt by a fifth of its texture: position 3 becomes 4 with an offset
        // of -0.8, and the next round wraps to 0.
        beltPosition = (beltPosition + 1) % BeltPositions;
        belt?.TextureOffset = belt.TextureOffset with { X = -(float)beltPosition / BeltPositions };
        if (!bFire)
            return;

        var muzzle = m_ParticleSpawnPoint;
        var ray = aimPoint is { } pixel && Camera.Main is { } camera ? camera.ScreenToRay(pixel) : new Ray(muzzle.Position, muzzle.Forward);
        m_MuzzleFlashTime += Time.Delta;
        if (m_MuzzleFlashTime >= FlashInterval)
        {
            m_MuzzleFlashTime = 0;
            m_FireParticleSystem.Create(muzzle.Position, muzzle.Rotation, muzzle);
        }

        // Its streak flies in the world's space, so the barrel carries the tracer without swinging what is in flight.
        m_ProjectileFX?.Create(muzzle.Position, Rotation.Look(ray.Direction + Rng.InsideUnitSphere * TracerScatter), muzzle);
        // Strike runs only when the ray finds something on the Targets layers, and only a kill
        // shows the cross-hair.
        if (Physics.Raycast(ray, out var hit, Range, Targets) && Strike(hit, ray.Direction))
            ShowKillCrossHair();
    }

    public void DisableKillCrossHair() => killCrossHair?.Object.SetActive(false);

    /// <summary>
    /// Both screen elements are found by name and may be missing, which later code allows for with
    /// null checks.
    /// </summary>
    protected override void OnCreated()
    {
        killCrossHair = Scenes.FindNamed("KillCrosshair")?.Get<UIRect>();
        weaponReticle = Scenes.FindNamed("WeaponReticle")?.Get<UIRect>();
        DisableKillCrossHair();
        ChangeState(States.Init);
    }

    protected override void OnStarted()
    {
        (source1, source2, source3) = (AddSource(), AddSource(), AddSource());
        // The shot loop is pitched by the same factor as the animator's speed, so sound and clip
        // quicken together.
        source2.Pitch = m_ShootSpeed;
        PlayOnce(source1, m_WeaponDrawSound);
        belt = scrollRenderer?.OwnMaterial();
        WeaponFireHandler.OnFireStartEvent.AddListener(FireStart);
        WeaponFireHandler.OnFireEndEvent.AddListener(FireStop);
    }

    /// <summary>
    /// The events belong to the class and not to a trigger object, so without this they would go on
    /// calling a destroyed gun.
    /// </summary>
    protected override void OnDestroyed()
    {
        WeaponFireHandler.OnFireStartEvent.RemoveListener(FireStart);
        WeaponFireHandler.OnFireEndEvent.RemoveListener(FireStop);
    }

    /// <summary>
    /// Runs late so that the camera has already taken this frame's turn from MountedGunInput.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        // The share is the part of the remaining turn made this frame: at speed 10 and 0.02
        // seconds it is 0.2, so the gun trails the camera and eases in.
        var (view, share) = (camera.Transform.EulerAngles, Time.Delta * m_fSpeed);
        m_pitchControl.Rotation = Rotation.Slerp(m_pitchControl.Rotation, Rotation.Euler(view.X, m_pitchControl.EulerAngles.Y, 0), share);
        m_yawControl.Rotation = Rotation.Slerp(m_yawControl.Rotation, Rotation.Euler(0, view.Y, 0), share);

        // Projects a point 200 units ahead of the muzzle, so the reticle shows where the barrel
        // points and not where the camera looks.
        var seen = camera.WorldToScreen(m_ParticleSpawnPoint.Position + m_ParticleSpawnPoint.Forward * ReticleDistance);
        aimPoint = weaponReticle is not null && seen.Z > 0 ? new Vector2(seen.X, seen.Y) : null;
        if (aimPoint is not { } pixel)
            return;

        // Both are anchored to the middle of the screen.
        var place = (pixel - new Vector2(Screen.Width, Screen.Height) / 2) / Canvas.Scale;
        // On a 1920 by 1080 screen with a canvas scale of 2, pixel (1160, 640) is (200, 100) from
        // the middle and gives (100, 50).
        weaponReticle?.Position = place;
        killCrossHair?.Position = place;
    }

    static void PlayOnce(SoundSource source, SoundClip? clip)
    {
        if (clip is not null)
            source.PlayOnce(clip);
    }

    static void PlayLoop(SoundSource source, SoundClip? clip)
    {
        (source.Clip, source.Loop) = (clip, true);
        source.Play();
    }

    SoundSource AddSource() => Object.Add(new SoundSource { Volume = 0.5f, Priority = 16 });

    /// <summary>Answers whether the shot killed.</summary>
    bool Strike(in CastHit hit, Vector3 direction)
    {
        // Explosives are tested first and answer false, so setting one off never counts as a kill
        // here.
        if (hit.Object.Get<ExplosiveCustom>() is { } explosive)
        {
            explosive.OnTakeDamage(ExplosiveDamage, 0);
            return false;
        }

        // A brute takes the fixed BruteDamage, whatever m_DamageMultiplier and the part that was
        // hit.
        if (hit.Object.GetInParents<HellBrutePawn>() is { } brute)
        {
            m_FleshHitParticleSystem?.Create(hit.Point + Vector3.Down, Quaternion.Identity);
            return brute.OnTakeDamage(direction * BruteForce, hit.Point, hit.Body, direction, BruteDamage);
        }

        // Needs both a damage value on the part and a pawn above it; anything else is treated as
        // plain surface. A multiplier of 2 on a part worth 10 deals 20.
        if (hit.Object.Get<HitDamage>() is { } part && hit.Object.GetInParents<Pawn>() is { } pawn)
        {
            // Read before the damage is dealt, because the comparison below tells a wound from a
            // shot that did nothing.
            var health = pawn.currHealth;
            var killed = pawn.OnTakeDamage(direction * PawnForce, hit.Point, hit.Body, direction, m_DamageMultiplier * part.m_Damage, isHeadShot: false);

            // A shot that a shield turns aside draws no blood.
            if (killed || pawn.currHealth < health)
                m_FleshHitParticleSystem?.Create(hit.Point + Vector3.Down, Quaternion.Identity);
            else
                Glance(hit);
            return killed;
        }

        Glance(hit);
        return false;
    }

    void Glance(in CastHit hit) => m_OtherHitParticleSystem?.Create(hit.Point + hit.Normal * 0.2f, Rotation.FromTo(Vector3.Up, hit.Normal));

    void ShowKillCrossHair()
    {
        // Drops the hide still pending from an earlier kill, which would otherwise cut this
        // showing short.
        CancelCalls(DisableKillCrossHair);
        killCrossHair?.Object.SetActive(true);
        CallAfter(KillCrossHairSeconds, DisableKillCrossHair);
    }

    void Warmup_Enter()
    {
        timeInState = 0;
        PlayOnce(source1, m_StartSound);
    }

    void Warmup_Update()
    {
        timeInState += Time.Delta;
        if (timeInState >= m_fWarmupTime)
            ChangeState(States.Fire);
    }

    void Fire_Enter()
    {
        PlayLoop(source1, m_LoopSound);
        PlayLoop(source2, m_WeaponSound);
        CallAfter(ShellsStartAfter, StartShells);
    }

    void Cooldown_Enter()
    {
        timeInState = 0;
        // Must come before the end sound, which plays on the same source and would be silenced by
        // a later stop.
        source1.Stop();
        source2.Stop();
        PlayOnce(source1, m_EndSound);
        // A probability of 0.25 plays the sound for values above 0.75, about one time in four.
        if (Rng.Value > 1 - m_WeaponEndSoundProbability)
            PlayOnce(source2, m_WeaponEndSound);
    }

    void Cooldown_Update()
    {
        timeInState += Time.Delta;
        if (timeInState < m_fCoolDownTime)
            return;

        m_Animator?.SetFloat("FireSpeed", 0);
        ChangeState(States.Init);
        // With the default times the shells fall silent about 0.5 + 0.8 = 1.3 seconds after
        // release, later than any StartShells still pending from a short burst.
        CallAfter(ShellsStopAfter, StopShells);
    }

    void StartShells()
    {
        if (!source3.IsPlaying)
            PlayLoop(source3, m_ShellSound);
    }

    void StopShells()
    {
        // A trigger pulled again in the meantime keeps the shells going. Ending the loop rather
        // than the source lets the current pass play out.
        if (!bFire)
            source3.Loop = false;
    }
}
