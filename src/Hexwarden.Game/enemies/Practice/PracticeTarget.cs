using Gunframe;

/// <summary>A figure on a hinge that stands in for an enemy: it rocks when hit, falls when killed, and gets up again. It pays nothing.</summary>
public sealed class PracticeTarget : EnemyController, IDamageable
{
    const float FallenAngle = 88;
    const float RockAngle = 9;
    const float HingeSpeed = 9;

    public Transform m_Hinge = null!;
    public float m_DownTime = 2.5f;

    /// <summary>The way along which it slides to and fro while it stands.</summary>
    public Vector3 m_Track;

    public float m_Speed = 3;

    Vector3 m_Home;
    float m_Travelled;
    float m_Angle;

    Pawn Body => field ??= Require<Pawn>();

    public override bool IsDead() => Body.isDead;

    public override void Die(bool bHeadShot) => CallAfter(m_DownTime, Body.Initialize);

    public override void OnTakeDamage(bool bHeadShot) => m_Angle = RockAngle;

    /// <summary>Blades, fists and bolts come this way.</summary>
    public void TakeDamage(DamageInfo damageData) =>
        Body.OnTakeDamage(Vector3.Zero, damageData.HitPoint, null, damageData.HitDirection, -damageData.Delta, isHeadShot: false);

    protected override void OnStarted()
    {
        m_Home = Transform.Position;
        Body.Initialize();
    }

    protected override void OnUpdate()
    {
        m_Angle = Maths.Lerp(m_Angle, Body.isDead ? FallenAngle : 0, HingeSpeed * Time.Delta);
        m_Hinge.LocalEulerAngles = new Vector3(m_Angle, 0, 0);
        if (Body.isDead || m_Track == Vector3.Zero)
            return;

        m_Travelled += m_Speed * Time.Delta;
        Transform.Position = m_Home + m_Track.Normalized * Maths.PingPong(m_Travelled, m_Track.Length());
    }
}
