using System.Runtime.CompilerServices;

namespace Hexwarden.Content;

/// <summary>A point within one piece of a tiling.</summary>
/// <param name="Edge">How far it is from the piece's border, in widths of the whole tile.</param>
/// <param name="Luck">A number in 0..1 that is the same all over the piece.</param>
/// <param name="Offset">Where it lies from the piece's middle.</param>
readonly record struct Piece(float Edge, float Luck, Vector2 Offset);

/// <summary>Noise and ways to divide the unit square, all of which repeat without a seam.</summary>
static class Tiling
{
    /// <summary>Fractal noise in about -1..1, with so many blotches across and up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Blotches(float u, float v, int across, int up, int octaves)
    {
        float sum = 0, weight = 1.2f;
        for (var octave = 0; octave < octaves; octave++, across *= 2, up *= 2, weight *= 0.58f)
        {
            float x = (u + 1) * across, y = (v + 1) * up;
            int left = (int)x % across, right = (left + 1) % across, low = (int)y % up + up, high = ((int)y + 1) % up + up;
            float tx = Ease(x - (int)x), ty = Ease(y - (int)y);
            sum += (float.Lerp(float.Lerp(Luck(left, low), Luck(right, low), tx), float.Lerp(Luck(left, high), Luck(right, high), tx), ty) - 0.5f) * weight;
        }
        return sum;
    }

    /// <summary>Courses of blocks, every other one shifted by half a block.</summary>
    public static Piece Blocks(float u, float v, int across, int courses)
    {
        var row = (int)(v * courses);
        var x = u * across + row % 2 * 0.5f;
        var offset = new Vector2((x % 1 - 0.5f) / across, (v * courses % 1 - 0.5f) / courses);
        return new(MathF.Min(0.5f / across - MathF.Abs(offset.X), 0.5f / courses - MathF.Abs(offset.Y)), Luck((int)x % across, row), offset);
    }

    /// <summary>Five hexagons across and six rows up: the smallest count that is nearly regular in a square.</summary>
    public static Piece Hexagons(float u, float v)
    {
        const int Across = 5, Rows = 6;
        const float RowPitch = 0.8660254f;
        var best = new Piece(float.MinValue, 0, default);
        for (var row = (int)(v * Rows); row <= (int)(v * Rows) + 1; row++)
        {
            var x = u * Across + row % 2 * 0.5f;
            var offset = new Vector2(x % 1 - 0.5f, (v * Rows - row) * RowPitch);
            var edge = (0.5f - MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.X) * 0.5f + MathF.Abs(offset.Y) * RowPitch)) / Across;
            if (edge > best.Edge)
                best = new(edge, Luck((int)x % Across, row % Rows + 7), offset / Across);
        }
        return best;
    }

    /// <summary>Irregular pieces, as of dried mud or cooled slag.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Piece Shards(float u, float v, int across)
    {
        var point = new Vector2(u + 1, v + 1) * across;
        var (nearest, second, luck, offset) = (9f, 9f, 0f, Vector2.Zero);
        for (var y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
        {
            for (var x = (int)point.X - 1; x <= (int)point.X + 1; x++)
            {
                var away = point - new Vector2(x + Luck(x % across, y % across), y + Luck(y % across + 31, x % across));
                var distance = away.Length();
                if (distance < nearest)
                    (second, nearest, luck, offset) = (nearest, distance, Luck(x % across + 57, y % across), away);
                else if (distance < second)
                    second = distance;
            }
        }
        return new((second - nearest) / (2 * across), luck, offset / across);
    }

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one level to the other.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Ramp(float from, float to, float value) => Ease(float.ClampNative((value - from) / (to - from), 0, 1));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Ease(float t) => t * t * (3 - 2 * t);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Luck(int x, int y)
    {
        var bits = (uint)(x + 3) * 0x9E3779B1u ^ (uint)(y + 5) * 0x85EBCA77u;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
        return ((bits ^ bits >> 13) * 0x297A2D39u >> 8) / 16777216f;
    }
}
