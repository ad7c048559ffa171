using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

/// <summary>The real game without a window, on a clock stepped by hand and with its files in memory.</summary>
public sealed class TestGame : IDisposable
{
    readonly List<string> log = [];

    /// <summary>A host with all content installed and no scene loaded. Pass the files of an earlier game to restart it.</summary>
    public TestGame(IFileSystem? files = null, int seed = 1)
    {
        Host = new GameHost(new HostOptions { Files = files ?? new MemoryFileSystem(), Seed = seed, LogSink = Record });
        GameContent.Install();
    }

    public GameHost Host { get; }
    public float FramesPerSecond { get; set; } = 60f;

    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    public static TestGame InScene(int buildIndex, IFileSystem? files = null, int seed = 1)
    {
        var game = new TestGame(files, seed);
        try
        {
            Scenes.Load(Scenes.Get(buildIndex));
            game.Step();
            return game;
        }
        catch
        {
            // A host left running would fail every later test.
            game.Dispose();
            throw;
        }
    }

    public static TestGame InArena(IFileSystem? files = null, int seed = 1) => InScene(ArenaScenes.YardAndCloister, files, seed);

    public void Step() => Host.Step(1f / FramesPerSecond);

    public void Run(float seconds) => Host.Run(seconds, FramesPerSecond);

    public void RunUntil(Func<bool> condition, float withinSeconds = 60f)
    {
        for (var frames = withinSeconds * FramesPerSecond; !condition(); frames--)
        {
            Assert.True(frames > 0, $"Still waiting after {withinSeconds} s.");
            Step();
        }
    }

    /// <summary>Presses a key for one frame and lets it go for one.</summary>
    public void Tap(Key key) => Hold(key, 1f / FramesPerSecond);

    public void Hold(Key key, float seconds)
    {
        Host.Input.Press(key);
        Run(seconds);
        Host.Input.Release(key);
        Step();
    }

    public void Dispose() => Host.Dispose();

    void Record(LogLevel level, string line)
    {
        lock (log)
            log.Add(line);
    }
}
