/*
 * Hashes the four corners of a grid cell into diagonal gradients, then blends their slopes along x
 * and finally y. A corner's own slope is zero there, which is why whole coordinates give 0.5.
 */
namespace Hexwarden.Engine;

/// <summary>Gradient noise that is the same in every process.</summary>
public static class Noise
{
    /// <summary>Smooth noise in 0..1 that is 0.5 on whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int column = Maths.FloorToInt(x), row = Maths.FloorToInt(y);
        float u = x - column, v = y - row;
        var below = Maths.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1f, v), Fade(u));
        var above = Maths.Lerp(Slope(column, row + 1, u, v - 1f), Slope(column + 1, row + 1, u - 1f, v - 1f), Fade(u));
        return Maths.Clamp01(0.5f + 0.5f * Maths.Lerp(below, above, Fade(v)));
    }

    /// <summary>
    /// Flat at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    static float Slope(int column, int row, float u, float v)
    {
        var bits = (uint)column * 0x9E3779B1u ^ (uint)row * 0x85EBCA77u;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
        // Two hash bits pick the signs, giving four possible diagonals.
        return ((bits & 1u << 30) == 0 ? u : -u) + ((bits & 1u << 31) == 0 ? v : -v);
    }
}
