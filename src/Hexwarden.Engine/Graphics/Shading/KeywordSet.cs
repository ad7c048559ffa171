/*
 * Gives each keyword name a bit of its own on first use, shared by the whole process, and does set
 * arithmetic on those bits. Of hands out the sets of one bit; the other members combine, test and
 * name them.
 */
using System.Collections.Concurrent;

namespace Hexwarden.Engine;

/// <summary>A set of shader keywords as bits, so that choosing a variant for a draw is one mask and one look-up.</summary>
public readonly record struct KeywordSet(UInt128 Bits)
{
    const int Capacity = 128;

    static readonly ConcurrentDictionary<string, KeywordSet> Known = new();
    static int lastBit = -1;

    public IEnumerable<string> Names
    {
        get
        {
            var set = this;
            return Known.Where(pair => set.Contains(pair.Value)).Select(pair => pair.Key).Order(StringComparer.Ordinal);
        }
    }

    /// <summary>
    /// The counter starts at -1, so the first keyword gets bit 0 and the last that fits gets bit
    /// 127. Threads racing on one new name may use up two bits, but all receive the one that was
    /// stored.
    /// </summary>
    public static KeywordSet Of(string keyword) => Known.GetOrAdd(keyword, static name =>
        Interlocked.Increment(ref lastBit) is < Capacity and var bit
            ? new KeywordSet(UInt128.One << bit)
            : throw new InvalidOperationException($"No room for the shader keyword {name}: there are {Capacity} already."));

    public bool Contains(KeywordSet other) => (Bits & other.Bits) == other.Bits;

    public KeywordSet With(KeywordSet other, bool on) => new(on ? Bits | other.Bits : Bits & ~other.Bits);

    public static KeywordSet operator |(KeywordSet a, KeywordSet b) => new(a.Bits | b.Bits);

    public static KeywordSet operator &(KeywordSet a, KeywordSet b) => new(a.Bits & b.Bits);
}
