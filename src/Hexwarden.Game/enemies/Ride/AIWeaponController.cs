/*
 * Runs a loop of three states: the search picks the nearest living enemy in the arc and opens fire
 * if it is in range, the firing state lasts while rounds are worthwhile, and a short wait leads
 * back to the search. While firing, the clip's events drive OnFireRound, which casts one ray per
 * round, deals the damage and decides whether the burst goes on. OnUpdate aims the joints at the
 * selected enemy in whichever state the gun is.
 */
using Gunframe;

/// <summary>The helicopter's door gun. It picks its own targets, and each event of its firing clip is one round.</summary>
public sealed class AIWeaponController : StateMachine
{
    public enum States { EnemySearch = 5, FireAtEnemy = 6, Wait = 7 }

    public const string FireSpeed = "FireSpeed";

    const float RayLength = 5000;
    const int MostMisses = 100;
    const float ExplosiveDamage = 25, BruteDamage = 5;
    const float EchoDelay = 0.3f, EchoMix = 0.2f;

    static readonly Vector3 AimOffset = new(0, 1.5f, 0);
    static readonly LayerMask Targets = LayerMask.Of(Layers.Zombies, Layers.Ground, Layers.Buildings, Layers.Explosive);

    public float m_fSpeed = 10;

    /// <summary>The arc that it covers, in degrees to the right of its own forward.</summary>
    public float m_fMinAngleX = -45, m_fMaxAngleX = 45;
    public Transform m_yawControl = null!, m_pitchControl = null!;
    public Vector3 yawOffset;

    /// <summary>Where the rounds start, and which way they go.</summary>
    public SceneObject m_MuzzleFlash = null!;
    public Transform m_ParticleSpawnPoint = null!;
    public Template? m_FireParticleSystem, m_FleshHitParticleSystem, m_OtherHitParticleSystem;
    public SoundClip? m_LoopSound, m_EndSound, m_WeaponSound, m_WeaponDrawSound, m_WeaponEndSound, m_ShellSound;
    public float m_WeaponEndSoundProbability = 1;
    public Animator m_Animator = null!;
    public float m_Range = 20;
    public float m_FireRate = 1;

    SoundSource source1 = null!, source2 = null!, source3 = null!;

    /// <summary>Every enemy comes from one, and asking them spares a search of the scene in each frame.</summary>
    ZombieSpawner[] m_Spawners = [];
    int fireMinTime;
    float waitTime;

    public bool bFire { get; private set; }
    public SceneObject? m_SelectedEnemyGO { get; private set; }

    /// <summary>By its own rounds, not by the blasts that they set off.</summary>
    public int Kills { get; private set; }

    /// <summary>
    /// The parameter sets the clip going, and the animator's speed scales how often its events
    /// come, so m_FireRate is also the rate of the rounds.
    /// </summary>
    public void FireStart()
    {
        bFire = true;
        m_Animator.SetFloat(FireSpeed, 1);
        m_Animator.Speed = m_FireRate;
    }

    public void FireStop()
    {
        bFire = false;
        m_Animator.SetFloat(FireSpeed, 0);
    }

    public void OnFireRound()
    {
        // Counted even when not firing; entering FireAtEnemy sets it back to 0, so within a burst
        // it is the number of rounds so far.
        fireMinTime++;
        if (!bFire)
            return;

        m_FireParticleSystem?.Create(m_ParticleSpawnPoint.Position, m_ParticleSpawnPoint.Rotation, m_ParticleSpawnPoint);
        var muzzle = m_MuzzleFlash.Transform;
        if (Physics.Raycast(muzzle.Position, muzzle.Forward, out var hit, RayLength, Targets))
        {
            ProcessHit(hit, muzzle.Forward);
            // Read after the damage is dealt, so a body killed by this round ends the burst. Hits
            // on an object without a Pawn, such as the ground or a limb, are tolerated up to round
            // 100 of the burst; at round 101 such a hit stops it.
            var worthwhile = hit.Object.Get<Pawn>() is { } body ? body.currHealth > 0 : fireMinTime <= MostMisses;

            // A head is not the body's own object, and a blast may take the target: neither must leave it firing at the ground.
            if (worthwhile && m_SelectedEnemyGO.OrNull() is { } target && IsFairGame(target))
                return;
        }

        FireStop();
        Cooldown();
        ChangeState(States.Wait);
    }

    protected override void OnStarted()
    {
        // Needs at least three sound sources at or below this object, or the indexing throws. The
        // first plays the loop and the end sound, the second the weapon, the third the shells.
        var sources = GetAllInChildren<SoundSource>();
        (source1, source2, source3) = (sources[0], sources[1], sources[2]);
        Object.Add(new EchoFilter { Delay = EchoDelay, WetMix = EchoMix });
        source1.Volume = source2.Volume = source3.Volume = 0.5f;
        source2.Pitch = m_FireRate;
        source1.PlayOnce(m_WeaponDrawSound);
        m_Spawners = Scenes.FindAll<ZombieSpawner>(includeInactive: true);
        FireStop();
        ChangeState(States.EnemySearch);
    }

