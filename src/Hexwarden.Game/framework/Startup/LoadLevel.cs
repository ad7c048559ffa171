/// <summary>Changes scene behind a loading screen, and knows which scene the next round is played in.</summary>
public sealed class LoadLevel : LoadLevelOnStart
{
    public SceneObject? m_LoadingScreen;
    public Image m_LoadingBar = null!;

    /// <summary>Needed only where <see cref="LoadCorrectLevel"/> is called.</summary>
    public GameplayRoundsInfo? m_GameplayRounds;

    public void LoadCorrectLevel()
    {
        var rounds = m_GameplayRounds!.GameplayRounds;
        var last = SaveManager.Instance.GetLastPlayedRound();

        // The final round is played again.
        var next = last < 0 || last >= rounds.Length ? 0 : Math.Min(last + 1, rounds.Length - 1);
        switch (rounds[next].m_ArenaID)
        {
            case 0 or 1:
                LoadButton(2);
                break;
            case 2:
                LoadButton(3);
                break;
        }
    }

    protected override void Show(float progress)
    {
        m_LoadingScreen?.SetActive(true);
        m_LoadingBar.Fill = progress;
    }
}
