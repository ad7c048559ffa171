using System.Runtime.InteropServices;

namespace GpuCrowd;

/// <summary>
/// The bone matrices of every baked frame of one model. A frame is a block of texels, blocks fill a texture row by row,
/// and a bone takes four texels of its block: one for each row of its matrix.
/// </summary>
public sealed record AnimationTexture(string name, Texture[] boneTexture, int blockWidth, int blockHeight)
{
    public const int TexelsPerBone = 4, BytesPerTexel = 8;

    public int BoneCapacity => blockWidth / TexelsPerBone * blockHeight;

    public static Texture CreateTexture(string name, int width, int height, byte[] texels) =>
        new(name, width, height, () => texels, TextureFormat.RgbaHalf) { Filter = TextureFilter.Point };

    public int FrameCapacity(int texture) => boneTexture[texture].Width / blockWidth * (boneTexture[texture].Height / blockHeight);

    /// <summary>From the model at rest to the model in that frame.</summary>
    public Matrix4x4 ReadBone(int texture, int frame, int bone)
    {
        var texels = TexelsOf(texture, frame, bone);
        var matrix = Matrix4x4.Identity;
        for (var i = 0; i < 12; i++)
            matrix[i % 4, i / 4] = (float)texels[i];
        return matrix;
    }

    public void WriteBone(int texture, int frame, int bone, Matrix4x4 matrix)
    {
        var texels = TexelsOf(texture, frame, bone);
        for (var i = 0; i < 16; i++)
            texels[i] = (Half)matrix[i % 4, i / 4];
    }

    Span<Half> TexelsOf(int texture, int frame, int bone)
    {
        var width = boneTexture[texture].Width;
        var (blockRow, blockColumn) = Math.DivRem(frame, width / blockWidth);
        var (boneRow, boneColumn) = Math.DivRem(bone, blockWidth / TexelsPerBone);
        var first = (blockRow * blockHeight + boneRow) * width + blockColumn * blockWidth + boneColumn * TexelsPerBone;
        return MemoryMarshal.Cast<byte, Half>(boneTexture[texture].Pixels.AsSpan(first * BytesPerTexel, TexelsPerBone * BytesPerTexel));
    }
}
