namespace Hexwarden.Engine;

/// <summary>The scene list of a host and its changes of scene; <see cref="Scenes"/> is its public face.</summary>
sealed class SceneLoader(SceneGraph graph)
{
    public Action<Scene>? Loaded { get; set; }
    public Action<Scene>? Cleared { get; set; }
    public SortedDictionary<int, Scene> Known { get; } = [];
    public Scene? Active { get; private set; }
    public SceneLoad? Pending { get; set; }

    public void Replace(Scene scene)
    {
        Pending = null;
        graph.Clear(keepSurvivors: true);
        LetGoOfOthers(scene);
        foreach (var listener in Delegate.EnumerateInvocationList(Cleared))
            Log.Guard(listener, scene);
        Active = scene;
        Add(scene);
    }

    public void Add(Scene scene)
    {
        graph.Build(scene.Recipe);
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            Log.Guard(listener, scene);
    }

    /// <summary>Before the scene is built, so that what the last one made is garbage while it makes its own.</summary>
    void LetGoOfOthers(Scene scene)
    {
        foreach (var asset in Known.Values.SelectMany(known => known.Assets).Except(scene.Assets))
            asset.LetGo();
    }

    /// <summary>Called between frames, when no hook is on the stack.</summary>
    public void Advance()
    {
        if (Pending is not { } load)
            return;
        if (!load.IsPrepared)
        {
            load.PrepareNext();
        }
        else if (load.AllowActivation)
        {
            Replace(load.Scene);
            load.IsDone = true;
        }
    }
}
