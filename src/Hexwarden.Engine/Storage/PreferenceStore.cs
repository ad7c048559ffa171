using System.Text.Json;

namespace Hexwarden.Engine;

/// <summary>The numbers behind <see cref="Preferences"/>, written a moment after they change so that a dragged slider does not hammer the disk.</summary>
sealed class PreferenceStore : EngineSystem
{
    const string FileName = "preferences.json";
    const float WriteDelay = 0.5f;

    /// <summary>A few dozen numbers by name; this is thousands.</summary>
    const int MostBytes = 256 * 1024;

    readonly DataFolder folder = DataFolder.Current;
    readonly SortedDictionary<string, double> values = new(StringComparer.Ordinal);
    float? writeAt;
    bool fileIsUnreadable;
    bool failureReported;

    /// <summary>What the log was last told of a failed write: a retry that fails for the same reason is not told again.</summary>
    string? failureLogged;

    public PreferenceStore()
    {
        fileIsUnreadable = !JsonFile.TryReadMembers(folder, FileName, MostBytes, member =>
        {
            var value = member.Value.GetDouble();
            values[member.Name] = float.IsFinite((float)value) ? value : throw new FormatException($"\"{member.Name}\" is out of range.");
        });
        if (fileIsUnreadable)
            values.Clear();
    }

    public double? this[string key]
    {
        get => values.TryGetValue(key, out var value) ? value : null;
        set
        {
            if (value == this[key])
                return;
            if (value is { } number && double.IsFinite(number))
                values[key] = number;
            else
                values.Remove(key);
            writeAt ??= Time.RealNow + WriteDelay;
        }
    }

    public override void EndFrame()
    {
        if (Time.RealNow >= writeAt)
            Save();
    }

    public override void Dispose() => Save();

    /// <summary>Raised each time a write fails, whether it was asked for or came by itself after a change.</summary>
    public event Action? WriteFailed;

    /// <returns>Whether everything that was set is on the disk.</returns>
    public bool Save()
    {
        // After a failed write, what it held is still only here: try again.
        if (writeAt is null && !failureReported)
            return true;
        writeAt = null;
        try
        {
            if (fileIsUnreadable && folder.Exists(FileName))
                Log.Info($"The unreadable preferences are now in {folder.SetAside(FileName)}");
            fileIsUnreadable = false;
            folder.Write(FileName, ToJson());
            failureReported = false;
            failureLogged = null;
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            // Each new reason is told once: a folder given back may be taken by another copy meanwhile, and the log must say so.
            if (exception.Message != failureLogged)
                Log.Warning($"Cannot save the preferences: {exception.Message}");
            failureLogged = exception.Message;
            failureReported = true;
        }
        WriteFailed?.Invoke();
        return false;
    }

    byte[] ToJson()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                // Floats are written as floats, or 0.1 would read 0.10000000149011612.
                if (double.IsInteger(value))
                    json.WriteNumber(key, value);
                else
                    json.WriteNumber(key, (float)value);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }
}
