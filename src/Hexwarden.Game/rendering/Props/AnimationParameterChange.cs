/// <summary>Sets an animator's switch whenever something enters this trigger.</summary>
public sealed class AnimationParameterChange : Component, ITriggerListener
{
    public Animator m_Animator = null!;
    public string m_ParameterName = "";
    public bool m_Value;

    void ITriggerListener.OnTriggerBegin(Collider other) => m_Animator.SetBool(m_ParameterName, m_Value);
}
