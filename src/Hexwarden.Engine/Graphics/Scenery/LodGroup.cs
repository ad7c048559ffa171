namespace Hexwarden.Engine;

/// <summary>The renderers to show out to a distance from the view.</summary>
public sealed record LodLevel(float MaxDistance, params Renderer[] Renderers);

/// <summary>Shows one of several versions of a model by its distance, and none beyond the last.</summary>
public sealed class LodGroup : Component
{
    /// <summary>From the finest to the coarsest.</summary>
    public LodLevel[] Levels
    {
        get;
        set
        {
            Claim(field, null);
            Claim(field = value, this);
        }
    } = [];

    /// <summary>The level to show to a viewer there, or -1 for none. A greater quality bias keeps the finer levels longer.</summary>
    public int LevelSeenFrom(Vector3 viewer)
    {
        var distance = Vector3.Distance(viewer, Transform.Position);
        for (var level = 0; level < Levels.Length; level++)
        {
            if (distance <= Levels[level].MaxDistance * MathF.Max(Graphics.Quality.LodBias, 0.01f))
                return level;
        }
        return -1;
    }

    internal bool Shows(Renderer renderer, Vector3 viewer) =>
        !IsRunning || LevelSeenFrom(viewer) is >= 0 and var level && Array.IndexOf(Levels[level].Renderers, renderer) >= 0;

    static void Claim(LodLevel[] levels, LodGroup? group)
    {
        foreach (var renderer in levels.SelectMany(level => level.Renderers))
            renderer.LodGroup = group;
    }
}
