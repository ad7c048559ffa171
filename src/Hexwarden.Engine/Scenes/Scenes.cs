namespace Hexwarden.Engine;

/// <summary>Loads scenes and searches the loaded ones. Searches by type and name walk the scene depth first: keep what they find.</summary>
public static class Scenes
{
    /// <summary>Raised after a scene's created and enabled hooks, before its start hooks.</summary>
    public static event Action<Scene>? Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    /// <summary>
    /// Raised as a scene replaces the others, once they are destroyed and what only they held is let go of, before the
    /// scene is built: the moment when the most is garbage.
    /// </summary>
    public static event Action<Scene>? Cleared
    {
        add => Loader.Cleared += value;
        remove => Loader.Cleared -= value;
    }

    /// <summary>The scene that last replaced all others.</summary>
    public static Scene? Active => Loader.Active;

    public static bool IsLoading => Loader.Pending is not null;
    public static IEnumerable<Scene> All => Loader.Known.Values;
    public static IReadOnlyList<Transform> Roots => Graph.Roots;

    static SceneLoader Loader => GameHost.Current.Loader;
    static SceneGraph Graph => GameHost.Current.Graph;

    public static void Register(int buildIndex, Scene scene) => Loader.Known.Add(buildIndex, scene);

    public static Scene Get(int buildIndex) =>
        Loader.Known.GetValueOrDefault(buildIndex) ?? throw new ArgumentException($"There is no scene with build index {buildIndex}.");

    public static Scene Get(string name) =>
        All.FirstOrDefault(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene named \"{name}\".");

    /// <summary>Replaces the loaded scenes at once. From inside a frame, use <see cref="BeginLoad"/>.</summary>
    public static void Load(Scene scene) => Loader.Replace(scene);

    /// <summary>Adds a scene to the loaded ones at once.</summary>
    public static void Add(Scene scene) => Loader.Add(scene);

    /// <summary>Prepares a scene over the next frames, then replaces the loaded scenes. It supersedes a load under way.</summary>
    public static SceneLoad BeginLoad(Scene scene) => Loader.Pending = new SceneLoad(scene);

    /// <summary>Runs a recipe with all hooks held back until it ends.</summary>
    public static void Build(Action recipe) => Graph.Build(recipe);

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Graph.Roots)
        {
            if ((includeInactive || root.Object.ActiveSelf) && root.Object.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static T[] FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Graph.Roots)
        {
            if (includeInactive || root.Object.ActiveSelf)
                root.Object.CollectInChildren(found, includeInactive);
        }
        return [.. found];
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindNamed(string name) => FindNamed(Graph.Roots, name);

    /// <summary>The first active object with that tag. Tags are indexed, so this is cheap.</summary>
    public static SceneObject? FindTagged(string tag) => Graph.Tagged(tag)?.Find(static candidate => candidate.IsActive);

    public static SceneObject[] FindAllTagged(string tag) => [.. Graph.Tagged(tag)?.Where(candidate => candidate.IsActive) ?? []];

    static SceneObject? FindNamed(List<Transform> branches, string name)
    {
        foreach (var branch in branches)
        {
            if (branch.Object.ActiveSelf && (branch.Object.Name == name ? branch.Object : FindNamed(branch.ChildList, name)) is { } found)
                return found;
        }
        return null;
    }
}
