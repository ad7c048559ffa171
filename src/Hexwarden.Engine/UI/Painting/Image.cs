/*
 * Paints a sprite or a plain rectangle into a UIBatch as up to three layers. Paint fits the area
 * and picks each layer's colour, PaintShare turns the filled share into half-planes, and
 * PaintSlices sends one cell or nine, trimmed by them. Every layer calls batch.Use before its
 * quads, because the batch stamps the style set there on the vertices that follow.
 */
namespace Hexwarden.Engine;

/// <summary>From the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode { Horizontal, Vertical, Radial }

/// <summary>A sprite, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>The share that is shown.</summary>
    public float Fill
    {
        get;
        // NaN fails the comparison and becomes 0, so the stored share stays within 0 to 1.
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public bool KeepsAspect { get; set; }

    /// <summary>Scales the border of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Multiplies the colour more and more towards the bottom edge.</summary>
    public Color Foot { get; set; } = Color.White;

    /// <summary>A soft halo behind a shape.</summary>
    public Color Halo { get; set; } = Color.Clear;

    /// <summary>A line just inside the edge of a shape.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>In the sprite's own units.</summary>
    public float OutlineWidth { get; set; } = 2;

    internal override void Paint(UIBatch batch, Rect area, Color tint)
    {
        if (Fill <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        if (KeepsAspect && Sprite is not null)
        {
            // The smaller ratio makes the whole sprite fit: 100 by 50 in 200 by 200 gives min(2,
            // 4) = 2, so the box becomes 200 by 100 about the same centre.
            var half = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y) / 2;
            area = Engine.Rect.FromCorners(area.Center - half, area.Center + half);
        }
        // Painted first so that the body covers it. It takes only the alpha of Color and tint, so
        // it fades with them but keeps its hue.
        if (Halo.A > 0)
        {
            batch.Use(Sprite, ShapePart.Halo);
            PaintShare(batch, area, Halo.WithAlpha(Halo.A * Color.A * tint.A));
        }
        if (Color.A > 0)
        {
            batch.Use(Sprite);
            PaintShare(batch, area, Color * tint);
        }
        if (Outline.A > 0 && Sprite is not null)
        {
            batch.Use(Sprite, ShapePart.Outline, OutlineWidth * Sprite.TexelsPerUnit);
            PaintShare(batch, area, Outline * tint);
        }
    }

    void PaintShare(UIBatch batch, Rect area, Color color)
    {
        if (Fill >= 1)
            PaintSlices(batch, area, color, []);
        else if (FillMode != FillMode.Radial)
            PaintSlices(batch, area, color, [new(area.Min + area.Size * Fill, FillMode == FillMode.Horizontal ? -Vector2.UnitX : -Vector2.UnitY)]);
        else
        {
            // Half-planes together cut only a convex piece, so past one half the right side is
            // painted whole and the left gets the rest. At 0.75 sin is -1 and cos 0, so swept
            // points down and the lower left quarter is added.
            var (sin, cos) = MathF.SinCos(Fill * MathF.Tau);
            HalfPlane right = new(area.Center, Vector2.UnitX), left = new(area.Center, -Vector2.UnitX), swept = new(area.Center, new(-cos, sin));
            if (Fill > 0.5f)
                PaintSlices(batch, area, color, [right]);
            PaintSlices(batch, area, color, [Fill > 0.5f ? left : right, swept]);
        }
    }

    void PaintSlices(UIBatch batch, Rect area, Color color, ReadOnlySpan<HalfPlane> keep)
    {
        if (Sprite is not { } sprite)
        {
            batch.Quad(area, default, color, color * Foot, keep);
            return;
        }

        var sliced = sprite.Border > 0;
        // Two borders must fit the shorter side: a border of 20 in a 60 by 30 area is scaled by at
        // most 30 / 40 = 0.75.
        var scale = sliced ? new Vector2(MathF.Min(BorderScale, MathF.Min(area.Width, area.Height) / (2 * sprite.Border))) : area.Size / sprite.Size;
        Vector2 margin = new(sprite.Margin), border = new(sprite.Border);
        ReadOnlySpan<Vector2> lines = [area.Min - margin * scale, area.Min + border * scale, area.Max - border * scale, area.Max + margin * scale];
        ReadOnlySpan<Vector2> uvs = [sprite.UvAt(-margin), sprite.UvAt(border), sprite.UvAt(sprite.Size - border), sprite.UvAt(sprite.Size + margin)];
        // A step of 3 joins the first line to the last, which makes a single cell.
        var step = sliced ? 1 : 3;
        for (var y = 0; y < 3; y += step)
        {
            Color top = Shade(color, area, lines[y + step].Y), bottom = Shade(color, area, lines[y].Y);
            for (var x = 0; x < 3; x += step)
                batch.Quad(Cell(lines, x, y, step), Cell(uvs, x, y, step), top, bottom, keep);
        }
    }

    /// <summary>
    /// Worked out from the height within the whole area, so the gradient runs on unbroken from one
    /// row of cells to the next.
    /// </summary>
    Color Shade(Color color, Rect area, float y) => Color.Lerp(color * Foot, color, (y - area.Y) / area.Height);

    static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y, int step) =>
        Engine.Rect.FromCorners(new(lines[x].X, lines[y].Y), new(lines[x + step].X, lines[y + step].Y));
}
