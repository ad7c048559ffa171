using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>One line of the round table, cut into cells. An unreadable cell is logged and gives a harmless number.</summary>
sealed partial class TableLine(int number, string text)
{
    readonly string[] cells = [.. CommaOutsideQuotes.Split(text).Select(cell => cell.Trim('"').Replace("\\", ""))];

    /// <summary>Counted from 1, as an editor does.</summary>
    public int Number => number;
    public int Count => cells.Length;
    public bool HasKey => cells[0].Length > 0;
    public int Key => TryInt(0, out var key) ? key : 0;

    [GeneratedRegex("\r\n|\n\r|\n|\r")]
    private static partial Regex LineBreak { get; }

    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*[^"]*$)""")]
    private static partial Regex CommaOutsideQuotes { get; }

    public static TableLine[] Split(string table) => [.. LineBreak.Split(table).Select((line, index) => new TableLine(index + 1, line))];

    /// <summary>-1 for anything but an integer, though a decimal number is not worth a complaint.</summary>
    public int GetInt(int cell)
    {
        if (TryInt(cell, out var value))
            return value;
        if (!TryFloat(cell, out _))
            Complain(cell);
        return -1;
    }

    public float GetFloat(int cell)
    {
        if (TryFloat(cell, out var value))
            return value;
        Complain(cell);
        return 0;
    }

    bool TryInt(int cell, out int value) => int.TryParse(cells[cell], NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    bool TryFloat(int cell, out float value) =>
        float.TryParse(cells[cell], NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    void Complain(int cell) => Log.Error($"FAILED TO PARSE \"{cells[cell]}\" in {GameplayRoundsInfo.Source}, line {number}, cell {cell}");
}
