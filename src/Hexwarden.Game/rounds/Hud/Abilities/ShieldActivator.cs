/// <summary>The mounted gun's shield button: on only from a full charge, off when pressed again or spent.</summary>
public sealed class ShieldActivator : Component
{
    /// <summary>
    /// Tells listeners the new state, true for on. A press that is refused for lack of charge also
    /// raises it, with false.
    /// </summary>
    static readonly HostLocal<EventList<bool>> Activated = new(() => new());

    public float m_ShieldTime = 5;
    public float m_ShieldRegenSpeed = 5;
    public UIRect m_ShieldBar = null!;
    public bool shieldActive;

    /// <summary>
    /// Charge in seconds of shield, from 0 to m_ShieldTime.
    /// </summary>
    float shieldActiveTime;

    public static EventList<bool> OnShieldActivateEvent => Activated.Value;

    public void ShieldToggle()
    {
        shieldActive = !shieldActive && shieldActiveTime >= m_ShieldTime;
        OnShieldActivateEvent.Invoke(shieldActive);
    }

    protected override void OnEnabled() => shieldActiveTime = m_ShieldTime;

    protected override void OnUpdate()
    {
        // Drains one second per second and refills m_ShieldRegenSpeed times as fast: by default 5
        // seconds of use, then 1 second to refill.
        shieldActiveTime = Maths.Clamp(shieldActiveTime + Time.Delta * (shieldActive ? -1 : m_ShieldRegenSpeed), 0, m_ShieldTime);
        if (shieldActive && shieldActiveTime <= 0)
            ShieldToggle();
        m_ShieldBar.Scale = new(shieldActiveTime / m_ShieldTime, 1);
    }
}
