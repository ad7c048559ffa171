using Gunframe;

/// <summary>Fills the HUD's grenade button as the cool-down runs, and makes it flash once when the grenade is ready.</summary>
public sealed class GrenadeTimer : Component
{
    public Image m_Image = null!;
    public UIAnimator? m_Animator;

    Player? m_Player;

    public void OnValueChange(float value)
    {
        m_Image.Fill = value;
        if (value >= 1)
            m_Animator?.Play("ButtonAnim");
    }

    protected override void OnStarted()
    {
        m_Player = GameManager.Instance?.CurrentPlayer;
        m_Player?.GrenadeCooldownPerc.AddChangeListener(OnValueChange);

        // The button is hidden until the grenade is earned, by when the value has long stopped changing.
        m_Image.Fill = m_Player?.GrenadeCooldownPerc.Val ?? 0;
    }

    protected override void OnDestroyed() => m_Player?.GrenadeCooldownPerc.RemoveChangeListener(OnValueChange);
}
