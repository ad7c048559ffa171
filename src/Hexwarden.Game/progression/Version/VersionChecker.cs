using System.Globalization;
using System.Text;

/// <summary>Offers the store listing when the remote settings name a newer version.</summary>
public sealed class VersionChecker : Component
{
    const int LongestNotes = 240;

    public float m_CurrentVersion = 0.95f;

    public void FetchRemoteConfigValues()
    {
        RemoteSettings.Current.FetchCompleted.AddListener(ApplyRemoteSettings);
        RemoteSettings.Current.Fetch();
    }

    public void ApplyRemoteSettings(SettingsOrigin configResponse)
    {
        if (configResponse == SettingsOrigin.Remote)
            NewSettingsFetched();
    }

    public void NewSettingsFetched()
    {
        var available = RemoteSettings.Current.GetFloat("Version");
        var notes = AsPlainText(RemoteSettings.Current.GetString("UpdateText"));
        Log.Info($"updateText: {Log.Quote(notes)}");
        if (available <= m_CurrentVersion)
            return;

        var question = $"There is a newer version available.\nAvailable Version: {available}\nCurrent Version: {m_CurrentVersion}\nNotes: {notes}\nWould you like to download the latest version?";
        DialogManager.Instance.ShowQuestion(DialogManager.DialogType.YesCancel, question, () => Links.Open(AppSettings.Current.StoreListing));
        Log.Info($"Current version: {m_CurrentVersion}");
        Log.Info($"Available version: {available}");
    }

    protected override void OnStarted() => FetchRemoteConfigValues();

    protected override void OnDestroyed() => RemoteSettings.Current.FetchCompleted.RemoveListener(ApplyRemoteSettings);

    /// <summary>
    /// The notes come from outside: they get no markup, no lines of their own and only so much room, cut between whole
    /// characters, since half of an emoji is no text and spoils every line that it is written into.
    /// </summary>
    static string AsPlainText(string notes)
    {
        var kept = 0;
        for (int next; kept < notes.Length && kept + (next = StringInfo.GetNextTextElementLength(notes, kept)) <= LongestNotes;)
            kept += next;
        var plain = new StringBuilder(kept);
        foreach (var letter in notes.AsSpan(0, kept).EnumerateRunes())
        {
            if (letter.Value == '<')
                plain.Append('(');
            else if (letter.Value == '>')
                plain.Append(')');
            else if (Rune.IsControl(letter))
                plain.Append(' ');
            else
                plain.Append(letter.ToString());
        }
        return plain.ToString();
    }
}
