namespace Hexwarden.Engine;

/// <summary>East is +x and north is +z.</summary>
internal enum NavSide { West, East, South, North }

/// <summary>The stretch of a polygon's side that opens into another. Points are (x, z); <c>Start</c> is the lower.</summary>
internal readonly record struct NavPortal(int Target, NavSide Side, Vector2 Start, Vector2 End);

/// <summary>A flat piece of floor, seen from above as a rectangle in (x, z).</summary>
internal readonly record struct NavPolygon(Vector2 Min, Vector2 Max, float HeightAtMin, Vector2 Gradient, int Area, int FirstPortal, int PortalCount)
{
    public Bounds Bounds
    {
        get
        {
            Vector2 rise = Gradient * (Max - Min), low = Vector2.Min(rise, Vector2.Zero), high = Vector2.Max(rise, Vector2.Zero);
            return new Bounds(new Vector3(Min.X, HeightAtMin + low.X + low.Y, Min.Y), new Vector3(Max.X, HeightAtMin + high.X + high.Y, Max.Y));
        }
    }

    /// <summary>How far it extends towards a side, as a number that grows in that direction.</summary>
    public float Reach(NavSide side) => side switch { NavSide.West => -Min.X, NavSide.East => Max.X, NavSide.South => -Min.Y, _ => Max.Y };

    public bool IsIn(int areaMask) => (areaMask & (1 << Area)) != 0;

    /// <summary>The point of the polygon that lies nearest as seen from above.</summary>
    public Vector3 PointNear(Vector2 point)
    {
        point = Vector2.ClampNative(point, Min, Max);
        return new Vector3(point.X, HeightAtMin + Vector2.Dot(Gradient, point - Min), point.Y);
    }
}

/// <summary>A point on a navigation mesh, with the polygon that tells a bridge from the floor beneath it.</summary>
internal readonly record struct NavPoint(int Polygon, Vector3 Position)
{
    public Vector2 Plan => new(Position.X, Position.Z);
}
