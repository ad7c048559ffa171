using Gunframe.UserInterface;

namespace Gunframe;

/// <summary>Knows the scene's player, and introduces it to the HUD.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>The index for <see cref="StartGame"/> that means the active scene again.</summary>
    public const int SameScene = -1;

    /// <summary>Names of the scenes that <see cref="StartGame"/> chooses from.</summary>
    public string[] m_GameScenes = [];

    public Player? CurrentPlayer { get; private set; }
    public UIManager? CurrentInterface { get; private set; }

    public void StartGame(int index)
    {
        Scenes.BeginLoad(index == SameScene ? Scenes.Active! : Scenes.Get(m_GameScenes[index]));
    }

    /// <summary>Moves the player to a spawn point. In a scene without any, the player stays put.</summary>
    public void SetPlayerPosition()
    {
        if (CurrentPlayer == null || Scenes.Find<PlayerSpawnPoints>() is not { } points)
            return;

        var point = points.GetRandomSpawnPoint();
        CurrentPlayer.Place(point == Vector3.Zero ? CurrentPlayer.Transform.Position : point, points.GetRandomRotation());
    }

    public void Quit() => GameHost.Current.Quit();

    protected override void OnCreated()
    {
        if (Instance is { } first && first != this)
            Object.Destroy();
        else
            Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroyed() => Scenes.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(Scene scene)
    {
        CurrentPlayer = Scenes.Find<Player>();
        CurrentInterface = Scenes.Find<UIManager>();
        if (CurrentPlayer != null)
            CurrentInterface?.AttachToPlayer(CurrentPlayer);
    }
}
