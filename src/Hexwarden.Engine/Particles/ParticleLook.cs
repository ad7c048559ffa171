namespace Hexwarden.Engine;

public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out behind itself along its motion: sparks, tracers.</summary>
    Trailing,

    /// <summary>Drawn out ahead of itself along its motion: tongues of flame.</summary>
    Leading,

    /// <summary>In the emitter's xy plane: ripples, shock rings.</summary>
    Flat,
}

/// <summary>How a particle or a trail is drawn. All that share a material and a layer are one draw call.</summary>
/// <param name="UvMin">With <paramref name="UvMax"/>, its part of the material's texture. U runs from tail to head.</param>
public sealed record ParticleLook(Material Material, Vector2 UvMin, Vector2 UvMax)
{
    public ParticleFacing Facing { get; init; }

    /// <summary>When drawn along its motion: the length as a multiple of the size.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>When drawn along its motion: the seconds of travel added to the length.</summary>
    public float Stretch { get; init; }
}
