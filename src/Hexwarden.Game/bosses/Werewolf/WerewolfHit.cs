/// <summary>Marks a trigger that hurts the mounted gun's gunner.</summary>
public sealed class WerewolfHit : Component
{
    public int m_Damage = 20;
}
