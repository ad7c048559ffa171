namespace Hexwarden.Engine;

/// <summary>
/// Physics and cameras tell objects apart by a layer, a number below <see cref="Count"/>. What each layer holds is the game's
/// to say; the engine only puts new objects on <see cref="Default"/>.
/// </summary>
public static class SceneLayers
{
    public const int Count = 32;

    public const int Default = 0;
}
