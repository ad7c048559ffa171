namespace Hexwarden.Engine;

/// <param name="Corner">The drawing's bottom left, from the pen's place on the base line.</param>
public sealed record GlyphDesign(char Character, Drawing Drawing, Vector2 Corner, float Advance);

/// <summary>A typeface. A character that it lacks shows as a question mark.</summary>
public sealed class Font
{
    const float TexelsPerCapital = 52;

    readonly Dictionary<char, Glyph> glyphs;

    public Font(float capitalHeight, IEnumerable<GlyphDesign> designs) => glyphs = designs.ToDictionary(
        design => design.Character,
        design => new Glyph(
            Sprite.Of(design.Drawing, TexelsPerCapital / capitalHeight),
            Rect.FromCorners(design.Corner / capitalHeight, (design.Corner + design.Drawing.Size) / capitalHeight),
            design.Advance / capitalHeight));

    internal Glyph this[char character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs['?'];

    public bool Has(char character) => glyphs.ContainsKey(character);
}

/// <summary>Measured in heights of a capital.</summary>
sealed record Glyph(Sprite Sprite, Rect Box, float Advance);
