namespace Hexwarden.Engine;

public enum TextAlign { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

public static class TextAligns
{
    /// <summary>The named place as a share of a rectangle, from its bottom left.</summary>
    public static Vector2 ToPoint(this TextAlign align) => new((int)align % 3 * 0.5f, 1 - (int)align / 3 * 0.5f);
}
