/*
 * Turns tables of pen strokes into the glyphs of the interface's font. Designs walks both tables
 * and has Draw place each character's strokes in a drawing with room around it; capitals yield two
 * glyphs each, signs one. Font builds the whole set on first use and keeps it. Widths in the
 * tables run between the centre lines of the outer strokes, so the pen's thickness is added on
 * top.
 */
namespace Hexwarden.Content;

/// <summary>
/// Our typeface: square shoulders with cut corners. Each letter is the centre line of its strokes on a grid
/// ten high; small letters are the capitals drawn lower with nearly the same pen.
/// </summary>
public static class Lettering
{
    /// <summary>
    /// Small letters are scaled to 0.78 of the height, but their pen only to about 0.9, so that
    /// they do not look thin beside the capitals.
    /// </summary>
    const float Pen = 1.62f, SmallPen = 1.46f, SmallHeight = 0.78f, SmallWidth = 0.85f;
    /// <summary>
    /// The grid's ten units lie between centre lines; half a pen above and half below make 11.62.
    /// </summary>
    const float CapHeight = 10 + Pen;
    const float Bearing = 1.0f;

    /// <summary>
    /// The closing "z" joins the last point to the first, as a proper corner and not two loose
    /// ends.
    /// </summary>
    const string Oval = "1.8,0 0,1.8 0,8.2 1.8,10 5.2,10 7,8.2 7,1.8 5.2,0 z";
    /// <summary>
    /// One stroke: up the stem, round the bowl and back to the stem. R adds its leg to it.
    /// </summary>
    const string Bowl = "0,0 0,10 5,10 6.6,8.4 6.6,5.8 5,4.2 0,4.2";
    /// <summary>
    /// Two points 0.2 apart, so the mark is little more than the pen itself.
    /// </summary>
    const string Dot = "0,0 0,0.2";

    /// <summary>`Tuck` pulls the neighbours in where a letter's sides are open.</summary>
    static readonly (char Letter, float Width, string Strokes, float Tuck)[] Capitals =
    [
        ('A', 7.8f, "0.2,0 3.55,10 4.25,10 7.6,0 | 2,2.9 5.8,2.9", 0.5f),
        ('B', 6.6f, "0,0 0,10 4.8,10 6.2,8.6 6.2,6.5 4.9,5.2 | 0,5.2 5,5.2 6.6,3.6 6.6,1.6 5,0 0,0", 0),
        ('C', 6.6f, "6.6,8 6.6,8.3 4.9,10 1.8,10 0,8.2 0,1.8 1.8,0 4.9,0 6.6,1.7 6.6,2", 0.05f),
        ('D', 6.9f, "0,0 0,10 4.8,10 6.9,7.9 6.9,2.1 4.8,0 z", 0),
        ('E', 5.9f, "5.9,10 0,10 0,0 5.9,0 | 0,5.1 5,5.1", 0),
        ('F', 5.7f, "5.7,10 0,10 0,0 | 0,4.8 4.8,4.8", 0.1f),
        ('G', 6.9f, "6.9,8.1 6.9,8.3 5.2,10 1.8,10 0,8.2 0,1.8 1.8,0 5.1,0 6.9,1.8 6.9,4.6 4.3,4.6", 0),
        ('H', 6.8f, "0,0 0,10 | 6.8,0 6.8,10 | 0,5.1 6.8,5.1", 0),
        ('I', 0, "0,0 0,10", -0.15f),
        ('J', 5.6f, "5.6,10 5.6,1.7 3.9,0 1.7,0 0,1.7 0,2.2", 0.1f),
        ('K', 6.7f, "0,0 0,10 | 0,5.1 2.6,5.1 | 5.9,10 2.9,5.1 6.1,0", 0.2f),
        ('L', 5.4f, "0,10 0,0 5.4,0", 0.2f),
        ('M', 8.8f, "0,0 0,10 0.55,10 4.15,2.2 4.65,2.2 8.25,10 8.8,10 8.8,0", 0),
        ('N', 6.9f, "0,0 0,10 0.45,10 6.45,0 6.9,0 6.9,10", 0),
        ('O', 7, Oval, 0),
        ('P', 6.6f, Bowl, 0.1f),
        ('Q', 7, Oval + " | 4,1.9 6.3,-1.2", 0),
        ('R', 6.7f, Bowl + " | 4.3,3.8 6.3,0", 0),
        ('S', 6.5f, "6.4,8.2 6.4,8.4 4.8,10 1.7,10 0.1,8.4 0.1,6.7 1.7,5.1 4.9,5.1 6.5,3.5 6.5,1.6 4.9,0 1.6,0 0,1.6 0,1.8", 0),
        ('T', 6.8f, "0,10 6.8,10 | 3.4,10 3.4,0", 0.45f),
        ('U', 6.8f, "0,10 0,1.8 1.8,0 5,0 6.8,1.8 6.8,10", 0),
        ('V', 7.6f, "0.2,10 3.5,0 4.1,0 7.4,10", 0.5f),
        ('W', 11, "0.2,10 2.4,0 2.9,0 5.25,10 5.75,10 8.1,0 8.6,0 10.8,10", 0.35f),
        ('X', 7.2f, "0.6,10 6.6,0 | 6.6,10 0.6,0", 0.35f),
        ('Y', 7.4f, "0.5,10 3.7,4.2 6.9,10 | 3.7,4 3.7,0", 0.55f),
        ('Z', 6.4f, "0.1,10 6.3,10 6.3,9.3 0.1,0.7 0.1,0 6.4,0", 0.1f),
    ];

