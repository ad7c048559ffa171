namespace Hexwarden.Content;

/// <summary>The lit hexagonal doorway that enemies come out of.</summary>
public static class HexGate
{
    const float Radius = 3.1f, MiddleHeight = 2.5f, SpawnDistance = 3.2f;

    /// <summary>Stands a gate against a wall, at the origin and facing z.</summary>
    public static void Gate(this Site site, Finish frame, Finish light)
    {
        using (site.At(new(0, MiddleHeight, 0), new Vector3(90, 0, 0)))
        {
            site.Shell(frame, default, 6, (Radius + 1.2f, 0), (Radius + 1, 0.75f), (Radius + 0.35f, 0.95f), (Radius, 0.7f), (Radius, 0));
            site.Ring(light, new(0, 0.5f, 0), Radius - 0.16f, Radius + 0.02f, 0.14f);
            site.Throat(light, Radius, 0.12f);
            site.Around(6, _ => site
                .Box(frame.Shaded(0.75f), new(0, 0.55f, Radius + 0.7f), new(0.9f, 1.2f, 1.5f), 0.12f)
                .Box(light, new(0, 1.15f, Radius + 0.7f), new(0.16f, 0.06f, 0.8f)), firstYaw: 30);
        }
        site.Obstacle(new(0, 0, 0.1f), new(Radius * 2 + 2.4f, MiddleHeight + Radius + 0.6f, 0.2f));
        site.Mirror(() => site.Obstacle(new(Radius + 0.55f, 0, 0.5f), new(1.5f, MiddleHeight * 2, 1)));

        // The frame's lower sides slant in to meet the ground at half its radius, inside the posts: solid too, or the crowd
        // would walk through their feet on its way along the wall.
        site.Mirror(() => site.Obstacle(new(Radius * 0.725f, 0, 0.5f), new(Radius * 0.45f, MiddleHeight * 0.8f, 1)));

        site.Ring(light with { Glow = 0.7f }, new(0, 0, SpawnDistance), 1.85f, 1.95f, 0.04f);
        site.Glow(new(0, 2.2f, 2.4f), light.Color, 4.5f, 9);
        site.Emit(Airborne.Motes(new(4.5f, 4, 2), light.Color), new(0, MiddleHeight, 1.4f));
        site.Gates.Add(new(site.Place(new Vector3(0, 0, SpawnDistance)), site.Place(Quaternion.Identity).EulerAngles.Y));
    }

    /// <summary>Hexagons within hexagons, each twisted and brighter than the last, that make a flat sheet look like a shaft. It faces up.</summary>
    public static void Throat(this MeshBuilder mesh, Finish light, float radius, float height, int rings = 9)
    {
        mesh.Disc(light.Shaded(0.14f), Vector3.Up * height, radius);
        for (var ring = 1; ring <= rings; ring++)
        {
            float depth = (float)ring / rings, size = radius * MathF.Pow(0.8f, ring);
            using (mesh.At(0, height + ring * radius * 0.006f, 0, yaw: ring * 7))
            {
                mesh.Shell(light.Shaded(0.4f + depth * 0.8f), default, 6, (size * 1.04f, 0), (size, 0));
                mesh.Shell(light.Shaded(0.14f + depth * depth * 0.8f), default, 6, (size, 0), (ring < rings ? size * 0.6f : 0, 0));
            }
        }
    }
}
