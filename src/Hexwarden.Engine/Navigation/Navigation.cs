namespace Hexwarden.Engine;

/// <summary>A point found on a navigation mesh, with the bit of the area it lies in.</summary>
public readonly record struct NavHit(Vector3 Position, int AreaMask);

/// <summary>Questions to the navigation meshes of the running scene.</summary>
public static class Navigation
{
    public const int AllAreas = -1;

    /// <summary>Every area but the last, which stands for the links: the mask of somebody who can only walk.</summary>
    public const int WithoutLinks = int.MaxValue;
    public const int WalkableArea = 0;

    /// <summary>A volume of this area cuts a hole in the mesh.</summary>
    public const int BlockedArea = 1;

    static NavWorld World => NavWorld.Current;

    /// <summary>The mask of the area that the scene's volumes of that name mark; 0 if there is none.</summary>
    public static int AreaMask(string name) => World.AreaNames.TryGetValue(name, out int area) ? 1 << area : 0;

    /// <summary>Whether a point lies within the bounds of any surface.</summary>
    public static bool Covers(Vector3 point)
    {
        foreach (NavSurface surface in World.Surfaces)
        {
            if (surface.Bounds.Contains(point))
                return true;
        }

        return false;
    }

    /// <summary>Finds the nearest point within reach of the mesh that suits a walker who needs that clearance from walls.</summary>
    public static bool Sample(Vector3 point, out NavHit hit, float reach, int areaMask = AllAreas, float clearance = 0)
    {
        NavSurface? surface = World.Locate(point, reach, areaMask, clearance, out NavPoint nearest);
        hit = surface is null ? new NavHit(point, 0) : new NavHit(nearest.Position, 1 << surface.Mesh.Polygons[nearest.Polygon].Area);
        return surface != null;
    }

    public static PathStatus FindPath(Vector3 from, Vector3 to, NavPath path, int areaMask = AllAreas, float clearance = 0)
    {
        path.Clear(PathStatus.Invalid);
        if (World.Locate(from, NavSurface.StartReach, areaMask, clearance, out NavPoint start) is { } surface && surface.TryFindGoal(to, areaMask, out NavPoint goal))
            surface.Plan(start, goal, areaMask, path);
        return path.Status;
    }
}
