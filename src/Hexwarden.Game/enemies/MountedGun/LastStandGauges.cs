/// <summary>Keeps the mounted gun's two health bars, and the shield's wall, in step with the bodies.</summary>
public sealed class LastStandGauges : Component
{
    public PlayerPawn m_Player = null!;
    public WerewolfPawn m_Werewolf = null!;
    public CustomProgressBar m_PlayerBar = null!, m_WerewolfBar = null!;
    public Text m_PlayerHealth = null!;
    public CanvasGroup m_ShieldWall = null!;

    protected override void OnUpdate()
    {
        m_PlayerHealth.Show(m_Player.m_CurrentHealth);
        (m_PlayerBar.currentPercent, m_PlayerBar.maxValue) = (m_Player.m_CurrentHealth, m_Player.m_MaxHealth);
        (m_WerewolfBar.currentPercent, m_WerewolfBar.maxValue) = (MathF.Max(m_Werewolf.currHealth, 0), m_Werewolf.health);
        m_ShieldWall.Alpha = Maths.MoveTowards(m_ShieldWall.Alpha, m_Player.shieldActive ? 1 : 0, Time.Delta * 10);
    }
}
