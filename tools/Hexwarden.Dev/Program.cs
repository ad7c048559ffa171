using System.CommandLine;
using Hexwarden.Dev;

return new RootCommand("Ways to look at our own work") { GalleryCommand.Create() }.Parse(args).Invoke();
