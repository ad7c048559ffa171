using System.Diagnostics.CodeAnalysis;

namespace Hexwarden.Engine;

/// <summary>A named node of the scene that carries components. Showing or hiding it runs their hooks at once.</summary>
public sealed class SceneObject : IDestroyable
{
    // Replaced, never changed, so that a walk is not upset by a hook that adds or removes a component.
    Component[] components = [];

    public SceneObject(string name, Transform? parent = null)
    {
        Graph = GameHost.Current.Graph;
        Name = name;
        Transform = new Transform(this);
        Transform.Attach(parent);
        Layer = parent?.Object.Layer ?? SceneLayers.Default;
        IsHeld = Graph.TryHold(this);
        IsActive = ShouldBeActive;
    }

    public event Action? LayerChanged;

    internal event Action? ComponentAdded;

    public string Name { get; set; }
    public Transform Transform { get; }
    public ReadOnlySpan<Component> Components => components;

    /// <summary>The template that this object is the root of a copy of.</summary>
    public Template? Template { get; internal set; }

    /// <summary>Below <see cref="SceneLayers.Count"/>. A new object starts on its parent's.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    public string? Tag
    {
        get;
        set
        {
            Graph.Retag(this, field, value);
            field = value;
        }
    }

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether it and all its ancestors are switched on, in a running scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set on an object at the top of the scene to carry it through scene changes.</summary>
    public bool OutlivesScene { get; set; }

    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    internal SceneGraph Graph { get; }

    /// <summary>Still being built by a recipe, or a template's prototype: no hook runs.</summary>
    internal bool IsHeld { get; set; }

    internal bool IsDying { get; private set; }

    bool ShouldBeActive => ActiveSelf && !IsHeld && !IsDying && (Transform.Parent?.Object.IsActive ?? true);

    public SceneObject AddChild(string name, Vector3 localPosition = default, Vector3 localEulerAngles = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.SetLocalPose(localPosition, Rotation.Euler(localEulerAngles));
        return child;
    }

    /// <summary>Makes another object a child of this one, keeping its local pose, and returns it.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Takes a component whose fields are already set, so that its first hook sees them.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components = [.. components, component];
        ComponentAdded?.Invoke();
        component.Create();
        component.RefreshRunning();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Looks at this object, then at each ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>Looks at this object, then depth first under it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.ChildList)
        {
            if ((includeInactive || child.Object.ActiveSelf) && child.Object.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends what <see cref="GetAllInChildren"/> finds to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.Object.ActiveSelf)
                child.Object.CollectInChildren(found, includeInactive);
        }
    }

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.ChildList)
            child.Object.SetLayerDeep(layer);
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys it and everything under it at the end of the frame in which the game seconds have passed.</summary>
    public void Destroy(float delay = 0f) => Graph.DestroyLater(this, delay);

    public void DestroyNow()
    {
        if (IsDying)
            return;
        IsDying = true;
        RefreshActivity();

        List<Component> doomed = [];
        CollectInChildren(doomed, includeInactive: true);
        foreach (var component in doomed)
            component.RunDestroyHook();
        Transform.Siblings.Remove(Transform);
        MarkDestroyed();
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => components = Array.FindAll(components, other => other != component);

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        var affected = Graph.RentList();
        SpreadActivity(affected);
        Graph.Settle(affected);
    }

    /// <summary>Brings the flags of a whole branch up to date before any hook can look at them.</summary>
    internal void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in Transform.ChildList)
            child.Object.SpreadActivity(affected);
    }

    void MarkDestroyed()
    {
        IsDying = IsDestroyed = true;
        Tag = null;
        foreach (var component in components)
            component.IsDestroyed = true;
        components = [];
        foreach (var child in Transform.ChildList)
            child.Object.MarkDestroyed();
    }
}
