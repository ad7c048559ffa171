namespace Hexwarden.Engine;

public enum PathStatus
{
    Complete,

    /// <summary>The path ends as near to the destination as a walk can get.</summary>
    Partial,

    /// <summary>The start or the destination is nowhere near a navigation mesh.</summary>
    Invalid,
}

/// <summary>A turning point of a path. Where <c>Link</c> is set, the next corner is reached across that link.</summary>
internal readonly record struct NavCorner(NavPoint Point, NavLink? Link = null);

/// <summary>The corners of a route, without its start. Reuse one to plan without allocating.</summary>
public sealed class NavPath
{
    public PathStatus Status { get; internal set; } = PathStatus.Invalid;

    public int CornerCount => Corners.Count;

    internal List<NavCorner> Corners { get; } = new(16);

    public Vector3 this[int corner] => Corners[corner].Point.Position;

    /// <summary>The length of the route from a corner to its end.</summary>
    public float LengthFrom(int corner)
    {
        float length = 0;
        for (int i = corner + 1; i < Corners.Count; i++)
            length += Vector3.Distance(this[i - 1], this[i]);
        return length;
    }

    internal void Clear(PathStatus status)
    {
        Corners.Clear();
        Status = status;
    }
}
