namespace Hexwarden.Dev;

/// <summary>The mistakes that a check has found, each once, with the place where it lies.</summary>
public sealed class Findings
{
    readonly SortedSet<string> lines = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>The names of the component types that nothing places or creates.</summary>
    public IReadOnlyList<string> Unused { get; set; } = [];

    /// <summary>The scene or template being looked at.</summary>
    public string Subject { get; set; } = "";

    public void Add(object place, string mistake) => lines.Add($"{Subject}: {place}: {mistake}");
}
