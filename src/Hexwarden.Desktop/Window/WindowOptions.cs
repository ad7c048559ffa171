using System.CommandLine;
using System.CommandLine.Parsing;

namespace Hexwarden.Desktop;

/// <summary>How the window opens, as the command line says.</summary>
public sealed record WindowOptions
{
    const int SmallestSide = 64;
    const int LargestSide = 8192;

    public static readonly Option<(int Width, int Height)> SizeOption = new("--size")
    {
        Description = "The window's size",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
        DefaultValueFactory = _ => new WindowOptions().Size,
    };

    static readonly Option<bool> FullScreenOption = new("--fullscreen") { Description = "Fill the screen; F11 switches" };
    static readonly Option<bool> TouchOption = new("--touch") { Description = "Show the on-screen controls, with the mouse as a finger" };

    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public bool FullScreen { get; init; }
    public bool Touch { get; init; }

    /// <summary>
    /// Whether the window may wait for the display, when the game's frame-rate setting asks for it. Off where frames
    /// should come as fast as they can be drawn, as in a benchmark.
    /// </summary>
    public bool WaitsForDisplay { get; init; } = true;

    public static void AddTo(Command command)
    {
        command.Add(SizeOption);
        command.Add(FullScreenOption);
        command.Add(TouchOption);
    }

    public static WindowOptions From(ParseResult line) =>
        new() { Size = line.GetValue(SizeOption), FullScreen = line.GetValue(FullScreenOption), Touch = line.GetValue(TouchOption) };

    static (int, int) ParseSize(ArgumentResult argument)
    {
        static int Side(string text) => int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : 0;
        if (argument.Tokens[0].Value.Split('x', 'X').Select(Side).ToArray() is [> 0 and var width, > 0 and var height])
            return (width, height);
        argument.AddError($"A size is written like 1280x720, each side from {SmallestSide} to {LargestSide}.");
        return default;
    }
}
