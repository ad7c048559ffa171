/*
 * Runs the content check from the command line, prints what it found, and turns the count into an
 * exit code: 0 for none, 1 for any.
 */
using System.CommandLine;

namespace Hexwarden.Dev;

static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Builds every scene and template, and names each mistake in them");
        command.SetAction(_ =>
        {
            var findings = ContentCheck.Run();
            // Unused types are kept apart from the other findings, so they are joined here to
            // count as mistakes too.
            string[] mistakes = [.. findings.Lines, .. findings.Unused.Select(type => $"component {type}: no scene or template uses it, and no code creates it")];
            foreach (var mistake in mistakes)
                Console.WriteLine(mistake);
            Console.WriteLine($"{mistakes.Length} mistakes found");
            return mistakes.Length == 0 ? 0 : 1;
        });
        return command;
    }
}
