using Gunframe;

/// <summary>An enemy that the crowd draws and a navigation agent moves: the zombie, the spider and the demon.</summary>
public abstract class CrowdEnemyController : EnemyController
{
    /// <summary>The distance from the player at which a melee begins or breaks off, squared.</summary>
    protected const float SqMeleeRange = 9;

    protected static readonly LayerMask Scenery = LayerMask.Of(Layers.Ground, Layers.Buildings);

    /// <summary>Until it is set, the enemy stands idle.</summary>
    public bool DoProcess;
    public GpuCrowd.GpuCrowd m_GpuCrowd = null!;
    public string idleAnim = "Sit_Idle_2";
    public bool m_UpdateRotation = true;

    protected World world = null!;
    protected NavAgent m_Agent = null!;
    protected float time;
    protected bool directlyGoingToPlayer;

    float m_TimeInDeadState;
    float restingHeight;

    public bool IsCorpse => Object.Layer == Layers.ZombieDead;

    protected Vector3 PlayerPosition => world.m_Player.Position;

    protected float SqDistanceToPlayer => Vector3.DistanceSquared(Transform.Position, PlayerPosition);

    protected float Size => Transform.LocalScale.X;

    public bool AgentDone() => m_Agent.HasArrived;

    protected override void OnCreated()
    {
        world = World.Instance;
        m_Agent = GetInChildren<NavAgent>() ?? throw new InvalidOperationException($"{this} needs a navigation agent.");
        m_Agent.AutoTraverseLinks = false;
    }

    protected void BeginLife()
    {
        (time, m_TimeInDeadState) = (0, 0);
        m_Agent.Enabled = true;
        Require<Pawn>().Initialize();
        Object.Layer = Layers.Zombies;
    }

    /// <summary>Takes the body out of the way of the player and of shots.</summary>
    protected void BecomeCorpse()
    {
        (m_TimeInDeadState, restingHeight) = (0, RestingPlace().Y);
        m_Agent.Enabled = false;
        Object.Layer = Layers.ZombieDead;
        foreach (var limb in GetAllInChildren<Collider>())
            limb.Enabled &= limb.Object == Object;
        foreach (var sting in GetAllInChildren<PlayerHurtCollider>())
            sting.Enabled = false;
    }

    /// <summary>Where it would lie if it died now: in the middle of a hop, on whatever is below.</summary>
    protected Vector3 RestingPlace() =>
        m_Agent.IsOnLink && Physics.Raycast(Transform.Position + Vector3.Up * 0.3f, Vector3.Down, out var floor, 50, Scenery, Triggers.Ignore)
            ? floor.Point
            : Transform.Position;

    /// <summary>Lets the body fall to its resting place, and answers how long it has been dead.</summary>
    protected float LieDead()
    {
        m_TimeInDeadState += Time.Delta;
        var position = Transform.Position;
        if (position.Y > restingHeight)
            Transform.Position = position with { Y = MathF.Max(position.Y + Physics.Gravity.Y * m_TimeInDeadState * Time.Delta, restingHeight) };
        return m_TimeInDeadState;
    }

    protected void Play(string clip)
    {
        m_GpuCrowd.playSpeed = 1;
        m_GpuCrowd.PlayAnimation(clip);
    }

    protected void FadeTo(string clip, float seconds, float playSpeed = 1)
    {
        m_GpuCrowd.CrossFade(clip, seconds);
        m_GpuCrowd.playSpeed = playSpeed;
    }

    protected void Run(RunParams gait, float speed, float playSpeed)
    {
        m_Agent.UpdateRotation = m_UpdateRotation;
        m_Agent.Speed = speed * Size;
        FadeTo(gait.AnimationName, 0.25f, playSpeed);
    }

    /// <summary>Stays upright, or a player who jumps would tip the whole body over backwards.</summary>
    protected Quaternion Facing(Vector3 point) => (point - Transform.Position).Flat is var way && way != Vector3.Zero ? Rotation.Look(way) : Transform.Rotation;

    /// <summary>Takes over from the agent for the link it stands on.</summary>
    protected Hop BeginHop(float secondsPerMetre)
    {
        var end = m_Agent.CurrentLink!.Value.End;
        (m_Agent.UpdateRotation, m_Agent.IsStopped) = (false, true);
        Transform.Rotation = Facing(end);
        var duration = MathF.Max(Vector3.Distance(end, Transform.Position) * secondsPerMetre, 0.85f) / Size;
        return new Hop(Transform.Position, end + Vector3.Up * m_Agent.BaseOffset, duration);
    }

    protected void EndHop()
    {
        m_Agent.CompleteLink();
        m_Agent.IsStopped = false;
    }

    protected void Idle_Enter()
    {
        time = 0;
        m_GpuCrowd.PlayAnimation(idleAnim);
    }
}
