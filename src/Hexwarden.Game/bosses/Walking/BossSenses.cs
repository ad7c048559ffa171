using Gunframe;

/// <summary>What a boss can find out about the arena.</summary>
public static class BossSenses
{
    const float GroundReach = 100, SightHalfWidth = 0.5f, ArmsLength = 6;

    static readonly LayerMask Floors = LayerMask.Of(Layers.Ground, Layers.Buildings), Walls = LayerMask.Of(Layers.Buildings);

    /// <summary>Looks from a metre up, so that a point just under the floor finds it too.</summary>
    public static Vector3? GroundBelow(Vector3 point) =>
        Physics.Raycast(point + Vector3.Up, -Vector3.Up, out var hit, GroundReach, Floors, Triggers.Ignore) ? hit.Point : null;

    /// <summary>Whether there is room for a fireball or a charge between a boss's feet and the player's.</summary>
    public static bool HasClearView(Vector3 from, Vector3 player)
    {
        Vector3 eye = from + Vector3.Up * 2, chest = player + Vector3.Up, way = eye - chest;

        // The corridor is wider than the player, who could otherwise never be struck while leaning on a wall.
        if (way.Length() < ArmsLength)
            return !Physics.Linecast(eye, chest, out _, Walls);
        return !Physics.AnyInBox((eye + chest) / 2, new(SightHalfWidth, SightHalfWidth, way.Length() / 2), Rotation.Look(way), Walls);
    }

    /// <summary>Degrees to the right of straight ahead.</summary>
    public static float BearingOf(Vector3 point, Transform from)
    {
        var local = from.PointToLocal(point);
        return float.RadiansToDegrees(MathF.Atan2(local.X, local.Z));
    }

    /// <summary>One try at a random spot, so far from the player, from which the player can be seen.</summary>
    public static Vector3? TryFiringSpot(Vector3 player, float distance)
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        var (height, areas) = World.Instance.IsBossFight ? (25, Navigation.AreaMask("Spider")) : (13, Navigation.AllAreas);
        return GroundBelow(new(player.X + distance * cos, height, player.Z + distance * sin)) is { } floor
            && Navigation.Sample(floor, out var spot, 1, areas) && HasClearView(spot.Position, player) ? spot.Position : null;
    }
}
