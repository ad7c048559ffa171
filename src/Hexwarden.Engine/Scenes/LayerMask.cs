/*
 * Holds a set of layers as the bits of one int, layer n being bit n, so that sets combine with
 * plain bitwise operators.
 */
namespace Hexwarden.Engine;

/// <summary>A set of layers (<see cref="SceneLayers"/>). The default holds none.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask Nothing = new(0);
    public static readonly LayerMask Everything = new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        // Layers 0 and 3 give 1 | 8 = 9; no layers give the empty set.
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
