/// <summary>Changes scene in the background, with nothing shown meanwhile.</summary>
public class LoadLevelOnStart : Component
{
    int m_level;

    /// <summary>From the button's press on, which is a frame before the engine hears of it.</summary>
    public bool IsLoading { get; private set; }

    public void LoadButton(int level)
    {
        if (IsLoading || Scenes.IsLoading)
            return;
        IsLoading = true;
        Standstill.ReleaseAll();
        m_level = level;
        Log.Info($"Loading level:{level}");
        Show(0);
        StartRoutine(LoadScene());
    }

    protected virtual void Show(float progress) { }

    IEnumerator<Wait> LoadScene()
    {
        // So that a loading screen is on view before the slow work begins.
        yield return Wait.NextFrame;
        var load = Scenes.BeginLoad(Scenes.Get(m_level));
        load.AllowActivation = false;
        Log.Trace($"Pro :{load.Progress}");
        while (!load.IsDone)
        {
            Show(load.Progress);
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            yield return Wait.NextFrame;
        }
    }
}
