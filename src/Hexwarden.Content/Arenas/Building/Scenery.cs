namespace Hexwarden.Content;

/// <summary>
/// A place, planned when first needed and built any number of times. Its light is baked only if it is ever drawn. A scene
/// that holds it keeps what was made of it; once a scene opens without it, it lets that go and is made again if needed.
/// </summary>
public sealed class Scenery : ISceneAsset
{
    const float PatchSize = 32, ShadeReach = 2.8f;

    readonly string name;
    readonly Action<Site> plan;
    readonly Action<MeshBuilder>? drawSkyline;
    Lazy<Site> site = null!;
    Lazy<(Mesh Mesh, Material Material)[]> patches = null!;
    Mesh? skyline;

    /// <param name="skyline">What stands beyond reach: never solid, and casting no shadow.</param>
    public Scenery(string name, Action<Site> plan, Action<MeshBuilder>? skyline = null)
    {
        (this.name, this.plan, drawSkyline) = (name, plan, skyline);
        LetGo();
    }

    public Site Site => site.Value;

    /// <summary>Whether its patches have been made since it was last let go of.</summary>
    public bool IsMade => patches.IsValueCreated;

    /// <summary>Forgets the plan, the patches and their baked light. Scenes built before keep what they hold.</summary>
    public void LetGo()
    {
        var planned = new Lazy<Site>(() =>
        {
            var fresh = new Site();
            plan(fresh);
            return fresh;
        });
        (site, patches) = (planned, new(() => Divide(name, planned.Value)));
        skyline = drawSkyline is { } draw ? new Mesh($"{name} skyline", () => FrontsOf(draw, planned.Value.Extent)) : null;
    }

    /// <summary>Does the planning now, on any thread, rather than in the first <see cref="Build"/>.</summary>
    public void Prepare() => _ = patches.Value;

    /// <summary>Bakes the light now, behind a loading screen, rather than in the first frame that shows it.</summary>
    public void PrepareLight()
    {
        if (Graphics.IsAvailable)
            BakeLight();
    }

    public void BakeLight() => Parallel.ForEach(patches.Value, patch => _ = patch.Mesh.Data);

    public void Build(SceneObject root)
    {
        foreach (var (mesh, material) in patches.Value)
            root.AddChild(mesh.Name).Add(new MeshRenderer { Mesh = mesh, Material = material, IsStatic = true });
        if (skyline != null)
            root.AddChild(skyline.Name).Add(new MeshRenderer { Mesh = skyline, Material = Materials.Plain, CastsShadows = false });
        foreach (var fit in Site.Fittings)
            fit(root);
    }

    /// <summary>One mesh per material and patch of ground, so that what is behind the player is not drawn.</summary>
    static (Mesh, Material)[] Divide(string name, Site site)
    {
        var whole = site.BuildUnshaded();
        var lit = new Lazy<MeshData>(() => Shade(whole, site));
        (Mesh, Material)[] divided =
        [
            .. Enumerable.Range(0, site.TriangleCount)
                .Where(triangle => !site.IsBuried(Corner(whole, triangle, 0), Corner(whole, triangle, 1), Corner(whole, triangle, 2)))
                .GroupBy(triangle => (Material: site.MaterialAt(whole.Indices[triangle * 3]), Patch: PatchOf(Corner(whole, triangle, 0))))
                .Select(group => (new Mesh($"{name} patch", () => Extract(lit.Value, group)), group.Key.Material)),
        ];
        site.LetGoOfFaces();
        return divided;
    }

    /// <summary>Only the faces that look towards the place: from there, nobody sees the backs of the mountains.</summary>
    static MeshData FrontsOf(Action<MeshBuilder> skyline, Bounds place)
    {
        var builder = new MeshBuilder();
        skyline(builder);
        var whole = builder.BuildUnshaded();
        return Extract(whole, Enumerable.Range(0, builder.TriangleCount).Where(triangle =>
        {
            var corner = Corner(whole, triangle, 0);
            var facing = Vector3.Cross(Corner(whole, triangle, 1) - corner, Corner(whole, triangle, 2) - corner);
            return Vector3.Dot(facing, place.Center - corner) + Vector3.Dot(Vector3.Abs(facing), place.Extents) > 0;
        }));
    }

    static Vector3 Corner(MeshData data, int triangle, int corner) => data.Positions[data.Indices[triangle * 3 + corner]];

    static (int, int) PatchOf(Vector3 point) => ((int)MathF.Round(point.X / PatchSize * 0.999f), (int)MathF.Round(point.Z / PatchSize * 0.999f));

    static MeshData Shade(MeshData data, Site site)
    {
        AmbientOcclusion.Bake(data, ShadeReach);

        // Broad stains hide how the textures repeat.
        Parallel.For(0, data.Positions.Length, i =>
        {
            var at = data.Positions[i] * 0.13f;
            data.Colors![i] = data.Colors[i].Shaded(0.84f + 0.32f * Noise.Perlin(at.X + at.Y, at.Z - at.Y));
        });
        BakedLight.Bake(data, [.. site.BakedLights]);
        return data;
    }

    /// <remarks>A place has hundreds of patches, taken out side by side, so the renumbering grows with the patch, not the place.</remarks>
    static MeshData Extract(MeshData whole, IEnumerable<int> triangles)
    {
        List<int> kept = [], indices = [];
        Dictionary<int, int> renumbered = [];
        foreach (var triangle in triangles)
        {
            foreach (var vertex in whole.Indices.AsSpan(triangle * 3, 3))
            {
                if (!renumbered.TryGetValue(vertex, out var number))
                {
                    renumbered.Add(vertex, number = kept.Count);
                    kept.Add(vertex);
                }
                indices.Add(number);
            }
        }
        return new MeshData { Indices = [.. indices], Positions = Pick(whole.Positions), Normals = Pick(whole.Normals!), Colors = Pick(whole.Colors!), Finishes = Pick(whole.Finishes!) };

        T[] Pick<T>(T[] all) => [.. kept.Select(vertex => all[vertex])];
    }
}
