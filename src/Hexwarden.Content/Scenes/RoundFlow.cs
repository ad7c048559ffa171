namespace Hexwarden.Content;

/// <summary>What turns an arena scene into the campaign: the round flow, and everything that hangs on its announcements.</summary>
public static class RoundFlow
{
    public static RoundAnnouncer Add()
    {
        var root = new SceneObject("Rounds");
        LoadingScreen.AddTo(root);
        root.Add(new GameplayManager { m_GameplayRounds = RoundTable.Asset, m_EnemyWaves = WaveTable.Create() });

        var announcer = new SceneObject("Announcer").Add<RoundAnnouncer>();
        var announcements = AnnouncementScreen.Add(announcer);
        var results = RoundCompleteScreen.Add(hides: [announcements]);
        announcer.m_OnRoundCompleteEvent.Bind(results.OnRoundComplete);
        return announcer;
    }
}
