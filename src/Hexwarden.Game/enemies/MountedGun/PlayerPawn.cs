/// <summary>The gunner's health. Only the werewolf's blows reach it, and none while the shield is up.</summary>
public sealed class PlayerPawn : Component, ITriggerListener
{
    static readonly HostLocal<EventList<int, int>> Hit = new(() => new());

    public int m_MaxHealth = 100;
    public int m_CurrentHealth = 100;
    public bool shieldActive;

    /// <summary>Raised with the damage and the health that is left.</summary>
    public static EventList<int, int> OnPlayerHitEvent => Hit.Value;

    public void ShieldToggle(bool value) => shieldActive = value;

    public void OnTriggerBegin(Collider other)
    {
        if (shieldActive || other.Get<WerewolfHit>() is not { m_Damage: > 0 and var damage })
            return;

        m_CurrentHealth = Maths.Clamp(m_CurrentHealth - damage, 0, m_MaxHealth);
        OnPlayerHitEvent.Invoke(damage, m_CurrentHealth);
    }

    protected override void OnStarted() => m_CurrentHealth = m_MaxHealth;

    protected override void OnEnabled() => ShieldActivator.OnShieldActivateEvent.AddListener(ShieldToggle);

    protected override void OnDisabled() => ShieldActivator.OnShieldActivateEvent.RemoveListener(ShieldToggle);
}
