namespace Hexwarden.Engine;

/// <summary>The built-in assets, by path. Each is made when first asked for, and is then the same object for the life of the host.</summary>
public static class Resources
{
    static readonly HostLocal<OrderedDictionary<string, Entry>> Entries = new(() => []);

    public static void Register<T>(string path, Func<T> create) where T : class => Entries.Value.Add(path, new Entry(typeof(T), new Lazy<object>(create)));

    public static T? Load<T>(string path) where T : class => Entries.Value.GetValueOrDefault(path)?.Asset.Value as T;

    /// <summary>Every asset of the type whose path begins with <paramref name="folder"/>, in the order they were registered.</summary>
    public static T[] LoadAll<T>(string folder = "") where T : class =>
    [
        .. Entries.Value
            .Where(entry => entry.Key.StartsWith(folder, StringComparison.Ordinal) && entry.Value.Type.IsAssignableTo(typeof(T)))
            .Select(entry => (T)entry.Value.Asset.Value),
    ];

    sealed record Entry(Type Type, Lazy<object> Asset);
}
