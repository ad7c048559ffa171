using System.Globalization;

namespace Hexwarden.Engine;

/// <summary>What a text does when it is wider than its rectangle.</summary>
public enum TextFit
{
    Overflow,
    Shrink,
    Wrap,

    /// <summary>Wraps, and makes the rectangle as tall as the lines.</summary>
    GrowDown,

    /// <summary>Makes the rectangle as wide as the text.</summary>
    GrowAcross,
}

/// <summary>Lettering, with <c>&lt;color=#RRGGBB&gt;</c> tags in either case.</summary>
public sealed class Text : Graphic, ILayout
{
    readonly Paragraph paragraph = new();
    int? number;

    public string Value
    {
        get;
        set => (field, number) = (value, null);
    } = "";

    public Font? Font { get; set; }

    /// <summary>The height of a capital.</summary>
    public float Size { get; set; } = 20;

    public TextAlign Align { get; set; } = TextAlign.Centre;
    public TextFit Fit { get; set; }
    public bool ReadsTags { get; set; } = true;

    /// <summary>Extra room between letters, as a share of <see cref="Size"/>.</summary>
    public float Tracking { get; set; }

    /// <summary>From base line to base line, as a share of <see cref="Size"/>.</summary>
    public float Leading { get; set; } = 1.6f;

    /// <summary>How much thicker each side of a stroke is drawn, as a share of <see cref="Size"/>.</summary>
    public float Weight { get; set; }

    /// <summary>A soft halo behind the letters: dark to be read over anything, bright to glow.</summary>
    public Color Halo { get; set; } = Color.Clear;

    /// <summary>How <see cref="Show"/> writes a number, such as "D2" for at least two digits.</summary>
    public string? NumberFormat { get; set; }

    /// <summary>Shows a number, building no string while it stays the same.</summary>
    public void Show(int value)
    {
        if (number != value)
            (Value, number) = (value.ToString(NumberFormat, CultureInfo.InvariantCulture), value);
    }

    void ILayout.Lay()
    {
        if (Fit == TextFit.GrowDown && Compose() is not null)
            Rect.Size = Rect.Size with { Y = Height * Size };
        else if (Fit == TextFit.GrowAcross && Compose() is not null)
            Rect.Size = Rect.Size with { X = paragraph.Width * Size };
    }

    internal override void Paint(UIBatch batch, Rect area, Color tint)
    {
        var color = Color * tint;
        if (color.A <= 0 || Compose() is null)
            return;
        var size = Fit == TextFit.Shrink ? MathF.Min(Size, area.Width / paragraph.Width) : Size;

        // The halo fades faster than the letters, or it would show through them as they go.
        if (Halo.A > 0)
            PaintLetters(batch, area, size, Halo.WithAlpha(Halo.A * color.A * color.A * color.A), isHalo: true);
        PaintLetters(batch, area, size, color, isHalo: false);
    }

    float Height => 1 + (paragraph.LineCount - 1) * Leading;

    Paragraph? Compose()
    {
        if (Font is null)
            return null;
        var width = Fit is TextFit.Wrap or TextFit.GrowDown ? Rect.Area.Width / Size : float.PositiveInfinity;
        paragraph.Set(new(Value, Font, width, Tracking, ReadsTags));
        return paragraph;
    }

    void PaintLetters(UIBatch batch, Rect area, float size, Color color, bool isHalo)
    {
        var align = Align.ToPoint();
        var firstBase = area.Y + (area.Height - Height * size) * align.Y + (Height - 1) * size;
        foreach (var (glyph, x, line, tagged) in paragraph.Letters)
        {
            var pen = new Vector2(area.X + (area.Width - paragraph.WidthOf(line) * size) * align.X + x * size, firstBase - line * Leading * size);
            var sprite = glyph.Sprite;
            var scale = glyph.Box.Width * size / sprite.Size.X;
            var margin = new Vector2(sprite.Margin);
            var ink = !isHalo && tagged is { } own ? own.WithAlpha(own.A * color.A) : color;
            batch.Use(sprite, isHalo ? ShapePart.Halo : ShapePart.Body, Weight * size / scale * sprite.TexelsPerUnit);
            batch.Quad(
                Engine.Rect.FromCorners(pen + glyph.Box.Min * size - margin * scale, pen + glyph.Box.Max * size + margin * scale),
                Engine.Rect.FromCorners(sprite.UvAt(-margin), sprite.UvAt(sprite.Size + margin)), ink, ink);
        }
    }
}