    /// <summary>Digits share one width, so that a running count does not shiver.</summary>
    static readonly (char Sign, float Width, string Strokes)[] Signs =
    [
        ('0', 6, "1.6,0 0,1.6 0,8.4 1.6,10 4.4,10 6,8.4 6,1.6 4.4,0 z"),
        ('1', 6, "1.2,8.6 3,10 3.4,10 3.4,0 | 0.9,0 5.7,0"),
        ('2', 6, "0,8.1 0,8.4 1.6,10 4.4,10 6,8.4 6,6.3 0,1.6 0,0 6,0"),
        ('3', 6, "0,8.2 0,8.4 1.6,10 4.3,10 5.8,8.5 5.8,6.6 4.4,5.2 | 2.6,5.2 4.5,5.2 6,3.7 6,1.6 4.4,0 1.6,0 0,1.6 0,1.8"),
        ('4', 6, "4.7,0 4.7,10 4,10 -0.1,3.3 -0.1,2.6 6.2,2.6"),
        ('5', 6, "5.6,10 0.2,10 0.2,5.7 4.4,5.7 6,4.1 6,1.6 4.4,0 1.6,0 0,1.6 0,1.7"),
        ('6', 6, "4.8,10 1.8,10 0,8.2 0,1.6 1.6,0 4.4,0 6,1.6 6,4.2 4.4,5.8 0,5.8"),
        ('7', 6, "0,10 6,10 6,8.9 2.2,0"),
        ('8', 6, "1.6,5.2 0.2,6.6 0.2,8.5 1.7,10 4.3,10 5.8,8.5 5.8,6.6 4.4,5.2 z | 1.5,5.2 0,3.7 0,1.6 1.6,0 4.4,0 6,1.6 6,3.7 4.5,5.2 z"),
        ('9', 6, "1.2,0 4.2,0 6,1.8 6,8.4 4.4,10 1.6,10 0,8.4 0,5.8 1.6,4.2 6,4.2"),
        (' ', 1.4f, ""),
        ('.', 0, Dot),
        (',', 0.4f, "0.4,0.3 0.4,-0.2 0,-1.3"),
        (':', 0, Dot + " | 0,6 0,6.2"),
        (';', 0.4f, "0.4,0.3 0.4,-0.2 0,-1.3 | 0.4,6 0.4,6.2"),
        ('!', 0, Dot + " | 0,3.8 0,10"),
        ('?', 5.4f, "0,8.2 0,8.5 1.5,10 3.9,10 5.4,8.5 5.4,6.8 2.5,4.4 2.5,3.7 | 2.5,0 2.5,0.2"),
        ('\'', 0, "0,10 0,7.8"),
        ('"', 2.8f, "0,10 0,7.8 | 2.8,10 2.8,7.8"),
        ('-', 3, "0,4.3 3,4.3"),
        ('—', 9, "0,4.3 9,4.3"),
        ('_', 6, "0,-1.4 6,-1.4"),
        ('+', 5.4f, "0,4.8 5.4,4.8 | 2.7,2.1 2.7,7.5"),
        ('=', 5.4f, "0,3.2 5.4,3.2 | 0,6.6 5.4,6.6"),
        ('*', 4.4f, "0,7.5 4.4,7.5 | 1.1,5.6 3.3,9.4 | 3.3,5.6 1.1,9.4"),
        ('×', 5, "0.9,2.8 4.1,6.8 | 0.9,6.8 4.1,2.8"),
        ('/', 4.2f, "0.3,-0.4 3.9,10.4"),
        ('\\', 4.2f, "3.9,-0.4 0.3,10.4"),
        ('|', 0, "0,-1.2 0,10.6"),
        ('(', 2, "2,10.6 1.6,10.6 0,9 0,0.6 1.6,-1 2,-1"),
        (')', 2, "0,10.6 0.4,10.6 2,9 2,0.6 0.4,-1 0,-1"),
        ('[', 2, "2,10.6 0,10.6 0,-1 2,-1"),
        (']', 2, "0,10.6 2,10.6 2,-1 0,-1"),
        ('<', 4.8f, "4.8,7.4 0.6,4.8 4.8,2.2"),
        ('>', 4.8f, "0,7.4 4.2,4.8 0,2.2"),
        ('%', 10, "0,10 3,10 3,6.2 0,6.2 z | 7,3.8 10,3.8 10,0 7,0 z | 2.3,0 7.7,10"),
        ('#', 7, "1.5,0 2.5,10 | 4.5,0 5.5,10 | 0,3.2 6.8,3.2 | 0.2,6.8 7,6.8"),
        ('&', 7.4f, "5,10 2,10 0.8,8.8 0.8,6.8 6.6,0 | 1.4,5 0,3.8 0,1.5 1.5,0 4,0 7,3.4 7,4"),
        ('·', 0, "0,4.4 0,4.6"),
        ('°', 3, "0,10 3,10 3,7 0,7 z"),
        ('∞', 13, "6.5,5 3.4,8 1.5,8 0,6.5 0,3.5 1.5,2 3.4,2 9.6,8 11.5,8 13,6.5 13,3.5 11.5,2 9.6,2 z"),
    ];

