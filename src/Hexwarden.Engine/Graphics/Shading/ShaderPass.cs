using System.Text.RegularExpressions;

namespace Hexwarden.Engine;

/// <summary>One vertex and fragment program of a shader, with its render state. Every name it tests with the preprocessor is a keyword.</summary>
public sealed partial class ShaderPass
{
    readonly Dictionary<KeywordSet, ShaderVariant> variants = [];

    internal ShaderPass(string name, string source, RenderState state)
    {
        (Name, Source, State) = (name, source, state);
        foreach (Match match in KeywordTest().Matches(source))
        {
            if (match.Groups[1].Value is not ("VERTEX" or "FRAGMENT") and var keyword)
                Keywords |= KeywordSet.Of(keyword);
        }
    }

    public string Name { get; }
    public string Source { get; }
    public RenderState State { get; }
    public KeywordSet Keywords { get; }

    /// <summary>Keywords that the pass never tests make no new variant.</summary>
    public ShaderVariant Variant(KeywordSet enabled)
    {
        enabled &= Keywords;
        if (!variants.TryGetValue(enabled, out var variant))
            variants[enabled] = variant = new ShaderVariant(this, enabled);
        return variant;
    }

    [GeneratedRegex(@"(?:#ifn?def\s+|defined\()(\w+)")]
    private static partial Regex KeywordTest();
}

/// <summary>A pass with its keywords decided: what a device compiles.</summary>
public sealed class ShaderVariant(ShaderPass pass, KeywordSet keywords)
{
    public string VertexSource => Compose("VERTEX", "out");
    public string FragmentSource => Compose("FRAGMENT", "in");

    public override string ToString() => $"{pass.Name} [{string.Join(' ', keywords.Names)}]";

    string Compose(string stage, string direction) =>
        $"#version 330 core\n#define {stage}\n{string.Concat(keywords.Names.Select(name => $"#define {name}\n"))}"
        + pass.Source.Replace("varying ", direction + " ", StringComparison.Ordinal);
}
