namespace Hexwarden.Content;

/// <summary>
/// The modelling kit as a gun is drawn: side views given thickness, and parts turned about the barrel's axis, each
/// bevelled to suit its size. Sizes are in millimetres; vectors, which are shared with bones and grips, are in metres.
/// </summary>
sealed class Gunsmith
{
    const float Millimetre = 0.001f, WidestBevel = 4, BevelShare = 0.16f, CreaseReach = 0.024f;

    readonly MeshBuilder mesh = new();
    readonly Skeleton? skeleton;
    readonly List<(Vector3 Point, float Reach, int Bone)> ties = [];

    Gunsmith(Skeleton? skeleton) => this.skeleton = skeleton;

    public static Vector3 Mm(float x, float y, float z) => new Vector3(x, y, z) * Millimetre;

    /// <summary>Without a skeleton the mesh is rigid and leaves out spare ammunition.</summary>
    public static Mesh MeshOf(string name, Action<Gunsmith> shape, Skeleton? skeleton = null) => new(name, () =>
    {
        var smith = new Gunsmith(skeleton);
        smith.mesh.Bone = skeleton?.Has(WeaponRig.Body) == true ? skeleton.IndexOf(WeaponRig.Body) : 0;
        smith.Scaled(new(Millimetre), () => shape(smith));
        return smith.Build();
    });

    /// <summary>Shapes pieces that move with a bone.</summary>
    public void On(string bone, Action shape)
    {
        if (skeleton == null && bone == WeaponRig.Spare)
            return;
        int before = mesh.Bone;
        mesh.Bone = skeleton?.IndexOf(bone) ?? 0;
        shape();
        mesh.Bone = before;
    }

    /// <summary>Hands whatever lies near a point to another bone, so that a piece stretches between two.</summary>
    public void Tie(string bone, Vector3 point, float reach) => ties.Add((point, reach * Millimetre, skeleton?.IndexOf(bone) ?? 0));

    /// <summary>Shapes pieces round another origin.</summary>
    public void Within(Vector3 origin, Action shape) => Within(origin, Quaternion.Identity, shape);

    public void Within(Vector3 origin, Quaternion turn, Action shape)
    {
        using (mesh.At(origin / Millimetre, turn))
            shape();
    }

    public void Scaled(Vector3 scale, Action shape)
    {
        using (mesh.At(default, Quaternion.Identity, scale))
            shape();
    }

    /// <summary>A side view given a width about the middle.</summary>
    public void Slab(Finish finish, float width, params (float Z, float Y)[] outline)
    {
        float shortestEdge = outline.Zip([.. outline[1..], outline[0]], (from, to) => float.Hypot(to.Z - from.Z, to.Y - from.Y)).Min();
        using (mesh.At(0, 0, 0, yaw: -90))
            mesh.Extrude(finish, width, MathF.Min(BevelFor(width), shortestEdge * 0.25f), outline);
    }

    public void Box(Finish finish, (float X, float Y, float Z) centre, (float X, float Y, float Z) size) =>
        mesh.Box(finish, new(centre.X, centre.Y, centre.Z), new(size.X, size.Y, size.Z), BevelFor(MathF.Min(size.X, MathF.Min(size.Y, size.Z))));

    /// <summary>A box on each side.</summary>
    public void Boxes(Finish finish, (float X, float Y, float Z) centre, (float X, float Y, float Z) size) => mesh.Mirror(() => Box(finish, centre, size));

    /// <summary>A solid turned about a line along z, from back to front.</summary>
    public void Turned(Finish finish, float x, float y, int sides, params (float Z, float Radius)[] profile) =>
        Revolve(finish, x, y, sides, [(profile[0].Z, 0), .. profile, (profile[^1].Z, 0)]);

    public void Ring(Finish finish, float x, float y, float from, float to, float inner, float outer, int sides)
    {
        float bevel = BevelFor(1.6f * MathF.Min(to - from, outer - inner));
        Revolve(finish, x, y, sides, [(from, inner), (from, outer - bevel), (from + bevel, outer), (to - bevel, outer), (to, outer - bevel), (to, inner), (from, inner)]);
    }

    /// <summary>An outline seen from behind the gun, as thick along the barrel, centred at a depth.</summary>
    public void Plate(Finish finish, float z, float depth, params (float X, float Y)[] outline)
    {
        using (mesh.At(0, 0, z))
            mesh.Extrude(finish, depth, BevelFor(depth), outline);
    }

    /// <summary>A hexagonal stud through both flanks.</summary>
    public void Pin(Finish finish, float y, float z, float radius, float width)
    {
        float bevel = BevelFor(radius), end = width / 2;
        using (mesh.At(0, y, z, yaw: 90))
            Turned(finish, 0, 0, 6, (-end, radius - bevel), (bevel - end, radius), (end - bevel, radius), (end, radius - bevel));
    }

    /// <summary>A tapering bar between two points, with rounded ends.</summary>
    public void Rod(Finish finish, Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 10)
    {
        float length = Vector3.Distance(from, to) / Millimetre;
        Within(from, Rotation.Look(to - from), () => Turned(finish with { Wear = 1 }, 0, 0, sides,
            (-0.9f * fromRadius, 0.4f * fromRadius), (-0.5f * fromRadius, 0.85f * fromRadius), (0, fromRadius),
            (length, toRadius), (length + 0.5f * toRadius, 0.85f * toRadius), (length + 0.9f * toRadius, 0.4f * toRadius)));
    }

    static float BevelFor(float thickness) => MathF.Min(WidestBevel, thickness * BevelShare);

    /// <summary>Short slanted stretches of the profile are bevels, and are rubbed bright.</summary>
    void Revolve(Finish finish, float x, float y, int sides, (float Z, float Radius)[] profile)
    {
        using var alongTheBarrel = mesh.At(new(x, y, 0), Rotation.Euler(90, 0, 0));
        foreach (var (from, to) in profile.Zip(profile.Skip(1)))
        {
            var run = Vector2.Abs(new(to.Z - from.Z, to.Radius - from.Radius));
            bool isBevel = run.X > 0 && run.Y > 0.4f * run.X && run.Length() < 4 * WidestBevel;
            mesh.Shell(isBevel ? finish.Worn : finish, default, sides, (from.Radius, from.Z), (to.Radius, to.Z));
        }
    }

    MeshData Build()
    {
        var data = mesh.BuildUnshaded();
        AmbientOcclusion.Bake(data, CreaseReach);
        Patina.Map(data);
        data.BindPoses = skeleton?.BindPoses();
        if (data.BoneWeights is not { } weights)
            return data;

        foreach (var (point, reach, bone) in ties)
            for (int vertex = 0; vertex < weights.Length; vertex++)
                if (Vector3.Distance(data.Positions[vertex], point) < reach)
                    weights[vertex] = BoneWeight.Rigid(bone);
        return data;
    }
}
