using System.CommandLine;
using Hexwarden.Content;
using Hexwarden.Desktop;

namespace Hexwarden.Dev;

static class GalleryCommand
{
    public static Command Create()
    {
        var name = new Argument<string?>("NAME") { Description = "Only exhibits whose name contains this", Arity = ArgumentArity.ZeroOrOne };
        var folder = new Option<string>("--out") { Description = "The folder to write to", Required = true };
        var command = new Command("gallery", "Contact sheets of the models, their clips and the effects; the sounds as WAV") { name, folder };
        command.SetAction(line => Run(line.GetValue(name), line.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>A host with the content installed and a screen to draw exhibits on.</summary>
    internal static GameHost OpenStudio()
    {
        var host = new GameHost();
        try
        {
            // The effects are drawn by the host's own frames, on its screen; the models draw into textures of their own.
            OffscreenContext.Attach(EffectSheets.FrameSize, EffectSheets.FrameSize);
            GameContent.Install();
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    static int Run(string? name, string folder)
    {
        using var host = OpenStudio();
        if (ContactSheets.WriteAll(name, folder) + EffectSheets.WriteAll(name, folder) + SoundFiles.WriteAll(name, folder) > 0)
            return 0;
        Console.Error.WriteLine($"No exhibit is named like \"{name}\".");
        return 1;
    }
}
