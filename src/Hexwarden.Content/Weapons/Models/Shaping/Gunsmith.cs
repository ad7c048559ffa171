namespace Hexwarden.Content;

/// <summary>
/// Shapes small hard things the way a gun is drawn: side views given thickness, and parts turned about the barrel's
/// axis. Sizes are in millimetres; vectors, which are shared with bones and grips, are in metres (see <see cref="Mm"/>).
/// </summary>
sealed class Gunsmith
{
    const float Millimetre = 0.001f;

    /// <summary>Anything turned with more sides than this is shaded as round.</summary>
    const int MostFlats = 8;

    static readonly Texture Patina = Texture.Paint("Patina", 256, 256, (u, v) =>
    {
        float mottle = TilingNoise.Fractal(u, v, 4, 5) - 0.5f;
        float scuff = Maths.InverseLerp(0.72f, 0.9f, TilingNoise.Fractal(u, 4 * v + u, 8, 3));
        return Color.Grey.Shaded(1 + mottle * 0.26f + scuff * 0.2f).WithAlpha(0.5f + mottle * 0.35f);
    });

    readonly Facets facets = new() { Frame = Matrix4x4.CreateScale(Millimetre) };
    readonly Skeleton? skeleton;

    Gunsmith(Skeleton? skeleton) => this.skeleton = skeleton;

    /// <summary>For things in the world. What is held has a material of its own, for its field of view.</summary>
    public static Material SharedMaterial { get; } = NewMaterial();

    public static Material NewMaterial()
    {
        var material = Material.Standard();
        material.Texture = Patina;
        return material;
    }

    public static Vector3 Mm(float x, float y, float z) => new Vector3(x, y, z) * Millimetre;

    /// <summary>Without a skeleton the mesh is rigid and leaves out spare ammunition.</summary>
    public static Mesh MeshOf(string name, Action<Gunsmith> shape, Skeleton? skeleton = null) => new(name, () =>
    {
        var smith = new Gunsmith(skeleton);
        smith.facets.Bone = skeleton?.Has(WeaponRig.Body) == true ? skeleton.IndexOf(WeaponRig.Body) : 0;
        shape(smith);
        return smith.facets.ToMesh(skeleton);
    });

    /// <summary>Shapes pieces that move with a bone.</summary>
    public void On(string bone, Action shape)
    {
        var before = (facets.Bone, facets.Skipping);
        (facets.Bone, facets.Skipping) = (skeleton?.IndexOf(bone) ?? 0, skeleton == null && bone == WeaponRig.Spare);
        shape();
        (facets.Bone, facets.Skipping) = before;
    }

    /// <summary>Shapes pieces round another origin.</summary>
    public void Within(Vector3 origin, Action shape) => Within(origin, Quaternion.Identity, shape);

    public void Within(Vector3 origin, Quaternion turn, Action shape) =>
        Within(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(origin / Millimetre), shape);

    public void Scaled(Vector3 scale, Action shape) => Within(Matrix4x4.CreateScale(scale), shape);

    /// <summary>A side view, as (z, y) points, given a width about the middle.</summary>
    public void Slab(Alloy alloy, float width, params (float Z, float Y)[] outline) =>
        BevelledSlab.Add(facets, alloy, width, Array.ConvertAll(outline, point => new Vector2(point.Z, point.Y)));

    public void Box(Alloy alloy, (float X, float Y, float Z) centre, (float X, float Y, float Z) size)
    {
        float y = size.Y / 2, z = size.Z / 2;
        Within(Mm(centre.X, centre.Y, centre.Z), () => Slab(alloy, size.X, (-z, -y), (z, -y), (z, y), (-z, y)));
    }

    /// <summary>A box on each side.</summary>
    public void Boxes(Alloy alloy, (float X, float Y, float Z) centre, (float X, float Y, float Z) size)
    {
        Box(alloy, centre, size);
        Box(alloy, centre with { X = -centre.X }, size);
    }

