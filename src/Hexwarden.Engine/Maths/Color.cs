/*
 * Holds four float channels and does most of its arithmetic through Vector4, so the operators
 * treat alpha like any other channel. Sums and products are left unclamped, which lets glowing
 * values above 1 pass through a chain of operations. Only the blend factor of Lerp and the bytes
 * written by ToHex are limited.
 */
namespace Hexwarden.Engine;

/// <summary>A colour as an artist picks it (sRGB), with straight alpha. Channels may pass 1 for things that glow.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 0.92f, 0.016f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    /// <summary>
    /// Fades alpha along with the colour; use Shaded to keep the alpha.
    /// </summary>
    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>"RRGGBB".</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Brighter or darker, with the alpha kept.</summary>
    public readonly Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 becomes 128, written as 80.
    /// Clamping first keeps a glowing channel at FF, so it never needs a third digit.
    /// </summary>
    static int ToByte(float channel) => (int)(Maths.Clamp01(channel) * 255f + 0.5f);
}
