/// <summary>The toast: a title and a line or two that close by themselves, also while time is stopped.</summary>
public sealed class UINotification : Component
{
    public const string In = "In", Out = "Out";

    public UIAnimator notificationAnimator = null!;
    public Text titleObj = null!;
    public Text descriptionObj = null!;
    public SoundClip? m_Sound;
    public bool enableTimer = true;
    public float timer = 3;

    public void OpenNotification(string title, string description)
    {
        // Ends the countdown of the toast before. With a timer of 3, one opened 2 seconds after
        // another would otherwise close after 1.
        StopRoutines();
        (titleObj.Value, descriptionObj.Value) = (title, description);
        notificationAnimator.Play(In);
        if (m_Sound is not null)
            Audio.Play(m_Sound, 1, MixerGroup.Interface);
        // With the timer off, the toast stays until CloseNotification is called.
        if (enableTimer)
            StartRoutine(CloseLater());
    }

    public void CloseNotification() => notificationAnimator.Play(Out);

    protected override void OnEnabled() => SaveManager.SaveFailed.AddListener(OnSaveFailed);

    /// <summary>
    /// The list of listeners is static and does not go with this component, so each enabling needs
    /// its matching removal; otherwise a disabled toast would still be called, and one enabled
    /// again could answer twice.
    /// </summary>
    protected override void OnDisabled() => SaveManager.SaveFailed.RemoveListener(OnSaveFailed);

    void OnSaveFailed(string reason) => OpenNotification("SAVE DATA", reason);

    IEnumerator<Wait> CloseLater()
    {
        yield return Wait.RealSeconds(timer);
        CloseNotification();
    }
}
