namespace Gunframe;

/// <summary>An asset of which the resource store holds one.</summary>
public abstract class AssetSingleton<T> where T : class
{
    static readonly HostLocal<T?> m_Instance = new(() => null);

    public static T? Instance => m_Instance.Value ??= Resources.LoadAll<T>().FirstOrDefault();
}
