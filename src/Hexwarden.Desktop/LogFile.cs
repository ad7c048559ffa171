namespace Hexwarden.Desktop;

/// <summary>Writes the log to standard output and to a file of bounded size. Without a writable file it carries on with the first.</summary>
public sealed class LogFile : IDisposable
{
    public const long LargestSize = 1 << 20;

    readonly Lock gate = new();
    StreamWriter? file;

    public LogFile(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            file = new StreamWriter(new FileStream(Path.Combine(folder, "hexwarden.log"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Write(LogLevel.Warning, $"The data folder {folder} cannot be written, so progress will not be kept: {exception.Message}");
        }
    }

    public void Write(LogLevel level, string text)
    {
        var line = level >= LogLevel.Warning ? $"{level}: {text}" : text;
        lock (gate)
        {
            Console.WriteLine(line);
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
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
