using System.CommandLine;
using Hexwarden.Dev;

return new RootCommand("Ways to look at our own work") { GalleryCommand.Create(), BenchCommand.Create() }.Parse(args).Invoke();
