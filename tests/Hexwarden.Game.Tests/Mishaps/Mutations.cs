using System.Text.RegularExpressions;

namespace Hexwarden.Game.Tests;

/// <summary>Seeded damage, of the kinds that a disk does and the kinds that a person with an editor does.</summary>
static class Mutations
{
    static readonly string[] WholeNumbers = ["-2147483648", "-7", "-1", "0", "1", "3", "9", "99", "100000", "2147483647"];

    public static IEnumerable<byte[]> Of(byte[] sound, int count)
    {
        var random = new RandomSource(1);
        for (var i = 0; i < count; i++)
        {
            var at = random.Range(0, sound.Length);
            var end = Math.Min(at + random.Range(1, 9), sound.Length);
            yield return random.Range(0, 6) switch
            {
                0 => sound[..at],
                1 => [.. sound[..at], .. sound[end..]],
                2 => [.. sound[..end], .. sound[at..]],
                3 => [.. sound[..at], .. Enumerable.Repeat(random.Pick<byte>([0, 127, 255]), end - at), .. sound[end..]],
                _ => [.. sound[..at], (byte)(sound[at] ^ (1 << random.Range(0, 8))), .. sound[(at + 1)..]],
            };
        }
    }

    /// <summary>Still well formed, but with absurd values for about half of its numbers.</summary>
    public static string OfNumbers(string json, int seed)
    {
        var random = new RandomSource(seed);
        return Regex.Replace(json, @"(?<=[:\[,] ?)-?[\d.]+", number => random.Value < 0.5f ? random.Pick(WholeNumbers) : number.Value);
    }
}
