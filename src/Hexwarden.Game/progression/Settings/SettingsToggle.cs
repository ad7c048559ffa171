/// <summary>A button that raises its two events by turns, the true one first.</summary>
public sealed class SettingsToggle : Component
{
    public readonly EventList m_OnTrueEvent = new();
    public readonly EventList m_OnFalseEvent = new();

    bool value;

    public void OnClick()
    {
        value = !value;
        (value ? m_OnTrueEvent : m_OnFalseEvent).Invoke();
    }

    protected override void OnStarted() => Require<Button>().Clicked.AddListener(OnClick);
}
