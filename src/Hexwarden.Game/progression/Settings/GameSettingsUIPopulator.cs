/// <summary>Binds the slider or drop-down beside it to one setting.</summary>
public sealed class GameSettingsUIPopulator : Component, IPressListener
{
    public GameSettings.ESetting m_Setting;

    /// <summary>Without it, a slider's value is saved and applied only when it is let go.</summary>
    public bool m_AutoSave = true;
    public readonly EventList<string> m_OnValueChanged = new();

    bool m_Bound;

    static SaveManager Saves => SaveManager.Instance;

    public void Reset(bool hardReset)
    {
        var row = Saves.GetSetting(m_Setting);
        bool bind = !m_Bound;
        m_Bound = true;
        if (TryGet<Slider>(out var slider))
        {
            // Bound before it is set, so that the value it opens with is saved and applied like any other move.
            if (bind)
            {
                slider.Changed.AddListener(OnValueChange);
                slider.Nudged.AddListener(OnLetGo);
            }

            (slider.Min, slider.Max) = (row.m_MinValue, row.m_MaxValue);
            slider.Value = hardReset ? row.m_DefaultValue : row.m_CurrentValue;
            m_OnValueChanged.Invoke($"{slider.Value}");
            if (hardReset)
                OnLetGo();
        }

        // A drop-down is set before it is bound, so that opening the screen stores nothing for it.
        if (TryGet<DropDown>(out var dropDown))
        {
            dropDown.Value = (int)row.m_CurrentValue;
            if (bind)
                dropDown.Changed.AddListener(index => OnValueChange(index));
        }
    }

    public void OnValueChange(float value)
    {
        Saves.SetSettingValue(m_Setting, value);
        m_OnValueChanged.Invoke($"{value}");
        if (m_AutoSave)
            Commit();
    }

    public void OnPointerUp(PointerInfo pointer) => OnLetGo();

    protected override void OnStarted() => Reset(false);

    void OnLetGo()
    {
        if (!m_AutoSave && Get<Slider>() != null)
            Commit();
    }

    void Commit()
    {
        Saves.SaveSetting(m_Setting);
        Saves.ApplyGraphicSettings();
    }
}