    protected override void OnUpdate()
    {
        if (m_SelectedEnemyGO.OrNull() is not { } target)
            return;

        var aim = target.Transform.Position + AimOffset;
        // While firing, the joints snap fully onto the target; otherwise they ease. At a speed of
        // 10 and a frame of 0.02 s they cover a fifth of the remaining turn.
        var share = IsInState(States.FireAtEnemy) ? 1 : Time.Delta * m_fSpeed;
        m_yawControl.Rotation = Rotation.Slerp(m_yawControl.Rotation, Rotation.Look((aim - m_yawControl.Position).Flat), share);
        // Yaw is copied from the yaw joint, turned just above, so the order matters: the pitch
        // joint then differs from it by the tilt and by yawOffset.
        var look = Rotation.Look(aim - m_pitchControl.Position).EulerAngles with { Y = m_yawControl.EulerAngles.Y };
        m_pitchControl.Rotation = Rotation.Slerp(m_pitchControl.Rotation, Rotation.Euler(look - yawOffset), share);
    }

    static void Loop(SoundSource source, SoundClip? clip)
    {
        (source.Clip, source.Loop) = (clip, true);
        source.Play();
    }

    /// <summary>
    /// The bearing is 0 straight ahead and positive to the right: an enemy 1 to the right and 2
    /// ahead is at about 26.6 degrees, inside the default arc. Height plays no part, and the limits
    /// themselves are excluded.
    /// </summary>
    bool IsFairGame(SceneObject enemy)
    {
        var local = Transform.PointToLocal(enemy.Transform.Position);
        var bearing = float.RadiansToDegrees(MathF.Atan2(local.X, local.Z));
        return bearing > m_fMinAngleX && bearing < m_fMaxAngleX && enemy.Get<Pawn>() is { currHealth: > 0 };
    }

    /// <summary>
    /// The first match wins. A brute is looked for among the collider's parents and takes a flat
    /// amount wherever it is hit, while for other bodies the part that was struck sets the damage.
    /// </summary>
    void ProcessHit(in CastHit hit, Vector3 direction)
    {
        if (hit.Object.Get<ExplosiveCustom>() is { } explosive)
        {
            Log.Trace($"Explosive");
            explosive.OnTakeDamage(ExplosiveDamage, 0);
        }
        else if (hit.Collider.GetInParents<HellBrutePawn>() is { } brute)
        {
            ShowWound(hit.Point);
            Kills += brute.OnTakeDamage(direction * 10000, hit.Point, hit.Body, direction, BruteDamage) ? 1 : 0;
        }
        else if (hit.Object.Get<HitDamage>() is { } part && part.GetInParents<Pawn>() is { } body)
        {
            ShowWound(hit.Point);
            Kills += body.OnTakeDamage(direction * 5000, hit.Point, hit.Body, direction, part.m_Damage, isHeadShot: false) ? 1 : 0;
        }
        else
        {
            m_OtherHitParticleSystem?.Create(hit.Point + hit.Normal * 0.2f, Rotation.FromTo(Vector3.Up, hit.Normal));
        }
    }

    void ShowWound(Vector3 point) => m_FleshHitParticleSystem?.Create(point - Vector3.Up, Quaternion.Identity);

    void PlayFireSound()
    {
        Loop(source1, m_LoopSound);
        Loop(source2, m_WeaponSound);
        CallAfter(0.2f, PlayShellSound);
    }

    void PlayShellSound()
    {
        // The burst may have ended in the delay before this call, and a loop started then would
        // play on through the wait.
        if (bFire && !source3.IsPlaying)
            Loop(source3, m_ShellSound);
    }

    void Cooldown()
    {
        // The loops must stop first, since the end sounds reuse the same sources.
        source1.Stop();
        source2.Stop();
        source3.Stop();
        source1.PlayOnce(m_EndSound);
        // With a probability of 0.25, the draw must exceed 0.75.
        if (Rng.Value > 1 - m_WeaponEndSoundProbability)
            source2.PlayOnce(m_WeaponEndSound);
    }

    void EnemySearch_Update()
    {
        m_SelectedEnemyGO = null;
        var best = float.MaxValue;
        foreach (var spawner in m_Spawners)
        {
            for (var i = 0; i < spawner.SpawnedObjects.Count; i++)
            {
                var enemy = spawner.SpawnedObjects[i];
                var sqDistance = Vector3.DistanceSquared(enemy.Transform.Position, Transform.Position);
                if (sqDistance < best && IsFairGame(enemy))
                    (best, m_SelectedEnemyGO) = (sqDistance, enemy);
            }
        }

        // The nearest enemy stays selected even when out of range, so OnUpdate already turns the
        // gun towards it. Both sides are squared: a range of 20 compares with 400.
        if (best >= m_Range * m_Range)
            return;
        PlayFireSound();
        FireStart();
        ChangeState(States.FireAtEnemy);
    }

    void FireAtEnemy_Enter() => fireMinTime = 0;

    void Wait_Enter() => waitTime = Rng.Range(0.25f, 0.5f);

    /// <summary>
    /// The old target stays selected during this pause, so the gun goes on following it, but eased.
    /// </summary>
    void Wait_Update()
    {
        waitTime -= Time.Delta;
        if (waitTime < 0)
            ChangeState(States.EnemySearch);
    }
}
