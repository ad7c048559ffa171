namespace Hexwarden.Content;

/// <summary>A place, planned once per process and built any number of times. Its light is baked only if it is ever drawn.</summary>
public sealed class Scenery
{
    const float PatchSize = 32, ShadeReach = 2.8f;

    readonly Lazy<Site> site;
    readonly Lazy<(Mesh Mesh, Material Material)[]> patches;
    readonly Model? skyline;

    /// <param name="skyline">What stands beyond reach: never solid, and casting no shadow.</param>
    public Scenery(string name, Action<Site> plan, Action<MeshBuilder>? skyline = null)
    {
        site = new(() =>
        {
            var planned = new Site();
            plan(planned);
            return planned;
        });
        patches = new(() => Divide(name, Site));
        this.skyline = skyline is null ? null : new Model($"{name} skyline", skyline) { IsShaded = false };
    }

    public Site Site => site.Value;

    /// <summary>Does the planning now, on any thread, rather than in the first <see cref="Build"/>.</summary>
    public void Prepare() => _ = patches.Value;

    public void Build(SceneObject root)
    {
        foreach (var (mesh, material) in patches.Value)
            root.AddChild(mesh.Name).Add(new MeshRenderer { Mesh = mesh, Material = material, IsStatic = true });
        skyline?.Show(root).Require<MeshRenderer>().CastsShadows = false;
        foreach (var fit in Site.Fittings)
            fit(root);
    }

    /// <summary>One mesh per material and patch of ground, so that what is behind the player is not drawn.</summary>
    static (Mesh, Material)[] Divide(string name, Site site)
    {
        var whole = site.BuildUnshaded();
        var lit = new Lazy<MeshData>(() => Shade(whole, site));
        return
        [
            .. Enumerable.Range(0, site.TriangleCount)
                .GroupBy(triangle => (Material: site.MaterialAt(whole.Indices[triangle * 3]), Patch: PatchOf(whole.Positions[whole.Indices[triangle * 3]])))
                .Select(group => (new Mesh($"{name} patch", () => Extract(lit.Value, group)), group.Key.Material)),
        ];
    }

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

    static MeshData Extract(MeshData whole, IEnumerable<int> triangles)
    {
        List<int> kept = [], indices = [];
        var renumbered = new int?[whole.Positions.Length];
        foreach (var triangle in triangles)
        {
            foreach (var vertex in whole.Indices.AsSpan(triangle * 3, 3))
            {
                if (renumbered[vertex] is null)
                {
                    renumbered[vertex] = kept.Count;
                    kept.Add(vertex);
                }
                indices.Add(renumbered[vertex]!.Value);
            }
        }
        return new MeshData { Indices = [.. indices], Positions = Pick(whole.Positions), Normals = Pick(whole.Normals!), Colors = Pick(whole.Colors!), Finishes = Pick(whole.Finishes!) };

        T[] Pick<T>(T[] all) => [.. kept.Select(vertex => all[vertex])];
    }
}
