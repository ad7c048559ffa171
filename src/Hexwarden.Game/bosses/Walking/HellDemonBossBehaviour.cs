/// <summary>The fast one: it picks its blows at random, runs right up to the player, and turns its chest to them.</summary>
[UpdateOrder(SpineTwist.Order)]
public sealed class HellDemonBossBehaviour : FireCastingBoss
{
    const float SpineLimit = 30, SpineShare = 0.5f, SpineQuickness = 10;

    public SceneObject? goSpineLookAt;

    /// <summary>Without it the chest follows the clips alone.</summary>
    public SceneObject? goHeadLookAt;

    /// <summary>Where the chest aimed in the last frame that it turned.</summary>
    Vector3 m_FwdVectorSpineForIK;

    /// <summary>The chest's eased turn, in its own frame.</summary>
    Quaternion spinalFinalRot = Quaternion.Identity;

    public HellDemonBossBehaviour() => (m_RunAnimName, m_SecondaryAttackEventAllowed) = ("HellDemonRun", true);

    protected override bool ChoosesAttackAtStart => false;

    protected override bool NotesGroundSearch => true;

    /// <summary>It dies where it stands, and falls from rest.</summary>
    protected override Vector3 LimpVelocity => Vector3.Zero;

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

    protected override void Collapse()
    {
        m_CharacterController.Enabled = false;
        FreeTokens();
        m_Animator.FadeToOverShare(m_DeathAnimName, 0.15f);
    }

    /// <summary>
    /// While it faces, chases or throws, it turns its chest half way to the eyes of a player in front. Otherwise the turn
    /// eases back out, for the chest to jump to the clip's pose would be seen.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (goSpineLookAt is null || CurrentState is null || !m_Animator.Enabled)
            return;
        var spine = goSpineLookAt.Transform;
        var turn = Quaternion.Identity;
        if (State is (States.SecondaryAttack or States.FacePlayer or States.ChasePlayer) && goHeadLookAt is not null && Camera.Main is { } eyes
            && MathF.Abs(BossSenses.BearingOf(PlayerPosition, spine)) < SpineLimit)
        {
            m_FwdVectorSpineForIK = Vector3.Lerp(spine.Forward, (eyes.Transform.Position - spine.Position).Normalized, SpineShare);
            turn = Rotation.FromTo(Vector3.UnitZ, spine.DirectionToLocal(m_FwdVectorSpineForIK));
        }

        spinalFinalRot = Rotation.Slerp(spinalFinalRot, turn, Time.Delta * SpineQuickness);
        spine.LocalRotation *= spinalFinalRot;
    }
}
