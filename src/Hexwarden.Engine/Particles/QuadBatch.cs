/*
 * Collects quads in a mesh whose buffers grow but are kept between frames. Add writes four
 * vertices for each quad, while the indices are written only in Grow, since their pattern never
 * changes. Submit draws just the part in use and resets the count.
 */
namespace Hexwarden.Engine;

/// <summary>One end of a quad: its middle, and the way from there to one corner.</summary>
readonly record struct QuadEdge(Vector3 Middle, Vector3 Across, float U, Color Color);

/// <summary>This frame's quads of one material, gathered into one mesh.</summary>
sealed class QuadBatch(Material material, int layer)
{
    readonly Mesh mesh = new("Particles", new MeshData { Uvs = [], Colors = [] });
    int quads;

    public void Add(in QuadEdge tail, in QuadEdge head, ParticleLook look)
    {
        var data = mesh.Data;
        int first = quads++ * 4;
        // Vertices go in fours and capacity is a multiple of four, so equality is enough to detect
        // a full buffer.
        if (first == data.Positions.Length)
            Grow(data);
        Write(data, first, tail, look);
        Write(data, first + 2, head, look);
    }

    public void Submit()
    {
        if (quads == 0)
            return;
        mesh.Update(quads * 4, quads * 6);
        Graphics.Submit(mesh, material, Matrix4x4.Identity, layer, castsShadows: false);
        quads = 0;
    }

    static void Write(MeshData data, int at, in QuadEdge edge, ParticleLook look)
    {
        (data.Positions[at], data.Positions[at + 1]) = (edge.Middle - edge.Across, edge.Middle + edge.Across);
        (data.Uvs![at], data.Uvs[at + 1]) = (new Vector2(edge.U, look.UvMin.Y), new Vector2(edge.U, look.UvMax.Y));
        data.Colors![at] = data.Colors[at + 1] = edge.Color;
    }

    static void Grow(MeshData data)
    {
        // Half the vertex count is twice the quad count: 1024 vertices hold 256 quads, and the
        // next capacity is 512.
        int capacity = Math.Max(256, data.Positions.Length / 2);
        Array.Resize(ref data.Positions, capacity * 4);
        Array.Resize(ref data.Uvs, capacity * 4);
        Array.Resize(ref data.Colors, capacity * 4);
        ReadOnlySpan<int> corners = [0, 1, 2, 2, 1, 3];
        data.Indices = new int[capacity * 6];
        // Index 7 belongs to quad 1, corner 1, and so becomes 4 + 1 = 5.
        for (int i = 0; i < data.Indices.Length; i++)
            data.Indices[i] = i / 6 * 4 + corners[i % 6];
    }
}
