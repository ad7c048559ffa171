using System.Collections;
using System.Runtime.InteropServices;

namespace Hexwarden.Content;

/// <summary>Collects painted faces under a stack of transforms. The shapes are its extension methods.</summary>
public class MeshBuilder
{
    const float NarrowestDividedFace = 0.7f;

    /// <summary>Nobody comes close to what is higher than this, so its cells are twice the size.</summary>
    const float CoarseAbove = 9;

    readonly List<Vector3> positions = [], normals = [];
    readonly List<Finish> finishes = [];
    readonly List<int> bones = [], indices = [];
    readonly Dictionary<(int, int, int), int> cornersOfFace = [];

    /// <summary>From where shapes are now drawn to the mesh's own space.</summary>
    public Matrix4x4 Matrix { get; private set; } = Matrix4x4.Identity;

    /// <summary>The bone that carries what is drawn next.</summary>
    public int Bone { get; set; }

    /// <summary>Broad faces are cut into cells of this size, so that baked light has vertices to lie on; 0 leaves them whole.</summary>
    public float Grain { get; set; }

    public int TriangleCount => indices.Count / 3;
    public Bounds Bounds => Polygon.BoundsOf(CollectionsMarshal.AsSpan(positions));

    /// <summary>Moves, turns and scales what is drawn until the result is disposed.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) => At(position, Rotation.Euler(euler), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var scope = new Scope(this, Matrix);
        Matrix = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position) * Matrix;
        return scope;
    }

    public Scope At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), new Vector3(0, yaw, 0));

    /// <summary>Draws something as it is, and again on the other side of x.</summary>
    public MeshBuilder Mirror(Action draw)
    {
        draw();
        using (At(default, Quaternion.Identity, new Vector3(-1, 1, 1)))
            draw();
        return this;
    }

    /// <summary>Draws a row that is centred on the origin.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(step * (i - (count - 1) / 2f)))
                draw(i);
        }
        return this;
    }

    /// <summary>Draws something turned about y in equal steps.</summary>
    public MeshBuilder Around(int count, Action<int> draw, float firstYaw = 0)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(0, 0, 0, firstYaw + 360f * i / count))
                draw(i);
        }
        return this;
    }

    /// <summary>A flat, convex face that looks roughly <paramref name="outward"/>, whichever way its corners run.</summary>
    public MeshBuilder Face(Finish finish, Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], Matrix);
        if (Vector3.Dot(Polygon.AreaVector(corners), outward) < 0 != IsMirrored)
            placed.Reverse();

        var area = Polygon.AreaVector(placed);
        if (area.LengthSquared() < 1e-16f)
            return this;

        var normal = area / area.Length();
        cornersOfFace.Clear();
        if (Grain > 0 && area.Length() / Polygon.BoundsOf(placed).Size.Length() > NarrowestDividedFace)
            AddDivided(finish, normal, placed);
        else
            AddFan(finish, normal, placed, shareCorners: false);
        return this;
    }

    /// <summary>A smooth band between two loops of as many points, each point with a normal of its own.</summary>
    public MeshBuilder Band(Finish finish, ReadOnlySpan<(Vector3 Point, Vector3 Normal)> from, ReadOnlySpan<(Vector3 Point, Vector3 Normal)> to)
    {
        Matrix4x4.Invert(Matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        int first = positions.Count, count = from.Length;
        foreach (var (point, normal) in (ReadOnlySpan<(Vector3, Vector3)>)[.. from, .. to])
            AddVertex(finish, Vector3.Transform(point, Matrix), Vector3.Normalize(Vector3.TransformNormal(normal, normalMatrix)));

        for (var i = 0; i < count; i++)
        {
            int here = first + i, next = first + (i + 1) % count;
            AddFacingNormals(here, next, next + count);
            AddFacingNormals(here, next + count, here + count);
        }
        return this;
    }

    /// <summary>The mesh, with creases darkened as far as a share of its own size.</summary>
    public MeshData Build()
    {
        var data = BuildUnshaded();
        AmbientOcclusion.Bake(data, reach: Bounds.Size.Length() * 0.1f);
        return data;
    }

    public MeshData BuildUnshaded() => new()
    {
        Positions = [.. positions],
        Normals = [.. normals],
        Indices = [.. indices],
        Colors = [.. finishes.Select(finish => finish.Color)],
        Finishes = [.. finishes.Select(finish => new Vector4(finish.Glow, finish.Gloss, finish.Metal, 0))],
        BoneWeights = bones.Exists(bone => bone != 0) ? [.. bones.Select(BoneWeight.Rigid)] : null,
    };

    /// <summary>Forgets every face drawn so far, and the room they took.</summary>
    public void Clear()
    {
        foreach (var list in (IList[])[positions, normals, finishes, bones, indices])
            list.Clear();
        (positions.Capacity, normals.Capacity, finishes.Capacity, bones.Capacity, indices.Capacity) = (0, 0, 0, 0, 0);
        cornersOfFace.Clear();
        cornersOfFace.TrimExcess();
    }

    public Material MaterialAt(int vertex) => finishes[vertex].Material ?? Materials.Plain;

    bool IsMirrored => Matrix.GetDeterminant() < 0;

    void AddDivided(Finish finish, Vector3 normal, ReadOnlySpan<Vector3> corners)
    {
        var bounds = Polygon.BoundsOf(corners);
        var grain = bounds.Min.Y >= CoarseAbove ? Grain * 2 : Grain;
        for (var axis = 0; axis < 3; axis++)
        {
            if (bounds.Size[axis] <= grain * 1.3f)
                continue;

            // Cutting on one grid lets neighbouring faces meet vertex to vertex.
            var cut = MathF.Round(bounds.Center[axis] / grain) * grain;
            AddDivided(finish, normal, CollectionsMarshal.AsSpan(Polygon.Clip(corners, axis, cut, side: -1)));
            AddDivided(finish, normal, CollectionsMarshal.AsSpan(Polygon.Clip(corners, axis, cut, side: 1)));
            return;
        }
        AddFan(finish, normal, corners, shareCorners: true);
    }

    void AddFan(Finish finish, Vector3 normal, ReadOnlySpan<Vector3> corners, bool shareCorners)
    {
        Span<int> fan = stackalloc int[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var key = (Maths.RoundToInt(corners[i].X * 200), Maths.RoundToInt(corners[i].Y * 200), Maths.RoundToInt(corners[i].Z * 200));
            if (!shareCorners)
                fan[i] = AddVertex(finish, corners[i], normal);
            else if (!cornersOfFace.TryGetValue(key, out fan[i]))
                fan[i] = cornersOfFace[key] = AddVertex(finish, corners[i], normal);
        }
        for (var i = 2; i < fan.Length; i++)
            indices.AddRange(fan[0], fan[i - 1], fan[i]);
    }

    void AddFacingNormals(int a, int b, int c)
    {
        var facing = Vector3.Dot(Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]), normals[a] + normals[b] + normals[c]);
        if (facing != 0)
            indices.AddRange(a, facing > 0 ? b : c, facing > 0 ? c : b);
    }

    int AddVertex(Finish finish, Vector3 position, Vector3 normal)
    {
        positions.Add(position);
        normals.Add(normal);
        finishes.Add(finish);
        bones.Add(Bone);
        return positions.Count - 1;
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => builder.Matrix = before;
    }
}
