/// <summary>The panel that all nodes of the skill tree share: what a node does, and the button that learns it.</summary>
public sealed class SkillDescription : Component
{
    public readonly EventList m_OKEvent = new();
    public Button m_OKButton = null!;
    public Text m_Header = null!, m_Description = null!, m_SkillButton = null!;

    public void ShowDescription(string header, string description, string skillButtonText, Action okAction, bool interactable)
    {
        (m_Header.Value, m_Description.Value, m_SkillButton.Value) = (header, description, skillButtonText);
        m_OKButton.Interactable = interactable;
        m_OKButton.Clicked.RemoveAllListeners();
        m_OKButton.Clicked.AddListener(okAction + m_OKEvent.Invoke);
    }
}
