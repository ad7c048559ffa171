/*
 * Lays out a string letter by letter and keeps the result for painting. Set moves a pen along the
 * text, takes colour tags out through TakeTag, and places each letter before testing whether it
 * fits. When one does not, EndLine records the finished line and CarryOver moves the letters after
 * the break to the next. EndLine must come first, as CarryOver takes the new line's number from
 * LineCount. Spaces move the pen but are not stored as letters.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Hexwarden.Engine;

/// <summary>A string broken into lines of placed letters, measured in heights of a capital.</summary>
sealed class Paragraph
{
    const string Opening = "<color=#", Closing = "</color>";

    readonly List<Letter> letters = [];
    readonly List<float> lineWidths = [];
    readonly Stack<Color> colors = [];
    Request request;

    /// <summary>
    /// A view of the list itself, to be read before the next Set changes it.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public int LineCount => lineWidths.Count;
    public float Width { get; private set; }

    public float WidthOf(int line) => lineWidths[line];

    /// <summary>Costs nothing when asked the same as last time.</summary>
    public void Set(Request wanted)
    {
        if (wanted == request)
            return;
        request = wanted;
        letters.Clear();
        lineWidths.Clear();
        colors.Clear();
        Width = 0;

        // The right edge of the last letter is kept in inked, apart from pen, so that spaces and
        // tracking at the end of a line add no width.
        float pen = 0, inked = 0, inkedBeforeWord = 0;
        int wordStart = 0, lineStart = 0, afterSlash = -1;
        for (var rest = wanted.Text.AsSpan(); !rest.IsEmpty;)
        {
            if (wanted.ReadsTags && TakeTag(ref rest))
                continue;
            var character = rest[0];
            rest = rest[1..];
            if (character == '\n')
            {
                EndLine(inked);
                (pen, inked, inkedBeforeWord, wordStart, lineStart, afterSlash) = (0, 0, 0, letters.Count, letters.Count, -1);
                continue;
            }

            var glyph = wanted.Font[character];
            if (character == ' ')
                (inkedBeforeWord, wordStart, afterSlash) = (inked, letters.Count, -1);
            else
            {
                letters.Add(new Letter(glyph, pen, LineCount, colors.TryPeek(out var color) ? color : null));
                // With width 5 and letters 1 wide, the e of "abc def" would end at 6: the line
                // closes at 3, d and e move from 4 and 5 to 0 and 1, and the pen goes back to 1.
                // An inkedBeforeWord of 0 means that no earlier word is on the line to break
                // after.
                if (pen + glyph.Advance > wanted.Width && inkedBeforeWord > 0)
                {
                    EndLine(inkedBeforeWord);
                    pen -= CarryOver(wordStart);
                    (inkedBeforeWord, lineStart) = (0, wordStart);
                }
                else if (pen + glyph.Advance > wanted.Width && letters.Count - 1 > lineStart)
                {
                    // A word wider than a whole line, such as a file's path, would run out of its box: it is broken
                    // after its last slash on the line, or else at the letter that does not fit.
                    var first = afterSlash > lineStart ? afterSlash : letters.Count - 1;
                    EndLine(letters[first - 1].X + letters[first - 1].Glyph.Advance);
                    pen -= CarryOver(first);
                    (lineStart, afterSlash) = (first, -1);
                }
                if (character is '/' or '\\')
                    afterSlash = letters.Count;
                inked = pen + glyph.Advance;
            }
            pen += glyph.Advance + wanted.Tracking;
        }
        // Runs for empty text too, which gives it one line of width 0.
        EndLine(inked);
    }

    void EndLine(float width)
    {
        lineWidths.Add(width);
        Width = MathF.Max(Width, width);
    }

    float CarryOver(int first)
    {
        var shift = letters[first].X;
        for (var i = first; i < letters.Count; i++)
            letters[i] = letters[i] with { X = letters[i].X - shift, Line = LineCount };
        return shift;
    }

    bool TakeTag(ref ReadOnlySpan<char> rest)
    {
        if (rest.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
        {
            colors.TryPop(out _);
            rest = rest[Closing.Length..];
            return true;
        }
        if (!rest.StartsWith(Opening, StringComparison.OrdinalIgnoreCase))
            return false;
        // Without a '>' this is -9, which the next test refuses. A refused tag is shown as plain
        // text.
        var digits = rest.IndexOf('>') - Opening.Length;
        if (digits is not (6 or 8) || !uint.TryParse(rest.Slice(Opening.Length, digits), NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        // Eight digits end in the alpha: FF000080 is red at 128/255.
        colors.Push(digits == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (value & 255) / 255f));
        rest = rest[(Opening.Length + digits + 1)..];
        return true;
    }

    public readonly record struct Request(string Text, Font Font, float Width, float Tracking, bool ReadsTags);

    public readonly record struct Letter(Glyph Glyph, float X, int Line, Color? Color);
}
