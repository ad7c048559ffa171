using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

/// <summary>The real game without a window, on a clock stepped by hand and with its files in memory.</summary>
public sealed class TestGame : IDisposable
{
    readonly List<string> log = [];
    readonly List<string> errors = [];

    /// <summary>
    /// A host with all content installed and no scene loaded. Pass the files of an earlier game to restart it, and
    /// another folder for the files that ship with the program to try what a broken installation does.
    /// </summary>
    public TestGame(IFileSystem? files = null, int seed = 1, string? contentPath = null)
    {
        Host = new GameHost(new HostOptions { Files = files ?? new MemoryFileSystem(), Seed = seed, LogSink = Record, ContentPath = contentPath ?? AppContext.BaseDirectory });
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

    /// <summary>The lines logged as errors, also found among <see cref="LogLines"/>.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (log)
                return [.. errors];
        }
    }

    public GameplayManager Rounds => World.Instance.m_GameplayManager!;

    public static TestGame InScene(int buildIndex, IFileSystem? files = null, int seed = 1) => Open(files, seed, () => Scenes.Load(Scenes.Get(buildIndex)));

    /// <summary>The first arena with no round coming.</summary>
    public static TestGame InArena(IFileSystem? files = null, int seed = 1) => Open(files, seed, () =>
    {
        Scenes.Load(Scenes.Get(ArenaScenes.YardAndCloister));
        World.Instance.m_GameplayManager!.Enabled = false;
    });

    /// <summary>Just before a round, counted from 1, on a profile that has completed the one before and is otherwise as the files have it.</summary>
    public static TestGame InRound(int round, IFileSystem? files = null, int seed = 1) => Open(files, seed, () =>
    {
        Scenes.Build(() => Profile.Install());
        var record = SaveManager.Instance;
        record.SetLastLevelPlayed(round - 2);
        record.SaveProfileData(false);
        Scenes.Load(Scenes.Get(LoadLevel.SceneOf(RoundTable.Asset.GameplayRounds[round - 1].m_ArenaID)!.Value));
    });

    static TestGame Open(IFileSystem? files, int seed, Action load)
    {
        var game = new TestGame(files, seed);
        try
        {
            load();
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
        {
            log.Add(line);
            if (level == LogLevel.Error)
                errors.Add(line);
        }
    }
}
