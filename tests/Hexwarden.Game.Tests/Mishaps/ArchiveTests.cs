/*
 * Puts a named pipe where the crowd archive belongs, in a temporary folder deleted after the test,
 * and checks that the log names it once while the arena's clock runs on.
 */
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class ArchiveTests : IDisposable
{
    readonly string content = Directory.CreateTempSubdirectory("hexwarden").FullName;

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Fact]
    public void A_pipe_in_place_of_the_crowd_archive_is_named_and_the_arena_plays_on()
    {
        var archive = Path.Combine(content, "Archives", "animationtexture");
        Directory.CreateDirectory(Path.GetDirectoryName(archive)!);
        // Nothing writes to this pipe, so code that simply opened it for reading would wait
        // without end.
        ChildProcess.Run("mkfifo", archive);

        using var game = new TestGame(contentPath: content);
        Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
        game.Run(3);

        Assert.Single(game.LogLines, line => line.Contains($"'{archive}' is a named pipe, not a file."));
        Assert.True(Time.Now >= 3, "The arena's clock stood still.");
    }
}
