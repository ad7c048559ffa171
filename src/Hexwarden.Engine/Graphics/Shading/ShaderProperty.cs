using System.Collections.Concurrent;

namespace Hexwarden.Engine;

/// <summary>The name of a shader value, interned. Strings convert to it; keep one in a field to spare the look-up.</summary>
public readonly record struct ShaderProperty
{
    static readonly ConcurrentDictionary<string, int> Ids = new();
    static int lastId;

    public ShaderProperty(string name) => Id = Ids.GetOrAdd(name, static _ => Interlocked.Increment(ref lastId));

    public int Id { get; }

    public static implicit operator ShaderProperty(string name) => new(name);
}
