namespace Hexwarden.Engine;

/// <summary>Geometry that belongs to no device or host, so it can be made once and kept for the life of the process.</summary>
public sealed class Mesh : ILazyAsset
{
    readonly Lazy<MeshData> data;
    Bounds? bounds;
    Bounds[]? boneBounds;
    int? vertexCount, indexCount;

    public Mesh(string name, MeshData data) => (Name, this.data) = (name, new Lazy<MeshData>(data));

    /// <param name="make">Runs when the data is first needed, perhaps on a worker thread.</param>
    public Mesh(string name, Func<MeshData> make) => (Name, data) = (name, new Lazy<MeshData>(make));

    public static Mesh Cube { get; } = new("Cube", BasicShapes.Cube);

    /// <summary>A unit square in the xy plane, facing -z.</summary>
    public static Mesh Quad { get; } = new("Quad", BasicShapes.Quad);

    public static Mesh Sphere { get; } = new("Sphere", () => BasicShapes.Sphere(rings: 12, segments: 20));

    /// <summary>One triangle that covers clip space.</summary>
    public static Mesh FullScreen { get; } = new("Full screen", BasicShapes.FullScreenTriangle);

    public string Name { get; }
    public MeshData Data => data.Value;
    public int VertexCount => vertexCount ?? Data.Positions.Length;
    public int IndexCount => indexCount ?? Data.Indices.Length;
    public int SubMeshCount => Data.SubMeshes?.Length ?? 1;

    /// <summary>Counts the changes, so that a device knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public Bounds Bounds
    {
        get => bounds ??= Measure(Data.Positions.AsSpan(0, VertexCount));
        set => bounds = value;
    }

    /// <summary>Per bone, the box around the vertices that it moves.</summary>
    internal Bounds[] BoneBounds => boneBounds ??= MeasureBones(Data);

    bool ILazyAsset.IsMade => data.IsValueCreated;

    public SubMesh GetSubMesh(int index) => Data.SubMeshes?[index] ?? new SubMesh(0, IndexCount);

    /// <summary>Call after writing into <see cref="Data"/>; only the first so many vertices and indices count.</summary>
    public void Update(int vertexCount, int indexCount)
    {
        (this.vertexCount, this.indexCount) = (vertexCount, indexCount);
        (bounds, boneBounds) = (null, null);
        Version++;
    }

    public override string ToString() => Name;

    void ILazyAsset.Make() => _ = Data;

    static Bounds[] MeasureBones(MeshData data)
    {
        var boxes = Enumerable.Repeat(Bounds.Empty, data.BindPoses?.Length ?? 0).ToArray();
        foreach (var (position, (bones, weights)) in data.Positions.Zip(data.BoneWeights ?? []))
        {
            for (var slot = 0; slot < 4; slot++)
            {
                if (weights[slot] > 0)
                    boxes[(int)bones[slot]] = boxes[(int)bones[slot]].Including(position);
            }
        }
        return boxes;
    }

    static Bounds Measure(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        Vector3 min = points[0], max = min;
        foreach (var point in points)
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return new Bounds(min, max);
    }
}
