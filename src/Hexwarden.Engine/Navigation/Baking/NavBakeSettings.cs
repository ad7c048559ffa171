namespace Hexwarden.Engine;

/// <summary>The walker that a navigation mesh is made for, in metres and degrees.</summary>
public sealed record NavBakeSettings
{
    public float CellSize { get; init; } = 0.25f;

    /// <summary>How far the mesh keeps from walls and drops.</summary>
    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 1.9f;

    public float StepHeight { get; init; } = 0.45f;

    public float SlopeLimit { get; init; } = 46;

    /// <summary>Smaller patches that no walk leads to, such as the tops of crates, are left out.</summary>
    public float MinIslandArea { get; init; } = 12;

    /// <summary>A point on the floor. If set, everything that no walk leads to from it is left out, however large.</summary>
    public Vector3? ReachableFrom { get; init; }
}
