/*
 * Drains stamina while the player runs, takes a lump at each jump start, and refills it once a
 * pause has passed. Every change made after setup goes through AddStamina, and the change listener
 * watches for drops to push the regeneration time forward.
 */
namespace Gunframe;

public sealed class StaminaSettings
{
    public float InitialValue = 100;
    public float DepletionSpeed = 12;
    public float JumpStaminaTake = 10;

    /// <summary>Seconds from the latest drop until stamina comes back.</summary>
    public float RegenPause = 3;
    public float RegenSpeed = 25;
}

/// <summary>Vitals with stamina, which running and jumping spend and rest brings back.</summary>
public sealed class PlayerVitals : EntityVitals
{
    public const float MaxStamina = 100;

    public StaminaSettings m_StaminaStat = new();

    float m_NextAllowedStaminaRegen;
    Player m_Player = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Player = GetInParents<Player>()!;
        m_Player.Stamina.Set(m_StaminaStat.InitialValue);
        m_Player.Stamina.AddChangeListener(OnStaminaChanged);
        m_Player.Jump.AddStartListener(() => AddStamina(-m_StaminaStat.JumpStaminaTake));
    }

    protected override void OnUpdate()
    {
        if (m_Player.Run.Active)
            AddStamina(-m_StaminaStat.DepletionSpeed * Time.Delta);
        else if (Time.Now > m_NextAllowedStaminaRegen)
            AddStamina(m_StaminaStat.RegenSpeed * Time.Delta);
    }

    void AddStamina(float amount) => m_Player.Stamina.Set(Math.Clamp(m_Player.Stamina.Val + amount, 0, MaxStamina));

    void OnStaminaChanged(float stamina)
    {
        // Only a drop restarts the pause. If rises did too, the first frame of regeneration would
        // block the next for RegenPause seconds.
        if (stamina < m_Player.Stamina.PrevVal)
            m_NextAllowedStaminaRegen = Time.Now + m_StaminaStat.RegenPause;
    }
}
