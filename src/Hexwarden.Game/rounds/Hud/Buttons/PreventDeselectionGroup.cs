/// <summary>Tabs: of the buttons under it, the one pressed last cannot be pressed again.</summary>
public sealed class PreventDeselectionGroup : Component
{
    Button[]? m_ChildObjs;

    public void OnClick(Button clickedButton)
    {
        foreach (var button in m_ChildObjs ??= GetAllInChildren<Button>(includeInactive: true))
            button.Interactable = true;
        clickedButton.Interactable = false;
    }
}