    /// <summary>A solid turned about a line along z, from back to front.</summary>
    public void Turned(Alloy alloy, float x, float y, int sides, params (float Z, float Radius)[] profile) =>
        Revolve(alloy, x, y, sides, [(profile[0].Z, 0), .. profile, (profile[^1].Z, 0)]);

    public void Ring(Alloy alloy, float x, float y, float from, float to, float inner, float outer, int sides)
    {
        float bevel = MathF.Min(3, 0.28f * MathF.Min(to - from, outer - inner));
        Revolve(alloy, x, y, sides, [(from, inner), (from, outer - bevel), (from + bevel, outer), (to - bevel, outer), (to, outer - bevel), (to, inner), (from, inner)]);
    }

    /// <summary>A hexagonal stud through both flanks.</summary>
    public void Pin(Alloy alloy, float y, float z, float radius, float width) => Within(Mm(0, y, z), Rotation.Euler(0, 90, 0), () =>
        Turned(alloy, 0, 0, 6, (-width / 2, radius * 0.82f), (-width / 2 + radius * 0.18f, radius), (width / 2 - radius * 0.18f, radius), (width / 2, radius * 0.82f)));

    /// <summary>A tapering bar between two points, with rounded ends.</summary>
    public void Rod(Alloy alloy, Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 10)
    {
        float length = Vector3.Distance(from, to) / Millimetre;
        Within(from, Rotation.Look(to - from), () => Turned(alloy with { Wear = 1 }, 0, 0, sides,
            (-0.9f * fromRadius, 0.4f * fromRadius), (-0.5f * fromRadius, 0.85f * fromRadius), (0, fromRadius),
            (length, toRadius), (length + 0.5f * toRadius, 0.85f * toRadius), (length + 0.9f * toRadius, 0.4f * toRadius)));
    }

    /// <summary>A level cord whose ends move with two bones.</summary>
    public void Stretch(Alloy alloy, string fromBone, Vector3 from, string toBone, Vector3 to, float radius)
    {
        var aside = Vector3.Cross(Vector3.Up, to - from).Normalized;
        Vector3[] around = [Vector3.Up, aside, Vector3.Down, -aside, Vector3.Up];
        Corner At(Vector3 end, string bone, int side) => new(end / Millimetre + around[side] * radius, around[side], Bone: skeleton?.IndexOf(bone));
        for (int side = 0; side < 4; side++)
            facets.Add(alloy, At(from, fromBone, side), At(from, fromBone, side + 1), At(to, toBone, side + 1), At(to, toBone, side));
    }

    void Within(Matrix4x4 frame, Action shape)
    {
        var before = facets.Frame;
        facets.Frame = frame * before;
        shape();
        facets.Frame = before;
    }

    /// <summary>A flat lies on top. Short slanted stretches of the profile are bevels, and are rubbed bright.</summary>
    void Revolve(Alloy alloy, float x, float y, int sides, (float Z, float Radius)[] profile)
    {
        Vector3 Spoke(float side) => new(MathF.Sin((side + 0.5f) * MathF.Tau / sides), MathF.Cos((side + 0.5f) * MathF.Tau / sides), 0);

        foreach (var (from, to) in profile.Zip(profile.Skip(1)))
        {
            var run = new Vector2(to.Z - from.Z, to.Radius - from.Radius);
            float shade = run.X != 0 && MathF.Abs(run.Y) > 0.4f * MathF.Abs(run.X) && run.Length() < 15 ? alloy.Wear : 1;
            for (int side = 0; side < sides; side++)
            {
                Corner At((float Z, float Radius) point, int spoke)
                {
                    var outward = Spoke(sides > MostFlats ? spoke : side + 0.5f);
                    return new(new Vector3(x, y, point.Z) + Spoke(spoke) * point.Radius, (outward * run.X - Vector3.UnitZ * run.Y).Normalized, shade * (0.93f + 0.12f * outward.Y));
                }

                facets.Add(alloy, At(from, side), At(from, side + 1), At(to, side + 1), At(to, side));
            }
        }
    }
}
