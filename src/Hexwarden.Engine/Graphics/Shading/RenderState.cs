namespace Hexwarden.Engine;

public enum BlendMode
{
    Opaque,
    Alpha,
    Add,
    Premultiplied,

    /// <summary>Adds to what is there after dimming that by the source's alpha.</summary>
    Attenuate,
}

public enum DepthMode
{
    Write,
    Test,
    Off,

    /// <summary>Draws only where something solid is nearer: the far side of a light's or a decal's volume.</summary>
    Behind,
}

public enum CullMode { Back, Front, Off }

/// <summary>How a draw meets what is already in the target.</summary>
public readonly record struct RenderState(BlendMode Blend, DepthMode Depth, CullMode Cull)
{
    /// <summary>Swaps front and back faces, for geometry or views that a mirror has turned inside out.</summary>
    public bool Mirrored { get; init; }

    /// <summary>Squeezes depth into a sliver at the near plane, in front of the whole world.</summary>
    public bool InFront { get; init; }
}
