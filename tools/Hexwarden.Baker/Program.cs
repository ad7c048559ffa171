/*
 * Bakes the bestiary's creatures in parallel into one archive, kept in bestiary order.
 */
using Hexwarden.Content;

if (args is not [var path])
{
    Console.Error.WriteLine("Give the path of the archive to write.");
    return 1;
}

AssetArchive.Write(path, [.. Bestiary.All.AsParallel().AsOrdered().Select(creature => (creature.Name, CrowdBaker.Bake(creature).ToBytes()))]);
return 0;
