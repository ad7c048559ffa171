using System.CommandLine;
using Hexwarden.Content;
using Hexwarden.Desktop;

namespace Hexwarden.Dev;

static class ShotCommand
{
    /// <summary>Enough drawn frames for exposure and other effects with a memory to settle.</summary>
    const float SettlingTime = 0.15f;

    static readonly Option<string> File = new("--out") { Description = "The PNG to write", Required = true };
    static readonly Option<float> After = new("--after") { Description = "Seconds to play first", DefaultValueFactory = _ => 2f };

    public static Command Create()
    {
        var command = new Command("shot", "One frame as a player sees it") { Destination.Argument, QualityChoice.Option, WindowOptions.SizeOption, After, File };
        command.SetAction(Run);
        return command;
    }

    static void Run(ParseResult line)
    {
        using var host = new GameHost(DevHost.Options);
        var (width, height) = line.GetValue(WindowOptions.SizeOption);
        var context = OffscreenContext.Attach(width, height);
        GameContent.Install();
        QualityChoice.Store(line.GetValue(QualityChoice.Option));
        Destination.Open(line.GetRequiredValue(Destination.Argument));

        Graphics.Suspended = true;
        host.Run(line.GetValue(After));
        Graphics.Suspended = false;
        host.Run(SettlingTime);
        context.Device.ReadPixels().Save(line.GetRequiredValue(File));
    }
}
