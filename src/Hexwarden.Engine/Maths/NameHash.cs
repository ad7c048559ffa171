namespace Hexwarden.Engine;

/// <summary>A hash of a name that, unlike <see cref="string.GetHashCode()"/>, is the same in every process.</summary>
public static class NameHash
{
    public static int Of(ReadOnlySpan<char> name)
    {
        var hash = 2166136261u;
        foreach (var character in name)
            hash = (hash ^ character) * 16777619u;
        return (int)hash;
    }
}
