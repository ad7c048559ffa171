namespace Hexwarden.Engine;

/// <summary>The vertices and triangles of a mesh. A triangle (a, b, c) faces the way Cross(b - a, c - a) points.</summary>
public sealed class MeshData
{
    public Vector3[] Positions = [];
    public int[] Indices = [];
    public Vector3[]? Normals;
    public Vector2[]? Uvs;
    public Color[]? Colors;

    /// <summary>Glow, gloss and metal per vertex, so that a model of many finishes is still one draw.</summary>
    public Vector4[]? Finishes;

    public BoneWeight[]? BoneWeights;

    /// <summary>Per bone, from the mesh's space to the bone's.</summary>
    public Matrix4x4[]? BindPoses;

    /// <summary>One run of indices per material; none means a single run of them all.</summary>
    public SubMesh[]? SubMeshes;
}

public readonly record struct SubMesh(int FirstIndex, int IndexCount);

/// <summary>Up to four bones that move a vertex, and their shares of it.</summary>
public readonly record struct BoneWeight(Vector4 Indices, Vector4 Weights)
{
    public static BoneWeight Rigid(int bone) => new(new Vector4(bone, 0, 0, 0), Vector4.UnitX);
}
