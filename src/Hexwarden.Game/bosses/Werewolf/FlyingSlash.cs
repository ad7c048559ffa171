/// <summary>The cut that the werewolf sends through the air. It ends at the gunner, on the shield or not.</summary>
public sealed class FlyingSlash : Component, ITriggerListener
{
    public Template m_OnShield = null!, m_OnGunner = null!;

    public void OnTriggerBegin(Collider other)
    {
        if (other.Get<PlayerPawn>() is not { } gunner)
            return;

        (gunner.shieldActive ? m_OnShield : m_OnGunner).Create(Transform.Position, Transform.Rotation);
        Object.Destroy();
    }
}
