/// <summary>An explosive that goes off under every enemy that touches it.</summary>
public sealed class LandmineBehaviour : ExplosiveCustom, ITriggerListener, IContactListener
{
    public override void Explode()
    {
        m_Health = 0;
        base.Explode();
    }

    public void OnTriggerBegin(Collider other)
    {
        if (other.Get<EnemyController>() is not null)
            Explode();
    }

    public void OnContactBegin(in Contact contact) => OnTriggerBegin(contact.Other);
}
