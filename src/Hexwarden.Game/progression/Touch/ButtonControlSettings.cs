/// <summary>The editor of the touch layout. It works on the controls under its object's parent.</summary>
public sealed class ButtonControlSettings : Singleton<ButtonControlSettings>
{
    public const string Highlight = "Selection";

    const string Title = "CONTROLS";

    public Slider m_SizeSlider = null!;
    public Slider m_OpacitySlider = null!;
    public readonly EventList<string, string> m_ResetEvent = new();
    public readonly EventList<string, string> m_DefaultEvent = new();
    public readonly EventList<string, string> m_SaveEvent = new();

    /// <summary>
    /// The setter clears the old highlight before it sets the new one, so that picking the same
    /// control again leaves it lit. Null means no selection, and both sliders are then disabled.
    /// </summary>
    public DragButton? m_SelectedDragButton
    {
        get;
        private set
        {
            field?.Transform.Find(Highlight)?.Object.SetActive(false);
            field = value;
            field?.Transform.Find(Highlight)?.Object.SetActive(true);
            m_SizeSlider.Interactable = m_OpacitySlider.Interactable = value != null;
        }
    }

    DragButton[] Controls => Transform.Parent!.Object.GetAllInChildren<DragButton>();

    public void SelectButton(DragButton value, float size, float opacity)
    {
        // Selected before the sliders move: should a slider report its new value to OnSizeChange
        // or OnOpacityChange, the previously selected control would otherwise take it.
        m_SelectedDragButton = value;
        m_SizeSlider.Value = size;
        m_OpacitySlider.Value = opacity;
    }

    public void ResetButton() => m_SelectedDragButton = null;

    public void OnSizeChange(float value) => m_SelectedDragButton?.OnSizeChange(value);

    public void OnOpacityChange(float value) => m_SelectedDragButton?.OnOpacityChange(value);

    /// <summary>
    /// Each control only sets its preferences; the single Preferences.Save afterwards covers them
    /// together and decides the message.
    /// </summary>
    public void OnSave()
    {
        foreach (var control in Controls)
            control.OnSave();
        m_SaveEvent.Invoke(Title, Preferences.Save() ? "CONTROLS SAVED." : "CONTROLS COULD NOT BE SAVED.");
    }

    public void OnReset()
    {
        foreach (var control in Controls)
            control.OnReset();
        ResetButton();
        m_ResetEvent.Invoke(Title, "CONTROLS RESET.");
    }

    /// <summary>
    /// Changes only what is on screen. The preferences keep a stored layout until OnSave, so
    /// OnReset can still bring it back.
    /// </summary>
    public void OnDefault()
    {
        foreach (var control in Controls)
            control.OnDefault();
        m_DefaultEvent.Invoke(Title, "REVERTED TO DEFAULT. CLICK SAVE TO SAVE CHANGES.");
    }

    protected override void OnEnabled() => ResetButton();
}
