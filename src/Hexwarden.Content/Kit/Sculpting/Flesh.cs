namespace Hexwarden.Content;

/// <summary>
/// Sculpts a creature where its skeleton rests: soft shapes that melt into one weighted skin, lines drawn on that skin,
/// and hard parts that ride on single bones.
/// </summary>
public sealed class Flesh(Skeleton skeleton)
{
    readonly List<Blob> blobs = [];
    readonly List<(int Levels, Action<MeshBuilder> Draw)> hardParts = [];
    readonly List<(int Levels, Finish Finish, float Width, Vector3[] Path)> scars = [];
    Vector3 side = Vector3.One;

    /// <summary>The grain of the sculpture. Nothing thinner than two cells survives: make that a hard part.</summary>
    public float Cell { get; set; } = 0.018f;

    /// <summary>How far the fillets of the next shapes reach.</summary>
    public float Blend { get; set; } = 0.04f;

    /// <summary>Above 1, the next shapes get more than their share of the triangles: a face.</summary>
    public float Importance { get; set; } = 1;

    /// <summary>A bone's place at rest.</summary>
    public Vector3 this[string bone] => skeleton.RestPosition(bone);

    public Flesh Limb(Finish finish, string bone, Vector3 from, float fromRadius, Vector3 to, float toRadius, Vector3? squash = null)
    {
        blobs.Add(new(finish, BoneOf(bone), from * side, fromRadius, to * side, toRadius, squash ?? Vector3.One, Blend) { Importance = Importance });
        return this;
    }

    /// <summary>A limb from one bone's joint to another's.</summary>
    public Flesh Limb(Finish finish, string bone, float fromRadius, string toBone, float toRadius) => Limb(finish, bone, this[bone], fromRadius, this[toBone], toRadius);

    public Flesh Lump(Finish finish, string bone, Vector3 centre, Vector3 radii) => Limb(finish, bone, centre, radii.X, centre, radii.X, radii / radii.X);

    /// <summary>Scoops a hollow out of what is there so far, and lines it.</summary>
    public Flesh Carve(Finish lining, Vector3 centre, Vector3 radii)
    {
        blobs.Add(new(lining, -1, centre * side, radii.X, centre * side, radii.X, radii / radii.X, Cell) { IsHollow = true, Importance = Importance });
        return this;
    }

    /// <summary>A tapering line laid on the skin nearest to a path: a crack, a rib, a wound.</summary>
    /// <param name="levels">How many levels of detail show it, from the finest.</param>
    public Flesh Scar(Finish finish, float width, int levels, params Vector3[] path)
    {
        scars.Add((levels, finish, width, Array.ConvertAll(path, point => point * side)));
        return this;
    }

    /// <summary>Teeth, eyes, armour.</summary>
    /// <param name="levels">How many levels of detail show it, from the finest.</param>
    public Flesh Hard(string bone, Action<MeshBuilder> draw, int levels = int.MaxValue)
    {
        var (index, scale) = (BoneOf(bone), side);
        hardParts.Add((levels, Draw));
        return this;

        void Draw(MeshBuilder mesh)
        {
            mesh.Bone = index;
            using (mesh.At(default, Quaternion.Identity, scale))
                draw(mesh);
        }
    }

    /// <summary>Sculpts what is described for the right side, and its mirror image on the left side's bones.</summary>
    public Flesh Mirror(Action sculpt)
    {
        var (blend, importance) = (Blend, Importance);
        sculpt();
        (Blend, Importance, side) = (blend, importance, new(-1, 1, 1));
        sculpt();
        side = Vector3.One;
        return this;
    }

    /// <summary>One mesh for each budget of skin triangles, which go from the finest down. Scars and hard parts come on top.</summary>
    public MeshData[] Build(params int[] triangles)
    {
        var net = new SurfaceNet(blobs, Cell);
        var field = new FleshField(blobs, skeleton.Count, Cell);
        var decimator = new Decimator(net.Points, net.Indices, point => field.Nearest(point).Importance);
        return [.. triangles.Select((budget, level) => Dress(new Hide(field, decimator.ReduceTo(budget)), level))];
    }

    MeshData Dress(Hide hide, int level)
    {
        foreach (var (_, finish, width, path) in scars.Where(scar => level < scar.Levels))
            hide.AddScar(finish, width, path);

        var hard = new MeshBuilder();
        foreach (var part in hardParts.Where(part => level < part.Levels))
            part.Draw(hard);

        var mesh = hide.With(hard.BuildUnshaded());
        mesh.BindPoses = skeleton.BindPoses();
        AmbientOcclusion.Bake(mesh, reach: Cell * 9);
        return mesh;
    }

    int BoneOf(string bone) => side.X < 0 ? skeleton.TwinOf(skeleton.IndexOf(bone)) : skeleton.IndexOf(bone);
}
