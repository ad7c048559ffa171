/// <summary>A grenade's fuse. The grenade also brakes once it has struck something, to stay near where it was aimed.</summary>
public sealed class TimerGrenade : Component, IContactListener
{
    const float DragAfterLanding = 5;

    public float m_Timer = 2;

    float m_CurrTime;

    public void OnContactBegin(in Contact contact) => Get<RigidBody>()?.Drag = DragAfterLanding;

    protected override void OnUpdate()
    {
        m_CurrTime += Time.Delta;
        if (m_CurrTime <= m_Timer)
            return;

        Require<ExplosiveCustom>().Detonate();
        Object.Destroy();
    }
}
