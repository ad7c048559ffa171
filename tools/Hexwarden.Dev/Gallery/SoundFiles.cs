using Hexwarden.Content;

namespace Hexwarden.Dev;

/// <summary>Writes the game's sounds as WAV files.</summary>
public static class SoundFiles
{
    /// <summary>Writes every clip whose name contains <paramref name="filter"/>, and says how many there were.</summary>
    public static int WriteAll(string? filter, string folder)
    {
        SoundClip[] chosen = [.. SoundLibrary.All.Where(clip => clip.Name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase))];
        Directory.CreateDirectory(folder);
        Parallel.ForEach(chosen, clip =>
        {
            using var file = File.Create(Path.Combine(folder, $"{clip.Name}.wav"));
            WaveFile.Write(clip, file);
        });
        if (chosen.Length > 0)
            Console.WriteLine($"{chosen.Length} sounds in {folder}");
        return chosen.Length;
    }
}
