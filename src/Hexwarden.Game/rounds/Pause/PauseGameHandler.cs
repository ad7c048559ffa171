/// <summary>Pauses play at its toggle, at Escape and when the window is left.</summary>
public sealed class PauseGameHandler : Component
{
    public delegate void OnPause(bool paused);

    public const int PausedFrameRate = 15;

    public SceneObject[] m_GosToDisableOnPause = [];

    Toggle? m_Toggle;

    public static event OnPause? OnPauseEvent;

    public void Pause() => Switch(true);

    public void Resume() => Switch(false);

    public void OnPauseToggle(bool val)
    {
        // Listeners hear of the change before the hold is taken or released, so during the call
        // the time scale is still the old one.
        OnPauseEvent?.Invoke(val);
        if (val)
        {
            Standstill.Hold(this, silent: true);
            GameHost.Current.TargetFrameRate = PausedFrameRate;
        }
        else
        {
            // Drops only this component's holds. If another screen still holds play, time stays at
            // 0 after resuming.
            Standstill.Release(this);
            SaveManager.Instance.m_Settings.Apply(GameSettings.ESetting.FPS);
        }

        foreach (var hidden in m_GosToDisableOnPause)
            hidden.SetActive(!val);
    }

    protected override void OnCreated() => m_Toggle = Get<Toggle>();

    protected override void OnEnabled()
    {
        Input.FocusChanged += OnFocusChanged;
        InputOwner.Current.Escaped.AddListener(PauseUnlessStopped);
    }

    protected override void OnDisabled()
    {
        Input.FocusChanged -= OnFocusChanged;
        InputOwner.Current.Escaped.RemoveListener(PauseUnlessStopped);
    }

    void OnFocusChanged(bool focused)
    {
        if (!focused)
            PauseUnlessStopped();
    }

    /// <summary>A screen that has stopped play needs no pause screen on top of it.</summary>
    void PauseUnlessStopped()
    {
        // This handler's own hold counts too, so Escape or a lost window during a pause neither
        // resumes play nor adds a second hold.
        if (!Standstill.IsOn)
            Pause();
    }

    void Switch(bool paused)
    {
        // With a toggle, only its value is set here, and the pause itself relies on the toggle
        // reporting the change to OnPauseToggle. Without one, the call is made directly.
        if (m_Toggle is null)
            OnPauseToggle(paused);
        else
            m_Toggle.IsOn = paused;
    }
}
