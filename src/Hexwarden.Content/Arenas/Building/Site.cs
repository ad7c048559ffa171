using Gunframe;

namespace Hexwarden.Content;

/// <summary>A place under construction: a mesh builder that also notes what is solid, what gives light and where the rules need a point.</summary>
public sealed class Site : MeshBuilder
{
    /// <summary>Higher than any jump from any floor.</summary>
    public const float Ceiling = 24;

    static readonly Curve Flicker = Curve.Linear((0, 1), (0.13f, 0.84f), (0.3f, 1.08f), (0.42f, 0.9f), (0.63f, 1.12f), (0.8f, 0.8f), (1, 1));

    readonly List<Action<SceneObject>> fittings = [];
    readonly List<Plane[]> fills = [];
    Bounds? extent;

    public Site() => Grain = 2;

    /// <summary>For scattering things the same way on every visit.</summary>
    public RandomSource Random { get; } = new(7);

    /// <summary>What the solids added next sound like.</summary>
    public SurfaceKind Surface { get; set; } = SurfaceKind.Stone;

    public List<Spot> Gates { get; } = [];
    public List<Bounds> JumpAreas { get; } = [];
    public List<JumpLink> JumpLinks { get; } = [];
    public List<Vector3> Barrels { get; } = [];

    internal List<BakedLight> BakedLights { get; } = [];

    /// <summary>The box around its faces, which outlasts them.</summary>
    public Bounds Extent => extent ?? Bounds;

    internal IReadOnlyList<Action<SceneObject>> Fittings => fittings;

    public Vector3 Place(Vector3 point) => Vector3.Transform(point, Matrix);

    public Quaternion Place(Quaternion turn) =>
        Rotation.Look(Vector3.TransformNormal(turn * Vector3.Forward, Matrix), Vector3.TransformNormal(turn * Vector3.Up, Matrix));

    /// <summary>Has an object made here, and fitted out, each time the place is built.</summary>
    public void Fit(string name, Vector3 position, Action<SceneObject> fitOut, Vector3 euler = default)
    {
        var (placed, turn) = (Place(position), Place(Rotation.Euler(euler)));
        fittings.Add(root =>
        {
            var fitting = root.AddChild(name, placed);
            fitting.Transform.LocalRotation = turn;
            fitOut(fitting);
        });
    }

    public void Emit(Template effect, Vector3 position, float scale = 1, Vector3 euler = default) => Fit(effect.Name, position, holder =>
    {
        holder.Transform.LocalScale = new(scale);
        effect.Create(holder.Transform);
    }, euler);

    /// <summary>A real light, which also falls on creatures. Each costs by the pixel, so most lamps are only a <see cref="Glow"/>.</summary>
    public void Lamp(Vector3 position, Color color, float intensity, float range) => Fit("Lamp", position, lamp =>
    {
        lamp.Add(new Light { Color = color, Intensity = intensity, Range = range });
        lamp.Add(new FlickeringLights { intensityCurve = Flicker, speed = 0.6f });
    });

    /// <summary>Light that is baked into the scenery around it.</summary>
    public void Glow(Vector3 position, Color color, float intensity, float range) => BakedLights.Add(new(Place(position), color, intensity, range));

    public void Solid(Vector3 centre, Vector3 size, int layer = Layers.Buildings) => AddSolid(centre, layer, () => new BoxCollider { Size = size });

    /// <summary>A convex solid between two loops of as many corners.</summary>
    public void SolidHull(Vector3[] bottom, Vector3[] top, int layer = Layers.Buildings)
    {
        var count = bottom.Length;
        var corners = Enumerable.Range(0, count);
        var hull = new CollisionMesh([.. bottom.Concat(top).Select(Place)],
        [
            .. corners.SelectMany(i => new[] { i, (i + 1) % count, count + i, count + i, (i + 1) % count, count + (i + 1) % count }),
            .. corners.Skip(2).SelectMany(i => new[] { 0, i, i - 1, count, count + i - 1, count + i }),
        ]);
        var surface = Surface;
        fittings.Add(root => MakeSolid(root.AddChild("Solid"), layer, surface, new MeshCollider { Mesh = hull, Convex = true }));
    }

    /// <summary>Stops walkers but not shots, from a height up to the ceiling: over anything whose top no enemy could reach.</summary>
    public void KeepOff(Vector3 foot, float width, float depth)
    {
        var height = Ceiling - Place(foot).Y;
        if (height > 0)
            Solid(foot + Vector3.Up * height / 2, new(width, height, depth), Layers.Barrier);
    }

    /// <summary>A perch for the enemies that take high ground.</summary>
    public void JumpArea(Vector3 centre, float width = 2.4f) => JumpAreas.Add(Bounds.Around(Place(centre), new(width, 0.2f, width)));

    public void JumpLink(Vector3 from, Vector3 to) => JumpLinks.Add(new(Place(from), Place(to)));

    public void Barrel(float x, float y, float z) => Barrels.Add(Place(new Vector3(x, y, z)));

    /// <summary>Says that a convex plan is filled up to a height, so that nothing in there need be drawn.</summary>
    public void Bury(Vector3[] plan, float height)
    {
        Vector3[] corners = [.. plan.Select(corner => Place(corner with { Y = height }))];
        var middle = corners.Aggregate(Vector3.Add) / corners.Length;
        fills.Add([new Plane(Vector3.Up, -middle.Y), .. corners.Select((corner, i) =>
        {
            var outward = (corner - middle).ProjectOnPlane(corners[(i + 1) % corners.Length] - corner).Normalized;
            return new Plane(outward, -Vector3.Dot(outward, corner));
        })]);
    }

    /// <summary>Once the scenery has taken its own copy of the faces, what else the plan holds is all that is needed.</summary>
    internal void LetGoOfFaces()
    {
        extent = Bounds;
        Clear();
    }

    internal bool IsBuried(Vector3 a, Vector3 b, Vector3 c)
    {
        // What counts is the air just in front of the face: a floor's own top stays, the foot of a box goes.
        var lift = Vector3.Cross(b - a, c - a).Normalized * 0.01f;
        foreach (var fill in fills)
        {
            if (Holds(fill, a + lift) && Holds(fill, b + lift) && Holds(fill, c + lift))
                return true;
        }
        return false;

        static bool Holds(Plane[] fill, Vector3 point)
        {
            foreach (var side in fill)
            {
                if (Plane.DotCoordinate(side, point) > 0.001f)
                    return false;
            }
            return true;
        }
    }

    void AddSolid(Vector3 centre, int layer, Func<Collider> collider)
    {
        var surface = Surface;
        Fit("Solid", centre, solid => MakeSolid(solid, layer, surface, collider()));
    }

    static void MakeSolid(SceneObject solid, int layer, SurfaceKind surface, Collider collider)
    {
        solid.Layer = layer;
        solid.Add(collider);
        SurfaceTable.Mark(solid, surface);
    }
}
