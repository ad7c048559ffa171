using System.CommandLine;

namespace Hexwarden.Dev;

static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Builds every scene and template, and names each mistake in them");
        command.SetAction(_ =>
        {
            var mistakes = ContentCheck.Run().Lines;
            foreach (var mistake in mistakes)
                Console.WriteLine(mistake);
            Console.WriteLine($"{mistakes.Count} mistakes found");
            return mistakes.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
