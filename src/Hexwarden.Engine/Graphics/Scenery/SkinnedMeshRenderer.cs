namespace Hexwarden.Engine;

/// <summary>Shows a mesh bent by bones. The vertices are moved on the device.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    /// <summary>What fits in the vertex uniforms that every OpenGL 3.3 device has.</summary>
    public const int MostBones = 80;

    internal static readonly KeywordSet Skinned = KeywordSet.Of("SKINNED");

    static readonly ShaderProperty BonesId = "_Bones";

    /// <summary>In the order of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            if (BoneCount == 0)
                return (Mesh?.Bounds ?? default).Transformed(Transform.Matrix);

            var bounds = Bounds.Empty;
            for (var bone = 0; bone < BoneCount; bone++)
            {
                if (Mesh!.BoneBounds[bone] is { IsEmpty: false } box)
                    bounds = bounds.Including(box.Transformed(SkinMatrix(bone)));
            }
            return bounds;
        }
    }

    internal override Matrix4x4 DrawMatrix => BoneCount == 0 ? Transform.Matrix : Matrix4x4.Identity;

    int BoneCount => Math.Min(Bones.Length, Mesh?.Data.BindPoses?.Length ?? 0);

    /// <summary>Puts the present pose into the renderer's properties, three rows to a bone.</summary>
    internal void CapturePose()
    {
        var count = BoneCount;
        if (count > MostBones)
            throw new InvalidOperationException($"{this} has {count} bones; a mesh may have {MostBones}.");

        Span<Vector4> rows = stackalloc Vector4[count * 3];
        for (var bone = 0; bone < count; bone++)
        {
            var matrix = Matrix4x4.Transpose(SkinMatrix(bone));
            (rows[bone * 3], rows[bone * 3 + 1], rows[bone * 3 + 2]) = (matrix.X, matrix.Y, matrix.Z);
        }
        Properties.SetVectors(BonesId, rows);
        Properties.SetKeywords(Skinned, count > 0);
    }

    Matrix4x4 SkinMatrix(int bone) => Mesh!.Data.BindPoses![bone] * Bones[bone].Matrix;
}
