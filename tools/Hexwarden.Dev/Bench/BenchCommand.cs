/*
 * Declares the bench command and its four subcommands, each of which runs one benchmark and writes
 * its JSON to the console. Create merely builds the tree; a benchmark starts when the parser
 * invokes the action of the subcommand that was chosen.
 */
using System.CommandLine;
using Hexwarden.Desktop;

namespace Hexwarden.Dev;

static class BenchCommand
{
    public static Command Create()
    {
        // One option object serves both sim and draw. The same object must be added to a command
        // and passed to GetValue, since it is the key by which the parsed value is found.
        var enemies = new Option<int>("--enemies") { Description = "How many enemies are kept on the field", DefaultValueFactory = _ => 200 };
        var sim = new Command("sim", "Enemies chasing a moving, firing player, with no drawing") { enemies };
        sim.SetAction(arguments => Console.WriteLine(SimBench.Run(arguments.GetValue(enemies)).ToJsonString()));
        var draw = new Command("draw", "The same in view, in a window") { enemies, QualityChoice.Option, WindowOptions.SizeOption };
        draw.SetAction(arguments => Console.WriteLine(DrawBench.Run(
            arguments.GetValue(enemies), arguments.GetValue(QualityChoice.Option), arguments.GetValue(WindowOptions.SizeOption)).ToJsonString()));
        var changes = new Option<int>("--changes") { Description = "How many times the scene changes", DefaultValueFactory = _ => 50 };
        var memory = new Command("memory", "Goes from scene to scene, and reads the process's memory") { changes, QualityChoice.Option, WindowOptions.SizeOption };
        memory.SetAction(arguments => Console.WriteLine(MemoryBench.Run(
            arguments.GetValue(changes), arguments.GetValue(QualityChoice.Option), arguments.GetValue(WindowOptions.SizeOption)).ToJsonString()));
        var hitches = new Command("hitches", "Brings every gun, blast, enemy and boss into a new arena for the first time, and times the frames that follow")
        {
            QualityChoice.Option, WindowOptions.SizeOption,
        };
        // Indented, unlike the other reports, because this one nests an object for each event.
        hitches.SetAction(arguments => Console.WriteLine(HitchBench.Run(
            arguments.GetValue(QualityChoice.Option), arguments.GetValue(WindowOptions.SizeOption)).ToJsonString(new() { WriteIndented = true })));
        return new Command("bench", "Measures the cost of a frame or of memory, and prints it as JSON") { sim, draw, memory, hitches };
    }
}
