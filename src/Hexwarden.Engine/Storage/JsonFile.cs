using System.Text.Json;

namespace Hexwarden.Engine;

/// <summary>Reads the small JSON files that a player may have edited by hand.</summary>
static class JsonFile
{
    static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Hands over each member of the file's object. A missing file has none; a bad one is logged in one line and answers false.</summary>
    public static bool TryReadMembers(DataFolder folder, string name, int mostBytes, Action<JsonProperty> take)
    {
        try
        {
            if (!folder.Exists(name))
                return true;
            using var document = JsonDocument.Parse(new MemoryStream(folder.Read(name, mostBytes)), Lenient);
            foreach (var member in document.RootElement.EnumerateObject())
                take(member);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException || DataFolder.IsFileError(exception))
        {
            Log.Warning($"Cannot read {folder.PathOf(name)}, so defaults are used and the file is kept: {Log.Plain(exception.Message)}");
            return false;
        }
    }
}
