namespace Hexwarden.Content;

/// <summary>What turns an arena scene into the campaign: the round flow, and everything that hangs on its announcements.</summary>
public static class RoundFlow
{
    public static RoundAnnouncer Add()
    {
        var root = new SceneObject("Rounds");
        var loader = LoadingScreen.AddTo(root);
        root.Add(new GameplayManager { m_GameplayRounds = RoundTable.Asset, m_EnemyWaves = WaveTable.Create(), m_ExtraLifeObject = Supplies.ExtraLife });
        root.Add<AdManager>();

        var announcer = new SceneObject("Announcer").Add<RoundAnnouncer>();
        var announcements = AnnouncementScreen.Add(announcer);
        var results = RoundCompleteScreen.Add(hides: [announcements]);
        announcer.m_OnRoundCompleteEvent.Bind(results.OnRoundComplete);
        announcer.m_OnWeaponUnlockEvent.Bind(WeaponReward.Add().UnlockWeapon);

        var drops = Supplies.Add();
        announcer.m_OnRoundAboutToStartEvent.Bind(_ => drops.SpawnCrates());

        // Progress is saved between rounds, so loading the round that the profile has come to replays this one.
        DeathScreen.Add(loader, restart: loader.LoadCorrectLevel);
        PauseScreen.Add(loader, restart: loader.LoadCorrectLevel);
        return announcer;
    }
}
