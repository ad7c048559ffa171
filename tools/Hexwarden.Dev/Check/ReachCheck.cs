namespace Hexwarden.Dev;

/// <summary>Checks that a walk from each arena's start leads to every point where something appears or stands.</summary>
static class ReachCheck
{
    /// <summary>Markers may hover over their floor.</summary>
    const float Tolerance = 2.5f;

    public static void Inspect(Findings findings)
    {
        foreach (var surface in Scenes.FindAll<NavSurface>(includeInactive: true))
        {
            surface.Object.SetActive(true);
            Inspect(surface, findings);
        }
    }

    static void Inspect(NavSurface surface, Findings findings)
    {
        IEnumerable<(Component Owner, Vector3 Point)> Within<T>(Func<T, Vector3>? pointOf = null) where T : Component =>
            Scenes.FindAll<T>(includeInactive: true)
                .Select(each => ((Component)each, pointOf?.Invoke(each) ?? each.Transform.Position))
                .Where(each => surface.Bounds.Contains(each.Item2));

        // A set piece has no start point: nobody walks there but the enemies.
        if (Within<PlayerStartPoint>().ToArray() is not [var start, ..])
            return;
        if (!Within<WeaponUnlockerPoint>().Any() && Within<RoundAnnouncerPoint>().Any())
            findings.Add(surface, "the arena has no point for its rewards");

        var path = new NavPath();
        foreach (var (owner, point) in Within<ZombieSpawner>().Concat(Within<JumpArea>()).Concat(Within<WeaponUnlockerPoint>())
            .Concat(Within<NavLink>(link => link.WorldStart)).Concat(Within<NavLink>(link => link.WorldEnd)))
        {
            if (!Navigation.Sample(point, out var floor, Tolerance) || Navigation.FindPath(start.Point, floor.Position, path) != PathStatus.Complete)
                findings.Add(owner, $"{point} cannot be reached from the start");
        }
    }
}
