/// <summary>An interface image that leans: its top is moved right by <see cref="skewX"/> and its right up by <see cref="skewY"/>, the other sides the other way.</summary>
public sealed class Skewed : QuadGraphic
{
    public float skewX;
    public float skewY;

    public override void PlaceCorners(Rect area, Span<Vector2> corners)
    {
        corners[0] = new(area.Min.X - skewX, area.Min.Y - skewY);
        corners[1] = new(area.Min.X + skewX, area.Max.Y - skewY);
        corners[2] = new(area.Max.X + skewX, area.Max.Y + skewY);
        corners[3] = new(area.Max.X - skewX, area.Min.Y + skewY);
    }
}
