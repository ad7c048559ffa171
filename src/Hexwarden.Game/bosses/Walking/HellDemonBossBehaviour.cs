/// <summary>The fast one: it picks its blows at random, runs right up to the player, and keeps its chest to them.</summary>
[UpdateOrder(SpineTwist.Order)]
public sealed class HellDemonBossBehaviour : FireCastingBoss
{
    const float SpineLimit = 30;

    public SceneObject? goSpineLookAt;

    SpineTwist twist;

    public HellDemonBossBehaviour() => (m_RunAnimName, m_SecondaryAttackEventAllowed) = ("HellDemonRun", true);

    protected override bool NotesGroundSearch => true;

    protected override int NextAttack() => Rng.Range(0, m_AttackParams.Length);

    protected override void NoteLanding(float speed, Vector3 added) => Log.Trace($"toAdd: {added}");

    protected override Vector3 GetDestinationPos(bool bRandom) => PointBesidePlayer(m_LandDistFromPlayer);

    protected override float StoppingDistanceFor(AttackParams attack) => Rng.Range(1f, 2) * attack.rootMotionDisp + NearEnough;

    protected override bool ChaseDone(float stoppingDistance) => base.ChaseDone(MathF.Sqrt(stoppingDistance));

    protected override bool MayCloseIn() => Take(World.TokenCategory.Melee, force: IsPlayerClose);

    /// <summary>It only asks: the token stays free for others.</summary>
    protected override bool MayFallBackOnMelee()
    {
        var granted = base.MayFallBackOnMelee();
        Free(World.TokenCategory.Melee);
        return granted;
    }

    /// <summary>The agent does the turning, so that it corners more tightly than the others.</summary>
    protected override void Steer(Vector3 velocity) => m_Agent.Speed = velocity.Length();

    protected override void OnLateUpdate()
    {
        if (goSpineLookAt is not null && CurrentState is not null && !IsDead())
            twist.Apply(goSpineLookAt.Transform, State is States.SecondaryAttack or States.FacePlayer or States.ChasePlayer ? PlayerPosition : null, SpineLimit);
    }
}