    /// <summary>
    /// Lazy, so that the glyphs are not drawn until some text asks for the font.
    /// </summary>
    static readonly Lazy<Font> Made = new(() => new Font(CapHeight, Designs()));

    public static Font Font => Made.Value;

    /// <summary>
    /// An iterator: the drawings are made while it is walked, and made again on a second walk. Use
    /// Font for the shared result.
    /// </summary>
    public static IEnumerable<GlyphDesign> Designs()
    {
        foreach (var (letter, width, strokes, tuck) in Capitals)
        {
            yield return Draw(letter, width, strokes, Bearing - tuck, Vector2.One, Pen);
            // The space shrinks with the letter's width: for a small a, 0.5 * 0.85 = 0.425 a side.
            yield return Draw(char.ToLowerInvariant(letter), width, strokes, (Bearing - tuck) * SmallWidth, new(SmallWidth, SmallHeight), SmallPen);
        }
        foreach (var (sign, width, strokes) in Signs)
            yield return Draw(sign, width, strokes, Bearing, Vector2.One, Pen);
    }

    /// <summary>
    /// Scale applies to the stroke points but not to the pen, so line thickness stays even across
    /// and down.
    /// </summary>
    static GlyphDesign Draw(char character, float width, string strokes, float bearing, Vector2 scale, float pen)
    {
        // Room around the ink, since strokes may leave the grid. With the full pen they fit from y
        // -1.6 to 10.8; the lowest in the tables is the underscore at -1.4, the highest the
        // brackets at 10.6. A stroke beyond those limits would run off the drawing.
        const float Descent = 1.6f, Overhang = 0.8f;
        var corner = new Vector2(Overhang, Descent);
        // The ink is one pen larger than the scaled grid, half on each side; I, of width 0, is
        // thus 1.62 wide.
        var ink = new Vector2(width, 10) * scale + new Vector2(pen);
        var drawing = new Drawing(ink.X + 2 * Overhang, ink.Y + Descent + Overhang);
        foreach (var (points, closed) in Drawing.Parse(strokes))
            drawing.Stroke(pen, Array.ConvertAll(points, point => point * scale + corner + new Vector2(pen / 2)), closed);
        // Subtracting the corner cancels the margins, so the ink starts at the bearing and stands
        // on the baseline. The advance counts the ink and both bearings but no margin, which makes
        // it 6 + 1.62 + 2 = 9.62 for a digit.
        return new(character, drawing, new Vector2(bearing, 0) - corner, ink.X + 2 * bearing);
    }
}
