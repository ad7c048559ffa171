/// <summary>The armoured hulk: it takes its blows in a fixed cycle, each fitted to the distance.</summary>
public sealed class DestroyerBossBehaviour : FireCastingBoss
{
    public bool m_FalterAllowed;

    protected override bool CanFalter => m_FalterAllowed && base.CanFalter;

    protected override bool StrikesFromTheSpot => false;

    protected override float FiringDistance => Rng.Range(10f, 15);
}
