namespace Hexwarden.Content;

/// <summary>What the horde needs to know of an arena, in the space of the arena's root.</summary>
/// <param name="Bounds">Everything that can be walked on.</param>
/// <param name="Floor">Any point of the floor. Only what a walk leads to from here gets a navigation mesh.</param>
public sealed record HordeSite(int ArenaID, Bounds Bounds, Vector3 Floor)
{
    /// <summary>The floor just in front of each gate.</summary>
    public required IReadOnlyList<Vector3> Gates { get; init; }

    /// <summary>High ground for demons, each with two metres of floor around it.</summary>
    public required IReadOnlyList<Vector3> Perches { get; init; }

    /// <summary>Leaps that can be made either way.</summary>
    public required IReadOnlyList<(Vector3 From, Vector3 To)> Links { get; init; }

    /// <summary>Gives the arena its navigation mesh, links, perches and spawners.</summary>
    public void Build(SceneObject arena)
    {
        var root = arena.AddChild("Horde");
        root.Layer = Layers.IgnoreRays;
        root.Add(new NavSurface
        {
            Bounds = Bounds.Transformed(root.Transform.Matrix),
            Settings = new() { ReachableFrom = root.Transform.PointToWorld(Floor) },
            CacheKey = $"arena {ArenaID}",
        });

        foreach (var (from, to) in Links)
            root.AddChild("Link").Add(new NavLink { From = from, To = to });

        foreach (var place in Perches)
        {
            var perch = root.AddChild("Perch", place);
            perch.Tag = JumpArea.Tag;
            perch.Add<JumpArea>();

            // Only its measures are used.
            perch.Add(new BoxCollider { Size = new(2, 0.1f, 2), Enabled = false });
        }

        foreach (var pack in Pack.All)
        {
            for (var gate = 0; gate < Pack.Gates; gate++)
            {
                var spawner = root.AddChild($"{pack.Name} {gate}", Gates[gate % Gates.Count]);
                spawner.Add(pack.Spawner(ArenaID, gate));
                spawner.SetActive(false);
            }
        }
    }
}
