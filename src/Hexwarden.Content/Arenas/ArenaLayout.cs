namespace Hexwarden.Content;

/// <summary>A place on a floor, and the way to face there.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Quaternion Facing => Rotation.Euler(0, Yaw, 0);
}

/// <summary>Two places, on different floors, between which enemies hop.</summary>
public readonly record struct JumpLink(Vector3 From, Vector3 To);

/// <summary>An arena's sky, air and sun. The angles are those of the way the light travels.</summary>
public sealed record Lighting(Sky Sky, Atmosphere Air, Color SunColor, float SunIntensity, int SunAzimuth, int SunElevation);

/// <summary>All that makes one arena. Positions are measured from its origin.</summary>
public sealed record ArenaLayout(int Id, string Name, Scenery Scenery, Lighting Lighting)
{
    /// <summary>Where it lies in its scene.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>Its floors lie within this distance of the origin, along x and z.</summary>
    public float HalfWidth { get; init; } = 42;

    public required Spot Start { get; init; }

    /// <summary>The middle of a clear row, 8 m along x.</summary>
    public required Vector3 CratePoint { get; init; }

    /// <summary>Floor in front of the start.</summary>
    public required Vector3 RewardPoint { get; init; }

    /// <summary>In the air, in view of the start.</summary>
    public required Vector3 AnnouncerPoint { get; init; }

    public float MaxJumpHeight { get; init; } = 10;
    public float EnemyKillHeight { get; init; } = -6;
    public float PlayerKillHeight { get; init; } = -4;

    /// <summary>Where enemies appear, facing into the arena, with 2 m of clear floor all round.</summary>
    public IReadOnlyList<Spot> Gates => Scenery.Site.Gates;

    public IReadOnlyList<Bounds> JumpAreas => Scenery.Site.JumpAreas;
    public IReadOnlyList<JumpLink> JumpLinks => Scenery.Site.JumpLinks;
    public IReadOnlyList<Vector3> Barrels => Scenery.Site.Barrels;
}
