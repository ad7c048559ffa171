/// <summary>Changes scene behind a loading screen, and knows which scene holds which arena.</summary>
public sealed class LoadLevel : Component
{
    public SceneObject? m_LoadingScreen;
    public Image? m_LoadingBar;
    public GameplayRoundsInfo m_GameplayRounds = null!;

    int m_level;

    /// <summary>From the button's press on, which is a frame before the engine hears of it.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>The build index, or none for an arena that needs no scene of its own.</summary>
    public static int? SceneOf(int arenaID) => arenaID switch { 0 or 1 => 2, 2 => 3, _ => null };

    public void LoadButton(int level)
    {
        Time.Scale = 1;
        Audio.Paused = false;
        (m_level, IsLoading) = (level, true);
        Log.Info($"Loading level:{level}");
        m_LoadingScreen?.SetActive(true);
        StopRoutines();
        StartRoutine(Load());
    }

    /// <summary>Loads the scene of the round that the profile has come to.</summary>
    public void LoadCorrectLevel()
    {
        var round = m_GameplayRounds.GameplayRounds[m_GameplayRounds.RoundAfter(SaveManager.Instance.GetLastPlayedRound())];
        if (SceneOf(round.m_ArenaID) is { } level)
            LoadButton(level);
    }

    IEnumerator<Wait> Load()
    {
        // Lets the loading screen be drawn before the work begins.
        yield return Wait.NextFrame;
        var load = Scenes.BeginLoad(Scenes.Get(m_level));
        Log.Trace($"Pro :{load.Progress}");
        while (!load.IsDone)
        {
            m_LoadingBar?.Fill = load.Progress;
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            yield return Wait.NextFrame;
        }
    }
}
