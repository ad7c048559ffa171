namespace Hexwarden.Engine;

/// <summary>A recipe for everything in one place or screen. Its hooks are held back until it is whole.</summary>
public sealed class Scene(string name, Action recipe)
{
    public string Name { get; } = name;

    /// <summary>Slow work that can be done ahead, such as making meshes. A load in the background does one piece a frame.</summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];

    /// <summary>What the scene makes for itself and scenes that share it. Opening a scene lets go of what it does not hold.</summary>
    public IReadOnlyList<ISceneAsset> Assets { get; init; } = [];

    internal Action Recipe { get; } = recipe;
}
