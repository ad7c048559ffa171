namespace Gunframe;

/// <summary>A manager of which the scene holds one. Unlike the game's <see cref="global::Singleton{T}"/>, it is only ever found, never made.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    static readonly HostLocal<T?> m_Instance = new(() => null);

    public static T? Instance => m_Instance.Value = m_Instance.Value.OrNull() ?? Scenes.Find<T>();
}
