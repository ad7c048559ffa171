/// <summary>Binds the slider beside it straight to one preference.</summary>
public sealed class PreferenceSlider : Component
{
    public string m_PrefString = "";
    public float m_DefaultValue;
    public readonly EventList<string> m_OnValueChanged = new();

    public void OnValueChange(float val)
    {
        Preferences.SetFloat(m_PrefString, val);
        // The text is formatted in the current culture, so 0.5 can reach listeners as "0,5".
        m_OnValueChanged.Invoke($"{val}");
    }

    protected override void OnCreated()
    {
        var slider = Require<Slider>();
        slider.Changed.AddListener(OnValueChange);
        slider.Value = Preferences.GetFloat(m_PrefString, m_DefaultValue);
        // Read back from the slider, so that the first text matches what the control holds before
        // the player touches it.
        m_OnValueChanged.Invoke($"{slider.Value}");
    }
}
