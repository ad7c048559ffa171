/// <summary>
/// Tells the player that a change made on the settings screen did not reach the disk, which would bring the old value
/// back at the next start. A change is written a moment after it is made, so leaving the screen writes it at once.
/// </summary>
public sealed class SettingsSaveNotice : Component
{
    public const string Title = "SAVE DATA";
    public const string Notice = "SETTINGS COULD NOT BE SAVED.";

    /// <summary>Raised with the title and the text each time a write fails.</summary>
    public readonly EventList<string, string> m_OnSaveFailed = new();

    protected override void OnEnabled() => Preferences.WriteFailed += Tell;

    protected override void OnDisabled()
    {
        Preferences.WriteFailed -= Tell;
        if (!Preferences.Save())
            Tell();
    }

    void Tell() => m_OnSaveFailed.Invoke(Title, Notice);
}
