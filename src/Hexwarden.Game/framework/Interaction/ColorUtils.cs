namespace Gunframe;

public static class ColorUtils
{
    /// <summary>The colour as a rich-text tag wants it, without alpha.</summary>
    public static string ColorToHex(Color color) => "#" + color.ToHex();
}
