/*
 * Sets up a verb that creates a windowed game from the window options, opens the chosen scene or
 * round in it, and then runs it.
 */
using System.CommandLine;
using Hexwarden.Desktop;

namespace Hexwarden.Dev;

static class PlayCommand
{
    public static Command Create()
    {
        var command = new Command("play", "Opens the window in a scene, on a throw-away profile") { Destination.Argument, Destination.Round };
        WindowOptions.AddTo(command);
        command.SetAction(line =>
        {
            using var game = new DesktopGame(DevHost.Options, WindowOptions.From(line));
            Destination.Open(line);
            game.Run();
        });
        return command;
    }
}
