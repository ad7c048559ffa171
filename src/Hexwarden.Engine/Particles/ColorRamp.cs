namespace Hexwarden.Engine;

/// <summary>A colour over a life, from 0 to 1, blended between stops in rising order.</summary>
public sealed class ColorRamp(params (float At, Color Color)[] stops)
{
    public static implicit operator ColorRamp(Color color) => new((0, color));

    /// <summary>Fades in until <paramref name="peak"/>, then out.</summary>
    public static ColorRamp Fade(Color color, float peak = 0) => new((0, peak > 0 ? color.WithAlpha(0) : color), (peak, color), (1, color.WithAlpha(0)));

    public Color Evaluate(float at)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (at < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, (at - stops[i - 1].At) / (stops[i].At - stops[i - 1].At));
        }
        return stops[^1].Color;
    }
}
