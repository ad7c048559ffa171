using System.Collections.Concurrent;

namespace Hexwarden.Engine;

/// <summary>The name of a shader file. The host's <see cref="ShaderLibrary"/> turns it into passes when something is drawn.</summary>
public sealed class Shader
{
    static readonly ConcurrentDictionary<string, Shader> ByName = new();

    Shader(string name) => Name = name;

    public static Shader Standard { get; } = Named("Standard");
    public static Shader Unlit { get; } = Named("Unlit");

    public string Name { get; }

    public static Shader Named(string name) => ByName.GetOrAdd(name, static key => new Shader(key));

    /// <summary>The shader of that name, or none if the host's library has no such file.</summary>
    public static Shader? Find(string name) => GraphicsSystem.Current.Shaders.Contains(name) ? Named(name) : null;

    public override string ToString() => Name;
}
