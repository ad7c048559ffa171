/// <summary>A flanker: it runs to a point well off to one side, then at the player, and bites where it arrives until it dies.</summary>
public sealed class SpiderController : HordeController
{
    /// <summary>
    /// A hunt runs FindPlayer, ChasePlayer, ChaseEnd, Attack, with JumpStart and JumpToDst put in
    /// for each link on the way and ChasePlayer resumed after it. Attack is left only through Die.
    /// </summary>
    public enum States { Idle = 0, FindPlayer = 1, ChasePlayer = 2, JumpStart = 3, JumpToDst = 4, ChaseEnd = 8, Dead = 9, Attack = 10, Free = 11, FreeRoam = 16 }

    /// <summary>The navigation area that a crawling spider recognises as floor.</summary>
    public const int Area = 5;

    const float IdleSeconds = 1.5f, CorpseSeconds = 6;
    const float CrawlSpeed = 4;

    public string[] attackAnim = [];

    /// <summary>
    /// Covers both stages of death, so Die ignores further hits and Crawl can tell that it has just
    /// died.
    /// </summary>
    bool IsFinished => GetState<States>() is States.Dead or States.Free;

    protected override void EnterIdle() => ChangeState(States.Idle);

    protected override void EnterFreeRoam() => ChangeState(States.FreeRoam);

    public Vector3 GetNextPosition()
    {
        // A random bearing and a distance of 20 to 40 give a point in a ring around the player, at
        // the player's height. A bearing of 90 degrees and a distance of 30 give the player's
        // position plus (0, 0, 30).
        var (sin, cos) = MathF.SinCos(Rng.Range(0, 360) * Maths.DegToRad);
        return PlayerPosition + new Vector3(cos, 0, sin) * Rng.Range(20f, 40f);
    }

    public override Vector3 CalculateIndirectPosition() => GetNextPosition();

    public override void Initialize(bool freeRoam)
    {
        base.Initialize(freeRoam);
        (m_Agent.AvoidsOthers, m_Agent.UpdatePosition, m_Agent.UpdateRotation) = (false, true, true);
        // Without DoProcess a hunter waits in Idle, which sends it to FindPlayer later.
        if (freeRoam)
            SetFreeRoam();
        else
            ChangeState(DoProcess ? States.FindPlayer : States.Idle);
    }

    public override void Die(bool bHeadShot)
    {
        if (IsFinished)
            return;
        ChangeState(States.Dead);
        base.Die(bHeadShot);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var tint = new Vector3(Rng.Value, Rng.Value, Rng.Value);
        // The tint is moved halfway to its own grey, which mutes strong colours: (1, 0, 0) has a
        // grey of 0.22 and becomes (0.61, 0.11, 0.11).
        var grey = Vector3.Dot(tint, new(0.22f, 0.707f, 0.071f));
        m_GpuCrowd.matProperties = new Vector4((tint + new Vector3(grey)) / 2, 1);
    }

    void Idle_Update()
    {
        if (DoProcess && (time += Time.Delta) > IdleSeconds)
            ChangeState(m_FreeRoam ? States.FreeRoam : States.FindPlayer);
    }

    void FindPlayer_Update()
    {
        if (!m_Agent.Enabled)
            return;
        m_Agent.Destination = GetNextPosition();
        // Marks the first leg, to the flanking point. ChasePlayer_Update turns on the player only
        // once that leg is done.
        directlyGoingToPlayer = false;
        Log.Trace($"Setting destination spider");
        ChangeState(States.ChasePlayer);
    }

    void ChasePlayer_Enter()
    {
        // Held to the last row, so a table of two rows gives row 1 even to a runner. The table
        // needs at least one row.
        runIdx = Math.Min(m_WalkOnly ? 1 : 2, WalkRunParams.Length - 1);
        var gait = WalkRunParams[runIdx];
        Run(gait, gait.runMinSpeed, gait.runMinAnimSpeed);
    }

    void ChasePlayer_Update()
    {
        if (!m_Agent.Enabled)
        {
            Crawl();
            return;
        }

        Growl(closeRange: 2);
        // Tested before arrival, so a broken path is never taken for a finished one. With the
        // agent off, later updates go to Crawl.
        if (m_Agent.PathStatus != PathStatus.Complete)
        {
            m_Agent.Enabled = false;
        }
        else if (!AgentDone())
        {
            if (m_Agent.IsOnLink)
                ChangeState(States.JumpStart);
        }
        else if (directlyGoingToPlayer)
        {
            Log.Trace($"Spider chase end");
            ChangeState(States.ChaseEnd);
        }
        else
        {
            // The second leg aims at where the player stands now. Arriving there, and not being
            // near the player, is what ends the chase.
            m_Agent.Destination = PlayerPosition;
            directlyGoingToPlayer = true;
        }
    }

    /// <summary>With its path broken it goes straight on for good, tilting to whatever it meets.</summary>
    void Crawl()
    {
        var step = CrawlSpeed * Time.Delta;
        Transform.Position += Transform.Forward * step;

        // Out of reach it would keep its wave from ever ending.
        DieIfFallen();
        // Either check may kill it, so the state is tested afterwards to keep a dead spider from
        // being tilted.
        if (!Navigation.Covers(Transform.Position))
            Die(true);
        if (IsFinished)
            return;

        // The mask 1 << 5 is 32, which admits that one area. With such floor within 1 unit it
        // keeps its present tilt and casts no rays.
        if (Navigation.Sample(Transform.Position, out var floor, 1, 1 << Area))
        {
            Log.Trace($"Hit NavMesh : {floor.AreaMask}");
            return;
        }

        // The order matters: the second ray takes its direction from the rotation the first may
        // have just set, and if both hit, the lower surface decides the tilt.
        TiltTo(Transform.Forward, 4, step);
        TiltTo(-Transform.Up, 8, step);
    }

    void TiltTo(Vector3 direction, float reach, float step)
    {
        // The tilt is the angle between the surface and level ground: 0 on a flat floor, 90 at an
        // upright wall. A miss leaves the rotation alone.
        if (Physics.Raycast(Transform.Position + Transform.Forward * step, direction, out var hit, reach, Scenery, Triggers.Ignore))
            Transform.LocalEulerAngles = new(Vector3.Angle(hit.Normal, Vector3.Up), 0, 0);
    }

    void JumpStart_Enter() => TakeOff(linkCostMeanwhile: 10);

    void JumpStart_Update()
    {
        if (Fly())
            ChangeState(States.JumpToDst);
    }

    void JumpToDst_Update()
    {
        if (Recover())
            ChangeState(States.ChasePlayer);
    }

    void ChaseEnd_Enter()
    {
        Transform.Rotation = Facing(PlayerPosition);
        ChangeState(States.Attack);
    }

    void Attack_Enter() => FadeTo(Rng.Pick(attackAnim), 0.4f);

    // It never moves again, so the last of a wave has to be found by ear.
    void Attack_Update() => Growl(closeRange: 2);

    void Dead_Update()
    {
        // Free has no update here, and IsFinished stays true in it, so the spider stays finished.
        if (LieDead() > CorpseSeconds)
            ChangeState(States.Free);
    }
}
