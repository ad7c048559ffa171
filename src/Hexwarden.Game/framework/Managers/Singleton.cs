/// <summary>A manager of which the scene holds one. Asking for a missing one makes it.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    static readonly Lock _lock = new();
    static readonly HostLocal<T?> _instance = new(() => null);
    static readonly HostLocal<bool> applicationIsQuitting = new(() => false);

    public static T Instance
    {
        get
        {
            lock (_lock)
                return _instance.Value = Existing ?? new SceneObject($"(singleton) {typeof(T).FullName}").Add<T>();
        }
    }

    /// <summary>The instance if there is one: for callers that must not make it, such as a scene being torn down.</summary>
    public static T? Existing => _instance.Value = _instance.Value.OrNull() ?? Scenes.Find<T>();

    /// <summary>Whether an instance was destroyed and none has been created since.</summary>
    public static bool IsDestroy() => applicationIsQuitting.Value;

    protected override void OnCreated() => applicationIsQuitting.Value = false;

    protected override void OnDestroyed()
    {
        _instance.Value = null;
        applicationIsQuitting.Value = true;
    }
}
