namespace Hexwarden.Engine;

/// <summary>One run of a mesh's indices, drawn once for each matrix.</summary>
public readonly ref struct DrawCall
{
    public required Mesh Mesh { get; init; }
    public required SubMesh Range { get; init; }
    public required ReadOnlySpan<Matrix4x4> Instances { get; init; }
    public required ShaderVariant Variant { get; init; }
    public required RenderState State { get; init; }
    public required Material Material { get; init; }
    public required PropertyBlock Globals { get; init; }
    public PropertyBlock? Properties { get; init; }

    /// <summary>In the target's pixels; nothing is drawn outside it.</summary>
    public Rect? Clip { get; init; }

    /// <summary>How many of its sharpest mip levels a texture goes without.</summary>
    public int DroppedMips { get; init; }

    public ReadOnlySpan<float> FindNumbers(ShaderProperty name)
    {
        if (Properties != null && Properties.GetNumbers(name) is { IsEmpty: false } own)
            return own;
        return Material.GetNumbers(name) is { IsEmpty: false } shared ? shared : Globals.GetNumbers(name);
    }

    public Texture? FindTexture(ShaderProperty name) => Properties?.GetTexture(name) ?? Material.GetTexture(name) ?? Globals.GetTexture(name);
}
