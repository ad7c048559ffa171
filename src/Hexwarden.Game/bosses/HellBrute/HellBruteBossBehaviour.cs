/*
 * Drives the Hell brute through a scripted entrance, then round a loop: rest in FindPlayer, run in
 * ChasePlayer with leaps over links, and throw in FireBall, sometimes after a Taunt. Outside calls
 * and clip events change state through Become, which refuses after death, while the _Enter,
 * _Update and _Exit methods do each state's work. In life the body is moved either by the clip's
 * root motion plus toAdd or by the NavAgent, and LetAgentSteer swaps the two. m_LandingPoint must
 * be set before JumpStart reads it, and JumpEnd hands control back.
 */
using Gunframe;

/// <summary>
/// The Hell brute's brain. It leaps in, then again and again runs on ahead of the player, towards falling z, and stops to throw fire.
/// Its clips end most of its states.
/// </summary>
public sealed class HellBruteBossBehaviour : StateMachine, IRootMotionReceiver
{
    public enum States { None, ScriptedSpawn, ScriptedEntrance, ScriptedGrunt, FindPlayer, ChasePlayer, FireBall, Taunt, GetHit, Die }

    const float RestSeconds = 2, SqShortestRun = 25;
    const float ThrowSpeed = 50, ThrowHeight = 2.5f;
    const float FallSpeed = 14, LongestFall = 40;
    const int HitsBeforeStagger = 50;

    static readonly LayerMask Footing = LayerMask.Of(Layers.Ground, Layers.Buildings);

    /// <summary>Where the entrance leap lands.</summary>
    public Transform m_ScriptedJumpTransform = null!;

    /// <summary>Its first two events are take-off and landing.</summary>
    public string m_JumpAnimName = "JumpAttack";
    public SoundClip? m_ScreamAudioClip, m_GruntAudioClip, m_JumpAudio;
    public SoundClip[] m_FootSteps = [];

    /// <summary>The line that it runs along, in the order of falling z.</summary>
    public SceneObject[] m_JumpPoints = [];
    public Template? m_FireBall;
    public Transform? m_FireBallAttachment;

    Animator m_Animator = null!;
    SoundSource m_AudioSource = null!;
    NavAgent m_Agent = null!;
    Vector3 m_LandingPoint;

    /// <summary>The velocity that bends the clip's leap on to the landing point.</summary>
    Vector3 toAdd;
    /// <summary>
    /// What OnRootMotion takes from the clip: its travel, its turn, and its pace as the agent's
    /// speed.
    /// </summary>
    bool m_ApplyRootMotion = true, m_ApplyRootRotation, m_ApplyRootMotionToAgent;
    /// <summary>
    /// The first holds from reaching a link until JumpEnd; the second keeps the run clip from being
    /// started again in each frame.
    /// </summary>
    bool m_JumpQueued, runAnimQueued;
    float nextWaypointFindTime;
    int m_HitCount, m_CurrJumpIdx;

    /// <summary>The clip that times and shapes every leap: the first named <see cref="m_JumpAnimName"/>, or else the first of all.</summary>
    int m_JumpAnimIdx;

    public SceneObject? spawnedFireBall { get; private set; }

    bool IsDead => IsInState(States.Die);

    /// <summary>
    /// Looked up by tag on first use and kept, so a tagged player must exist by then.
    /// </summary>
    Transform Player => field ??= Scenes.FindTagged(World.PlayerTag)!.Transform;

    public void GetHit()
    {
        // Hits count in every state but stagger only in these two. If the 51st lands during a run,
        // the first hit after the throw or taunt begins will stagger it.
        if (++m_HitCount > HitsBeforeStagger && GetState<States>() is States.FireBall or States.Taunt)
            Become(States.GetHit);
    }

    public void Die() => Become(States.Die);

    public void Spawn() => Become(States.ScriptedSpawn);

    public void SwitchToFindPlayer() => Become(States.FindPlayer);

    /// <summary>
    /// A taunt leads into a throw, so both outcomes of an arrival end with fire.
    /// </summary>
    public void TauntComplete() => Become(States.FireBall);

    /// <summary>
    /// Picks no new destination: the chase resumes towards the one already set, and may find that
    /// it has arrived.
    /// </summary>
    public void GetHitComplete() => Become(States.ChasePlayer);

    public void DoTaunt() => Voice(m_ScreamAudioClip);

    public void RoarSound() => Voice(m_GruntAudioClip);

    public void FootStep()
    {
        if (m_FootSteps.Length > 0)
            m_AudioSource.PlayOnce(Rng.Pick(m_FootSteps));
    }

    public void RotateComplete()
    {
        if (!IsInState(States.ScriptedGrunt))
            return;
        m_Animator.FadeTo("Taunt", 0.25f);
        CallAfter(2, SwitchToFindPlayer);
    }

