/// <summary>Shows an object a while after the mounted gun first passes through this trigger.</summary>
public sealed class AutoActivate : Component, ITriggerListener
{
    public SceneObject m_GOToActivate = null!;
    public float m_fTime;

    bool m_Activated;

    public void ActivateGO() => m_GOToActivate.SetActive(true);

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (m_Activated || other.Get<SimpleWeaponController>() == null)
            return;

        m_Activated = true;
        CallAfter(m_fTime, ActivateGO);
    }
}
