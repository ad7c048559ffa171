/*
 * Hands the command line to the verb it names and exits with that verb's result.
 */
using System.CommandLine;
using Hexwarden.Dev;

var verbs = new RootCommand("Ways to look at our own work")
{
    CheckCommand.Create(),
    GalleryCommand.Create(),
    ShotCommand.Create(),
    PlayCommand.Create(),
    AutoplayCommand.Create(),
    BenchCommand.Create(),
};
return verbs.Parse(args).Invoke();
