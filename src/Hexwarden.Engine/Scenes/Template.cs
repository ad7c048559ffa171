namespace Hexwarden.Engine;

/// <summary>
/// A recipe for an object. It runs anew for each copy with all hooks held back, so that its lambdas wire the copy.
/// A template holds no state, and may be kept in a static field.
/// </summary>
public class Template(string name, Action<SceneObject> recipe)
{
    static readonly HostLocal<Dictionary<Template, SceneObject>> Prototypes = new(() => []);

    public string Name { get; } = name;

    /// <summary>A copy that is in no scene and never wakes, for code that inspects the template.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (Prototypes.Value.TryGetValue(this, out var prototype))
                return prototype;
            var graph = GameHost.Current.Graph;
            graph.BuildHeld(() => prototype = Make(null));
            graph.Roots.Remove(prototype!.Transform);
            return Prototypes.Value[this] = prototype;
        }
    }

    /// <summary>Makes a copy in the pose that the recipe gives it, relative to the parent.</summary>
    public SceneObject Create(Transform? parent = null) => Create(parent, null);

    /// <summary>Makes a copy that stands at a place in the world before its first hook runs.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Create(parent, copy => copy.Transform.SetPose(position, rotation));

    /// <summary>Makes a copy and adjusts it before its first hook runs.</summary>
    public SceneObject Create(Transform? parent, Action<SceneObject>? adjust)
    {
        SceneObject copy = null!;
        GameHost.Current.Graph.Build(() =>
        {
            copy = Make(parent);
            adjust?.Invoke(copy);
        });
        return copy;
    }

    public override string ToString() => Name;

    SceneObject Make(Transform? parent)
    {
        var root = new SceneObject(Name, parent) { Template = this, Layer = SceneLayers.Default };
        recipe(root);
        return root;
    }
}

/// <summary>A template whose copies are handled through one component of their root.</summary>
public sealed class Template<T>(string name, Action<SceneObject> recipe) : Template(name, recipe) where T : class
{
    public new T Prototype => base.Prototype.Require<T>();

    public new T Create(Transform? parent = null) => base.Create(parent).Require<T>();

    public new T Create(Vector3 position, Quaternion rotation, Transform? parent = null) => base.Create(position, rotation, parent).Require<T>();
}
