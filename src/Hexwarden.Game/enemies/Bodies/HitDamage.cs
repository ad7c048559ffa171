/// <summary>Marks a hit collider of an enemy: whether it is a head, and what a fixed-damage gun deals on it.</summary>
public sealed class HitDamage : Component
{
    public float m_Damage = 25;
    public bool m_Head;

    public bool IsHead => m_Head;
}
