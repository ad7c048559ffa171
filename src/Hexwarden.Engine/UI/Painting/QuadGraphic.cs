namespace Hexwarden.Engine;

/// <summary>A sprite, or plain colour, pinned to four corners that need not make a rectangle.</summary>
public abstract class QuadGraphic : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Clockwise from the bottom left.</summary>
    public abstract void PlaceCorners(Rect area, Span<Vector2> corners);

    internal override void Paint(UIBatch batch, Rect area, Color color)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        PlaceCorners(area, corners);
        batch.Use(Sprite);
        batch.Quad(corners, Sprite?.Uv ?? default, color);
    }
}
