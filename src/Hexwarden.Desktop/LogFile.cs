using System.Text;

namespace Hexwarden.Desktop;

/// <summary>
/// Writes the log to standard output and to a file of bounded size. Without a writable file it carries on with the
/// first. It never throws: a line that cannot be written is lost, and the game goes on.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const long LargestSize = 1 << 20;

    /// <summary>Half a character in a line from outside becomes a replacement mark instead of an error on every later line.</summary>
    static readonly Encoding Forgiving = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    readonly Lock gate = new();
    StreamWriter? file;

    public LogFile(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            file = Writer(new FileStream(Path.Combine(folder, "hexwarden.log"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite));
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Write(LogLevel.Warning, $"The log cannot be written in the data folder {folder}: {exception.Message}");
        }
    }

    /// <summary>Onto a stream of the caller's, such as one that fails as a disk can.</summary>
    internal LogFile(Stream stream) => file = Writer(stream);

    public void Write(LogLevel level, string text)
    {
        var line = level >= LogLevel.Warning ? $"{level}: {text}" : text;
        lock (gate)
        {
            try
            {
                Console.WriteLine(line);
            }
            catch (Exception)
            {
                // Standard output was closed, or leads to a pipe that nobody reads any more; the file still has it.
            }

            try
            {
                // The latest lines are the ones that explain a fault, so a full file starts again.
                if (file?.BaseStream.Position > LargestSize)
                    file.BaseStream.SetLength(0);
                file?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line}");
            }
            catch (IOException)
            {
                // The disk is full. Closing the writer would only try the same bytes again.
                file = null;
            }
            catch (Exception)
            {
                // Whatever else is wrong with this line, the next one may be fine.
            }
        }
    }

    static StreamWriter Writer(Stream stream) => new(stream, Forgiving) { AutoFlush = true };

    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                file?.Dispose();
            }
            catch (Exception)
            {
                // What was not written by now is lost either way, and the game is on its way out.
            }
            file = null;
        }
    }
}
