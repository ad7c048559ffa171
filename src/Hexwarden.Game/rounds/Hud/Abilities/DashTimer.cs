using Gunframe;

/// <summary>Fills the dash button as the cool-down runs, and makes it flash when the dash is ready.</summary>
public sealed class DashTimer : Component
{
    public Image m_Image = null!;
    public UIAnimator? m_Animator;

    public void OnValueChange(float value)
    {
        m_Image.Fill = value;
        if (value >= 1)
            m_Animator?.Play("ButtonAnim");
    }

    protected override void OnStarted() => GameManager.Instance?.CurrentPlayer?.DashCooldownPerc.AddChangeListener(OnValueChange);
}
