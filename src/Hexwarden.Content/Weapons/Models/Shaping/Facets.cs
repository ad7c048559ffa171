namespace Hexwarden.Content;

/// <summary>A corner of a face, and how bright its alloy is there.</summary>
readonly record struct Corner(Vector3 Position, Vector3 Normal, float Shade = 1, int? Bone = null);

/// <summary>Collects flat convex faces into a mesh. Each is wound to agree with its normals, so a mirrored frame needs no care.</summary>
sealed class Facets
{
    const float RepeatsPerMetre = 7;

    readonly List<Vector3> positions = [], normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color> colors = [];
    readonly List<Vector4> finishes = [];
    readonly List<BoneWeight> weights = [];
    readonly List<int> indices = [];

    /// <summary>From the space that corners are given in to the mesh's.</summary>
    public Matrix4x4 Frame { get; set; } = Matrix4x4.Identity;

    public int Bone { get; set; }

    /// <summary>While set, faces are dropped.</summary>
    public bool Skipping { get; set; }

    public void Add(Alloy alloy, params ReadOnlySpan<Corner> corners)
    {
        if (Skipping)
            return;

        int first = positions.Count;
        var facing = Vector3.Abs(corners[0].Normal);
        foreach (var corner in corners)
        {
            var point = Vector3.Transform(corner.Position, Frame);
            positions.Add(point);
            normals.Add(Vector3.Normalize(Vector3.TransformNormal(corner.Normal, Frame)));
            uvs.Add(RepeatsPerMetre * (facing.X > 0.6f ? new Vector2(point.Z, point.Y) : facing.Y > 0.6f ? new(point.Z, point.X) : new(point.X, point.Y)));
            colors.Add(alloy.Glow > 0 ? alloy.Color : alloy.Color.Shaded(corner.Shade));
            finishes.Add(new(alloy.Glow, alloy.Gloss, alloy.Metal, 0));
            weights.Add(BoneWeight.Rigid(corner.Bone ?? Bone));
        }

        for (int next = first + 2; next < positions.Count; next++)
        {
            float agreement = Vector3.Dot(Vector3.Cross(positions[next - 1] - positions[first], positions[next] - positions[first]), normals[first]);
            if (agreement != 0)
                indices.AddRange(agreement > 0 ? [first, next - 1, next] : [first, next, next - 1]);
        }
    }

    public MeshData ToMesh(Skeleton? skeleton) => new()
    {
        Positions = [.. positions],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        Finishes = [.. finishes],
        Indices = [.. indices],
        BoneWeights = skeleton == null ? null : [.. weights],
        BindPoses = skeleton?.BindPoses(),
    };
}
