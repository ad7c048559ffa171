namespace Hexwarden.Engine;

/// <summary>
/// Merges scenery that never moves into one mesh per material and patch of ground: few draws, yet still culled. Batches of
/// scenery that is hidden, whether not yet shown or shown before, are kept until the scene changes, so that a part of the
/// scene that comes into view is not merged again in the frame in which it appears.
/// </summary>
sealed class StaticBatches
{
    const float PatchSize = 32;

    readonly Dictionary<Key, Batch> spare = [];
    bool stale;

    public Batch[] All { get; private set; } = [];

    /// <summary>The batches kept for hidden scenery.</summary>
    public IEnumerable<Batch> Spare => spare.Values;

    public void Invalidate() => stale = true;

    /// <summary>Merges scenery that is not shown yet, ahead of its first appearance.</summary>
    public void Prepare(IEnumerable<Renderer> hidden)
    {
        foreach (var batch in Group(hidden))
            spare[batch.Key] = batch;
    }

    /// <summary>The scene has changed: what was kept belongs to the one before.</summary>
    public void Forget() => spare.Clear();

    public void Refresh(List<Renderer> renderers)
    {
        if (stale)
            Rebuild(renderers);
        stale = false;
    }

    void Rebuild(List<Renderer> renderers)
    {
        var previous = All;
        foreach (var batch in previous)
            spare[batch.Key] = batch;
        All = [.. Group(renderers)];
        foreach (var batch in All)
            spare.Remove(batch.Key);
        foreach (var piece in previous.SelectMany(batch => batch.Pieces))
            piece.Renderer.IsBatched = false;
        foreach (var piece in All.SelectMany(batch => batch.Pieces))
            piece.Renderer.IsBatched = true;
    }

    /// <summary>Reuses a kept batch of the same pieces where there is one.</summary>
    IEnumerable<Batch> Group(IEnumerable<Renderer> renderers) =>
        renderers.Where(CanMerge).GroupBy(KeyOf).Where(group => group.Skip(1).Any()).Select(group =>
        {
            Piece[] pieces = [.. group.Select(renderer => new Piece(renderer, renderer.Mesh!, renderer.Transform.Matrix))];
            return spare.TryGetValue(group.Key, out var old) && old.Pieces.ToHashSet().SetEquals(pieces)
                ? old
                : new Batch(group.Key, pieces, new Mesh($"Batch of {group.Key.Material}", Merge(pieces)));
        });

    static bool CanMerge(Renderer renderer) =>
        renderer is MeshRenderer { IsStatic: true, Mesh.Data.SubMeshes: null, Materials: [_], OwnProperties: null, LodGroup: null, HasWillDraw: false };

    static Key KeyOf(Renderer renderer)
    {
        var (patch, data) = (renderer.Bounds.Center / PatchSize, renderer.Mesh!.Data);
        return new Key(renderer.Material, renderer.Object.Layer, renderer.CastsShadows, data.Finishes != null, Maths.FloorToInt(patch.X), Maths.FloorToInt(patch.Z));
    }

    static MeshData Merge(Piece[] pieces)
    {
        var count = pieces.Sum(piece => piece.Mesh.VertexCount);
        var merged = new MeshData
        {
            Positions = new Vector3[count],
            Normals = new Vector3[count],
            Uvs = new Vector2[count],
            Colors = new Color[count],
            Finishes = pieces[0].Mesh.Data.Finishes == null ? null : new Vector4[count],
            Indices = new int[pieces.Sum(piece => piece.Mesh.IndexCount)],
        };

        int vertex = 0, index = 0;
        foreach (var (_, mesh, matrix) in pieces)
        {
            var data = mesh.Data;
            var normalMatrix = Matrix4x4.Transpose(Projections.Inverse(matrix));
            var mirrored = matrix.GetDeterminant() < 0;
            for (var i = 0; i < mesh.IndexCount; i++)
                merged.Indices[index++] = vertex + data.Indices[mirrored ? mesh.IndexCount - 1 - i : i];
            data.Finishes?.AsSpan(0, mesh.VertexCount).CopyTo(merged.Finishes.AsSpan(vertex));
            for (var i = 0; i < mesh.VertexCount; i++, vertex++)
            {
                merged.Positions[vertex] = Vector3.Transform(data.Positions[i], matrix);
                merged.Normals[vertex] = Vector3.TransformNormal(data.Normals?[i] ?? Vector3.UnitY, normalMatrix).Normalized;
                merged.Uvs[vertex] = data.Uvs?[i] ?? default;
                merged.Colors[vertex] = data.Colors?[i] ?? Color.White;
            }
        }
        return merged;
    }

    public readonly record struct Key(Material Material, int Layer, bool CastsShadows, bool HasFinishes, int PatchX, int PatchZ);

    public readonly record struct Piece(Renderer Renderer, Mesh Mesh, Matrix4x4 Matrix);

    public sealed record Batch(Key Key, Piece[] Pieces, Mesh Mesh);
}
