/// <summary>Asks for consent until it has been given, plays the title once in an installation's life, and then presses skip.</summary>
public sealed class PlayVideoOnStart : Component
{
    public const string ConsentKey = "NPA", SeenKey = "VideoSeen";

    public Button m_SkipButton = null!;
    public bool m_LogEnabled;
    public SceneObject m_NPAGO = null!;

    public void PlayVideo()
    {
        var seen = Preferences.Has(SeenKey);
        Preferences.SetInt(SeenKey, 1);
        if (!seen && Get<TimelinePlayer>() is { } video && video.Play())
            video.Ended.AddListener(m_SkipButton.Clicked.Invoke);
        else
            m_SkipButton.Clicked.Invoke();
    }

    protected override void OnStarted()
    {
        // Errors are written whatever the switch says.
        if (!m_LogEnabled)
            Log.Level = LogLevel.Error;

        var consented = Preferences.Has(ConsentKey);
        m_NPAGO.SetActive(!consented);
        if (consented)
            PlayVideo();
    }
}
