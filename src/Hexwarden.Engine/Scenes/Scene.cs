namespace Hexwarden.Engine;

/// <summary>A recipe for everything in one place or screen. Its hooks are held back until it is whole.</summary>
public sealed class Scene(string name, Action recipe)
{
    public string Name { get; } = name;

    /// <summary>Slow work that can be done ahead, such as making meshes. A load in the background does one piece a frame.</summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];

    internal Action Recipe { get; } = recipe;
}
