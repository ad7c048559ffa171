using System.Runtime.CompilerServices;

namespace Hexwarden.Engine;

public enum LogLevel { Trace, Info, Warning, Error }

/// <summary>The log of the current host. It may be written from any thread; without a host, lines go nowhere.</summary>
public static class Log
{
    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Level
    {
        get => GameHost.Running?.LogLevel ?? LogLevel.Info;
        set => GameHost.Current.LogLevel = value;
    }

    /// <summary>For lines written per frame, shot or hit. While tracing is off the text is not even built.</summary>
    public static void Trace(ref TraceText text)
    {
        if (Level == LogLevel.Trace)
            Write(LogLevel.Trace, text.Build());
    }

    public static void Trace(string text) => Write(LogLevel.Trace, text);

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Reports a fault in our own code that the frame outlives. It fails a test or a run of the developer tool.</summary>
    public static void Exception(Exception exception, object? where = null)
    {
        GameHost.Running?.Record(exception, where);
        Error($"{where}: {exception}");
    }

    /// <summary>
    /// Text from outside, such as a file's contents or a setting, made fit to stand in a line: a line break in it could
    /// otherwise forge a line of its own, and half a character would spoil the line.
    /// </summary>
    public static string Plain(string? text)
    {
        text ??= "";
        var clean = true;
        for (var i = 0; i < text.Length && clean; i++)
            clean = IsPlain(text, i);
        if (clean)
            return text;

        var plain = new System.Text.StringBuilder(text.Length + 16);
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsSurrogatePair(text, i))
                plain.Append(text, i++, 2);
            else if (IsPlain(text, i))
                plain.Append(text[i]);
            else
                plain.Append(text[i] switch { '\n' => @"\n", '\r' => @"\r", '\t' => @"\t", var letter => $@"\u{(int)letter:X4}" });
        }
        return plain.ToString();
    }

    /// <summary>Outside text in quotes, as <see cref="Plain"/> leaves it.</summary>
    public static string Quote(string? text) => $"\"{Plain(text)}\"";

    static bool IsPlain(string text, int i) =>
        char.IsSurrogate(text[i]) ? char.IsSurrogatePair(text, i) || i > 0 && char.IsSurrogatePair(text, i - 1) : !char.IsControl(text[i]) && text[i] is not ('\u2028' or '\u2029');

    /// <summary>Calls a listener so that its failure does not keep the next one from running.</summary>
    public static void Guard<T>(Action<T> listener, T argument)
    {
        try
        {
            listener(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, listener.Target);
        }
    }

    static void Write(LogLevel level, string text)
    {
        if (level >= Level)
            GameHost.Running?.Options.LogSink?.Invoke(level, text);
    }
}

/// <summary>An interpolated string whose holes are evaluated only while tracing is on.</summary>
[InterpolatedStringHandler]
public ref struct TraceText
{
    DefaultInterpolatedStringHandler text;

    public TraceText(int literalLength, int formattedCount, out bool wanted)
    {
        wanted = Log.Level == LogLevel.Trace;
        text = wanted ? new(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Build() => text.ToStringAndClear();
}
