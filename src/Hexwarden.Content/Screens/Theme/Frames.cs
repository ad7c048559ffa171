namespace Hexwarden.Content;

/// <summary>The shapes that the interface is cut from. Those with a border stretch to any size.</summary>
public static class Frames
{
    /// <summary>Cut deeply at the top left and the bottom right.</summary>
    public static readonly Sprite Panel = Sprite.Of(new Drawing(64, 64).Fill("0,0 42,0 64,22 64,64 22,64 0,42"), 2, border: 30);

    /// <summary>The same cut, for buttons and chips.</summary>
    public static readonly Sprite Plate = Sprite.Of(new Drawing(40, 40).Fill("0,0 28,0 40,12 40,40 12,40 0,28"), 2, border: 18);

    /// <summary>Uncut, for rows that stack into one panel.</summary>
    public static readonly Sprite Row = Sprite.Of(new Drawing(24, 24).Fill("0,0 24,0 24,24 0,24"), 3, border: 10);

    /// <summary>Leans forward, for bars.</summary>
    public static readonly Sprite Strip = Sprite.Of(new Drawing(24, 24).Fill("0,0 18,0 24,6 24,24 6,24 0,18"), 3, border: 10);

    /// <summary>Stands on a point; 100 high.</summary>
    public static readonly Sprite Hex = Sprite.Of(new Drawing(86.6f, 100).Fill(Drawing.Regular(6, new(43.3f, 50), 50)), 1.4f);

    public static readonly Sprite HexRing = Sprite.Of(
        new Drawing(86.6f, 100).Fill(Drawing.Regular(6, new(43.3f, 50), 50)).Cut(Drawing.Regular(6, new(43.3f, 50), 43.5f)), 1.4f);

    /// <summary>The amber bracket that marks a panel's cut corner.</summary>
    public static readonly Sprite Bracket = Sprite.Of(new Drawing(96, 56).Fill("0,0 0,34 22,56 96,56 91,51 24,51 5,32 5,5"), 2);

    /// <summary>Solid in the middle and clear at both ends, for rules and the backs of banners.</summary>
    public static readonly Sprite Fade = new(Texture.Paint("Fade", 128, 2,
        (u, _) => Color.White.WithAlpha(Maths.SmoothStep(0, 1, 3 * MathF.Min(u, 1 - u))), TextureWrap.Clamp, TextureFilter.Linear));

    /// <summary>Clear in the middle and solid in the corners.</summary>
    public static readonly Sprite Vignette = new(Texture.Paint("Vignette", 128, 128,
        (u, v) => Color.White.WithAlpha(Maths.SmoothStep(0, 1, (new Vector2(u - 0.5f, v - 0.5f).Length() - 0.25f) / 0.48f)), TextureWrap.Clamp, TextureFilter.Linear));

    /// <summary>A patch of honeycomb that thins out towards its edges.</summary>
    public static readonly Sprite Honeycomb = new(Texture.Paint("Honeycomb", 512, 512, PaintHoneycomb, TextureWrap.Clamp));

    static Color PaintHoneycomb(float u, float v)
    {
        const float Cells = 11, Root3 = 1.7320508f;
        var point = new Vector2(u - 0.5f, v - 0.5f) * Cells;
        var period = new Vector2(1, Root3);
        Vector2 a = Vector2.Abs(point - Vector2.Round(point / period) * period), b = period / 2 - a;
        var offset = a.LengthSquared() < b.LengthSquared() ? a : b;
        var toEdge = 0.5f - MathF.Max(offset.X, (offset.X + offset.Y * Root3) / 2);
        return Color.White.WithAlpha(Maths.Clamp01(1.4f - toEdge * 50) * Maths.SmoothStep(1, 0, point.Length() / Cells * 2));
    }
}