    public void JumpStart()
    {
        if (IsDead)
            return;

        var clip = m_Animator.Controller!.Clips[m_JumpAnimIdx];
        float takeOff = clip.Events[0].Time, landing = clip.Events[1].Time;
        // Must come before the next step, which turns the clip's travel by the body's new
        // rotation.
        FaceLandingPoint();
        // Its travel from the clip's start, which holds it still until take-off.
        var drawn = Transform.Rotation * clip.RootPositionAt(landing).Flat;
        // Spreads what the clip falls short by over the time in the air. If the landing point is
        // 12 units off, the clip covers 8 and the flight lasts 0.5 seconds, this adds 8 units a
        // second.
        toAdd = (m_LandingPoint - Transform.Position - drawn) / (landing - takeOff);
        m_ApplyRootMotion = true;
        Log.Trace($"toAdd: {drawn}");
    }

    public void JumpEnd()
    {
        if (IsDead)
            return;

        // The events fall between frames, so the correction is up to a frame short or long.
        (Transform.Position, toAdd, m_JumpQueued, m_ApplyRootMotion) = (m_LandingPoint, default, false, false);
        m_AudioSource.PlayOnce(m_JumpAudio);
        if (IsInState(States.ScriptedEntrance))
        {
            ChangeState(States.ScriptedGrunt);
        }
        else if (IsInState(States.ChasePlayer))
        {
            m_Animator.FadeTo("Run", 0.25f);
            // The link is closed with the body already on its end, before the agent takes over
            // position again.
            m_Agent.CompleteLink();
            LetAgentSteer(true);
        }
    }

    public void SpawnFireBall()
    {
        // The clip's event can still arrive while a stagger or death is fading in, and must not
        // put a new ball in the hand.
        if (IsInState(States.FireBall) && m_FireBallAttachment is not null)
            spawnedFireBall = m_FireBall?.Create(m_FireBallAttachment);
    }

    public void ShootFireBall()
    {
        // With no ball in hand nothing is thrown, but the state still moves on. Clearing the
        // reference afterwards keeps DropFireBall from destroying a ball in flight.
        spawnedFireBall.OrNull()?.Require<ThrowProjectile>().ThrowTowards(AheadOfPlayer() + Vector3.Up * ThrowHeight, ThrowSpeed);
        spawnedFireBall = null;
        Become(States.FindPlayer);
    }

    public void OnRootMotion(Vector3 worldMove, Quaternion turn)
    {
        var delta = worldMove + toAdd * Time.Delta;
        if (m_ApplyRootMotion)
            Transform.Position += delta;
        if (m_ApplyRootRotation)
            Transform.Rotation = turn * Transform.Rotation;
        // Matches the agent's speed to the stride of the clip: 0.1 units in 0.02 seconds gives 5.
        // A frame of no length is skipped, as it would divide by zero.
        if (m_ApplyRootMotionToAgent && Time.Delta > 0)
            m_Agent.Speed = delta.Length() / Time.Delta;
    }

    protected override void OnCreated()
    {
        (m_Animator, m_AudioSource, m_Agent) = (Require<Animator>(), Require<SoundSource>(), Require<NavAgent>());
        m_Agent.UpdatePosition = m_Agent.UpdateRotation = m_Agent.AutoTraverseLinks = false;
    }

    protected override void OnStarted()
    {
        var clips = m_Animator.Controller!.Clips;
        // Runs backwards so that the lowest matching index is written last and wins; with no match
        // the index stays 0.
        for (var i = clips.Count - 1; i >= 0; i--)
        {
            if (clips[i].Name == m_JumpAnimName)
                m_JumpAnimIdx = i;
        }

        CallAfter(1, Spawn);
    }

    protected override void OnUpdate()
    {
        // Moves on by at most one point a frame and stops at the last. An empty array fails the
        // first test, so it is not indexed.
        if (m_CurrJumpIdx < m_JumpPoints.Length - 1 && Transform.Position.Z < m_JumpPoints[m_CurrJumpIdx].Transform.Position.Z)
            m_CurrJumpIdx++;
    }

    /// <summary>Calls and clip events may still come after death.</summary>
    void Become(States state)
    {
        if (!IsDead)
            ChangeState(state);
    }

    /// <summary>
    /// Takes the reverse of the player's right as the way ahead. Each call draws a new distance, so
    /// the turn before a throw and the throw itself aim at different points.
    /// </summary>
    Vector3 AheadOfPlayer() => Player.Position - Player.Right * Rng.Range(5f, 10f);

