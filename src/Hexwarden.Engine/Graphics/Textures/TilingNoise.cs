namespace Hexwarden.Engine;

/// <summary>Seamless fractal noise for clouds, mist and ripples.</summary>
public static class TilingNoise
{
    const int Size = 256;

    /// <summary>Four unrelated fields, each channel finer than the one before.</summary>
    public static Texture Texture { get; } = Texture.Paint("Tiling noise", Size, Size,
        (u, v) => new Color(Fractal(u, v, 4, 6), Fractal(u, v, 6, 5), Fractal(u, v, 12, 4), Fractal(u, v, 24, 3)), filter: TextureFilter.Linear);

    /// <summary>About a half on average; repeats when u or v grows by 1.</summary>
    public static float Fractal(float u, float v, int cells, int octaves)
    {
        float sum = 0.5f, weight = 0.8f;
        for (var octave = 0; octave < octaves; octave++, cells *= 2, weight *= 0.52f)
            sum += Gradient(u * cells, v * cells, cells) * weight;
        return sum;
    }

    static float Gradient(float x, float y, int period)
    {
        int column = Maths.FloorToInt(x), row = Maths.FloorToInt(y);
        float u = x - column, v = y - row, across = Maths.SmoothStep(0, 1, u);
        return float.Lerp(float.Lerp(Slope(0, 0), Slope(1, 0), across), float.Lerp(Slope(0, 1), Slope(1, 1), across), Maths.SmoothStep(0, 1, v));

        float Slope(int right, int up)
        {
            var bits = (uint)((column + right) % period) * 0x9E3779B1u ^ (uint)((row + up) % period + period) * 0x85EBCA77u;
            bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
            return ((bits >> 24) / 127.5f - 1) * (u - right) + ((bits >> 16 & 255) / 127.5f - 1) * (v - up);
        }
    }
}
