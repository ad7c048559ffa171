using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>Turns the progress record into the scrambled text that the save file and the cloud copy hold, and back.</summary>
public static class SaveSystem
{
    /// <summary>A save file's name within the data folder.</summary>
    public static string FileOf(string saveFileName) => $"saves/{saveFileName}";

    /// <summary>A failure reaches the caller, and leaves the file as it was.</summary>
    public static void SaveData(string saveFileName, SaveData2 saveData) =>
        DataFolder.Current.Write(FileOf(saveFileName), SaveStream.Wrap(ToScrambledText(saveData)));

    /// <summary>The saved record, or null when there is no file or it cannot be read.</summary>
    public static SaveData2? Load(string saveFileName) => Load(saveFileName, out _);

    /// <param name="damaged">Whether the record was read from a file that the game did not write as it stands.</param>
    public static SaveData2? Load(string saveFileName, out bool damaged)
    {
        damaged = false;
        var folder = DataFolder.Current;
        string file = FileOf(saveFileName);
        if (!folder.Exists(file))
            return null;

        try
        {
            if (SaveStream.Unwrap(folder.Read(file)) is { } text && FromScrambledText(text, out var damage) is { } record)
            {
                damaged = damage is not null;
                if (damaged)
                    Log.Error($"The profile at {folder.PathOf(file)} is damaged ({damage}), so what could be read is used and the file is kept aside.");
                return record;
            }
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Warning(exception.Message);
        }

        Log.Error($"Failed to load file at {folder.PathOf(file)}");
        return null;
    }

    public static string ToScrambledText(SaveData2 record) =>
        GetEncryptedData(JsonSerializer.Serialize(record, SaveJson.Default.SaveData2));

    /// <summary>The record in a text of our own, upgraded and made safe to use; null when the text is no record.</summary>
    public static SaveData2? FromScrambledText(string text) => FromScrambledText(text, out _);

    /// <summary>The record in a text from anywhere, upgraded and made safe to use; null when the text is no record.</summary>
    /// <param name="damage">What is amiss with the members of a record that could still be read; null when nothing is.</param>
    public static SaveData2? FromScrambledText(string text, out string? damage)
    {
        damage = null;
        string json = GetEncryptedData(text);
        try
        {
            using var document = JsonDocument.Parse(json);
            var old = document.RootElement.Deserialize(SaveJson.Default.SaveData);
            if (old?.m_Profile is null)
                return null;

            bool isVersion1 = old.m_Profile.saveVersion == SaveData2.Version;
            var record = isVersion1 ? document.RootElement.Deserialize(SaveJson.Default.SaveData2)! : new SaveData2(old);
            damage = SaveShape.Fault(document.RootElement, isVersion1);
            record.Repair();
            return record;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Scrambles a text, or unscrambles it. This keeps a casual editor out; it is no protection.</summary>
    public static string GetEncryptedData(string data)
    {
        string key = AppSettings.Current.ScramblerKey;
        var scrambled = data.ToCharArray();
        for (int i = 0; i < scrambled.Length; i++)
            scrambled[i] ^= key[i % key.Length];
        return new string(scrambled);
    }

    public static string ToBase64String(string? str) => Convert.ToBase64String(Encoding.UTF8.GetBytes(str ?? ""));

    /// <summary>What is not Base64 gives a text that no reader takes for a record.</summary>
    public static string FromBase64StringToString(string? base64String)
    {
        try
        {
            return Encoding.UTF8.GetString(Convert.FromBase64String(base64String ?? ""));
        }
        catch (FormatException)
        {
            Log.Error("Save data corrupted.");
            return "\0";
        }
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SaveData))]
[JsonSerializable(typeof(SaveData2))]
sealed partial class SaveJson : JsonSerializerContext;