    void FaceLandingPoint()
    {
        if ((m_LandingPoint - Transform.Position).Flat is var way && way != Vector3.Zero)
            Transform.Rotation = Rotation.Look(way);
    }

    void LetAgentSteer(bool steers)
    {
        m_Agent.UpdatePosition = m_Agent.UpdateRotation = m_ApplyRootMotionToAgent = steers;
        m_Agent.IsStopped = m_ApplyRootMotion = !steers;
    }

    void Voice(SoundClip? clip)
    {
        m_AudioSource.Clip = clip;
        m_AudioSource.Play();
    }

    void DropFireBall()
    {
        spawnedFireBall.OrNull()?.Destroy();
        spawnedFireBall = null;
    }

    void ScriptedSpawn_Enter()
    {
        m_LandingPoint = m_ScriptedJumpTransform.Position;
        ChangeState(States.ScriptedEntrance);
    }

    void ScriptedEntrance_Enter() => m_Animator.FadeTo("JumpAttack", 0.25f);

    void ScriptedGrunt_Enter()
    {
        m_Animator.FadeTo("Rotate90", 0.25f);
        m_ApplyRootRotation = true;
    }

    void FindPlayer_Enter()
    {
        nextWaypointFindTime = 0;
        // The entrance moves the body without the agent, so the agent is brought to it before it
        // is given a destination.
        m_Agent.Warp(Transform.Position);
    }

    void FindPlayer_Update()
    {
        nextWaypointFindTime += Time.Delta;
        if (nextWaypointFindTime <= RestSeconds || !m_Agent.Enabled || m_JumpPoints.Length == 0)
            return;

        // Only z follows the player; x and y stay on the line of points. With the player at z 100,
        // a right axis of z 1 and a draw of 60, the goal is z 40.
        var location = m_JumpPoints[m_CurrJumpIdx].Transform.Position with { Z = Player.Position.Z - Player.Right.Z * Rng.Range(50f, 80f) };
        // Goals within 5 units are refused. The timer is not reset, so the next frame draws again
        // without another rest.
        if (Vector3.DistanceSquared(Transform.Position, location) <= SqShortestRun)
            return;
        m_Agent.Destination = location;
        ChangeState(States.ChasePlayer);
    }

    void ChasePlayer_Enter()
    {
        m_ApplyRootRotation = runAnimQueued = false;
        LetAgentSteer(true);
    }

    void ChasePlayer_Update()
    {
        // The link stays current during the leap, and without this the jump clip would be
        // restarted in each frame until JumpEnd.
        if (m_JumpQueued)
            return;
        if (m_Agent.CurrentLink is { } link)
        {
            (m_LandingPoint, m_JumpQueued, runAnimQueued) = (link.End, true, true);
            LetAgentSteer(false);
            FaceLandingPoint();
            // Done by take-off, or the run's own travel would still be mixed into the leap.
            m_Animator.FadeTo("JumpAttack", 0.15f, startSeconds: 0.4f);
        }
        else if (m_Agent.HasArrived)
        {
            ChangeState(Rng.Value > 0.5f ? States.Taunt : States.FireBall);
        }
        else if (!runAnimQueued)
        {
            runAnimQueued = true;
            m_Animator.FadeTo("Run", 0.15f);
        }
    }

    // Or the last of its momentum would turn it away from the throw.
    void ChasePlayer_Exit() => m_Agent.UpdateRotation = false;

    void FireBall_Enter()
    {
        m_Animator.FadeTo("Swiping", 0.25f);
        Transform.Rotation = Rotation.Look(AheadOfPlayer() - Transform.Position);
    }

    void Taunt_Enter() => m_Animator.FadeTo("Taunt2", 0.15f);

    void GetHit_Enter()
    {
        m_HitCount = 0;
        DropFireBall();
        m_Animator.FadeTo("Get_hit", 0.15f);
    }

    void Die_Enter()
    {
        // Drops a pending Spawn or SwitchToFindPlayer.
        CancelCalls();
        DropFireBall();
        (toAdd, m_ApplyRootMotion, m_ApplyRootRotation, m_ApplyRootMotionToAgent) = (default, false, false, false);
        m_Animator.FadeToOverShare("Death_Shooting", 0.15f);
    }

    // Killed in mid-leap, it must not hang in the air.
    void Die_Update()
    {
        // The ray starts 1 above the feet, so the distance less 1 is the height left to fall: a
        // hit at 1.1 moves it 0.1, not a full step through the floor. With no footing within the
        // ray's 40 units it stays where it is.
        if (Physics.Raycast(Transform.Position + Vector3.Up, -Vector3.Up, out var floor, LongestFall, Footing))
            Transform.Position -= Vector3.Up * MathF.Min(floor.Distance - 1, FallSpeed * Time.Delta);
    }
}
