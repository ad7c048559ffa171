/*
 * Turns named GLSL files into passes on demand and keeps them. A request for a pass goes through
 * PassesOf, which parses a shader's file the first time: Parse cuts it at the pass directives,
 * Expand pastes in the includes, and ParseState reads the settings on the directive's line. A
 * missing file, an unknown setting or a repeated pass number throws, and nothing is kept for that
 * shader, so the next request parses again.
 */
using System.Reflection;
using System.Text;

namespace Hexwarden.Engine;

/// <summary>
/// Shader files by name. A file is GLSL with two directives of our own: <c>#include "Name"</c>, taken once per pass, and
/// <c>#pass N [blend=…] [depth=…] [cull=…]</c>, which starts a pass; what stands before the first is shared by all.
/// </summary>
public sealed class ShaderLibrary(IReadOnlyDictionary<string, string> files)
{
    /// <summary>The pass that lights a surface as it draws it.</summary>
    public const int ForwardPass = 0;

    /// <summary>Written <c>#pass geometry</c>: the pass that fills a deferred camera's geometry buffer.</summary>
    public const int GeometryPass = -1;

    const string Extension = ".glsl";

    readonly Dictionary<Shader, Dictionary<int, ShaderPass>> parsed = [];

    /// <summary>
    /// Parses each file not yet parsed, includes among them; a file without a pass directive adds
    /// nothing.
    /// </summary>
    public IEnumerable<ShaderPass> AllPasses => files.Keys.SelectMany(name => PassesOf(Shader.Named(name)).Values);

    /// <summary>Every embedded resource named <c>Name.glsl</c>.</summary>
    public static ShaderLibrary EmbeddedIn(Assembly assembly) => new(assembly.GetManifestResourceNames()
        .Where(name => name.EndsWith(Extension, StringComparison.Ordinal))
        .ToDictionary(name => name[..^Extension.Length].Replace('\\', '/'), name =>
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            return reader.ReadToEnd();
        }));

    public bool Contains(string name) => files.ContainsKey(name);

    /// <summary>
    /// Null means that the file lacks this pass; a missing file throws instead.
    /// </summary>
    public ShaderPass? FindPass(Shader shader, int pass) => PassesOf(shader).GetValueOrDefault(pass);

    public ShaderPass GetPass(Shader shader, int pass) =>
        FindPass(shader, pass) ?? throw new InvalidOperationException($"The shader {shader} has no pass {pass}.");

    Dictionary<int, ShaderPass> PassesOf(Shader shader)
    {
        if (!parsed.TryGetValue(shader, out var passes))
            parsed[shader] = passes = Parse(shader.Name);
        return passes;
    }

    Dictionary<int, ShaderPass> Parse(string name)
    {
        // The added line break lets a directive on the very first line match the separator. The
        // first section is then the shared text, and each later one starts with its pass number.
        var sections = ("\n" + Read(name)).Split("\n#pass ");
        var passes = new Dictionary<int, ShaderPass>();
        foreach (var section in sections.Skip(1))
        {
            var lines = section.Split('\n', 2);
            // Trimming also strips the carriage return that Windows line endings leave on the last
            // word. "#pass 0 blend=alpha" gives "0" and "blend=alpha".
            var words = lines[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            var source = new StringBuilder();
            // The set of included names starts empty for each pass, since each is a program of its
            // own and needs the full text.
            Expand(sections[0] + "\n" + lines[1], source, []);
            passes.Add(words[0] == "geometry" ? GeometryPass : int.Parse(words[0]),
                new ShaderPass($"{name} pass {words[0]}", source.ToString(), ParseState(name, words.Skip(1))));
        }
        return passes;
    }

    /// <summary>
    /// Starts from Opaque, Write and Back, the zero values of the enums, and changes only what is
    /// named. If a setting is repeated, the last one wins.
    /// </summary>
    static RenderState ParseState(string name, IEnumerable<string> settings) =>
        settings.Aggregate(default(RenderState), (state, setting) => setting.Split('=') switch
        {
            ["blend", var value] => state with { Blend = Enum.Parse<BlendMode>(value, ignoreCase: true) },
            ["depth", var value] => state with { Depth = Enum.Parse<DepthMode>(value, ignoreCase: true) },
            ["cull", var value] => state with { Cull = Enum.Parse<CullMode>(value, ignoreCase: true) },
            _ => throw new FormatException($"The shader {name} has an unknown pass setting: {setting}"),
        });

    void Expand(string text, StringBuilder into, HashSet<string> included)
    {
        foreach (var line in text.Split('\n'))
        {
            // The directive must start its line; an indented one is copied as ordinary text.
            if (!line.StartsWith("#include", StringComparison.Ordinal))
                into.Append(line).Append('\n');
            else if (line.Split('"')[1] is var name && included.Add(name))
                Expand(Read(name), into, included);
        }
    }

    /// <summary>
    /// The exact name wins over one in the Include folder, so a shader can write "Name" for
    /// "Include/Name".
    /// </summary>
    string Read(string name) => files.GetValueOrDefault(name) ?? files.GetValueOrDefault("Include/" + name)
        ?? throw new FileNotFoundException($"There is no shader file named {name}.");
}
