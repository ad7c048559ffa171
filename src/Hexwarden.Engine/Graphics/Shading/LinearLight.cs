namespace Hexwarden.Engine;

/// <summary>
/// Colours are picked by eye, and light adds up linearly. Squaring stands in for the display's curve here and in the
/// shaders: it is close enough, and a software rasteriser pays dearly for a real power per pixel.
/// </summary>
public static class LinearLight
{
    /// <summary>A colour brighter than white keeps its brightness: only its hue goes through the curve.</summary>
    public static Vector4 From(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        return new Vector4(rgb * rgb / MathF.Max(1, MathF.Max(rgb.X, MathF.Max(rgb.Y, rgb.Z))), color.A);
    }

    public static Color ToColor(Vector4 light)
    {
        var rgb = Vector3.SquareRoot(light.AsVector3() * MathF.Max(1, MathF.Max(light.X, MathF.Max(light.Y, light.Z))));
        return new Color(rgb.X, rgb.Y, rgb.Z, light.W);
    }
}
