/// <summary>The armoured hulk: it takes its blows in a fixed cycle, each fitted to the distance.</summary>
public sealed class DestroyerBossBehaviour : FireCastingBoss
{
    public bool m_FalterAllowed;

    /// <summary>Lets go of its limb while it staggers, and when it dies.</summary>
    public LimbSolver? m_LimbIK;

    protected override bool CanFalter => m_FalterAllowed && base.CanFalter;

    protected override bool StrikesFromTheSpot => false;

    protected override float FiringDistance => Rng.Range(10f, 15);

    protected override bool LandsLevelWithPlayer => true;

    protected override void ReportNoGround() => Log.Error($"{Object.Name}: Ground not found, while attacking: {m_AttackIdx}");

    protected override void NoteLanding(float speed, Vector3 added) => Log.Info($"SPEEDDDD:{speed}");

    protected override void Falter_Enter()
    {
        m_LimbIK?.Enabled = false;
        base.Falter_Enter();
    }

    protected override void FalterCompleteEvent()
    {
        m_LimbIK?.Enabled = !IsDead();
        base.FalterCompleteEvent();
    }

    protected override void Die_Enter()
    {
        m_LimbIK?.Enabled = false;
        base.Die_Enter();
    }
}
