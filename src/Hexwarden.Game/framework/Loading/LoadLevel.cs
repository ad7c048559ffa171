/// <summary>Changes scene behind a loading screen, and knows which scene holds which arena.</summary>
public sealed class LoadLevel : LoadLevelOnStart
{
    public SceneObject? m_LoadingScreen;
    public Image? m_LoadingBar;
    public GameplayRoundsInfo m_GameplayRounds = null!;

    /// <summary>The build index, or none for an arena that needs no scene of its own.</summary>
    public static int? SceneOf(int arenaID) => arenaID switch { 0 or 1 => 2, 2 => 3, _ => null };

    /// <summary>Loads the scene of the round that the profile has come to.</summary>
    public void LoadCorrectLevel()
    {
        var round = m_GameplayRounds.GameplayRounds[m_GameplayRounds.RoundAfter(SaveManager.Instance.GetLastPlayedRound())];
        if (SceneOf(round.m_ArenaID) is { } level)
            LoadButton(level);
    }

    protected override void Show(float progress)
    {
        m_LoadingScreen?.SetActive(true);
        m_LoadingBar?.Fill = progress;
    }
}
