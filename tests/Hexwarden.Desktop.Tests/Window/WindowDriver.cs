namespace Hexwarden.Desktop.Tests;

/// <summary>The game in its real window, with the focus, taking real events from the <see cref="Desk"/>. Frames are of fixed length, however slow the machine.</summary>
sealed class WindowDriver : IDisposable
{
    const float FrameSeconds = 1 / 30f;

    public WindowDriver(int scene, IFileSystem? files = null)
    {
        Game = new DesktopGame(new HostOptions { Files = files ?? new MemoryFileSystem() }, new WindowOptions { Size = (480, 270) });
        try
        {
            Scenes.Load(Scenes.Get(scene));
            Game.Step(FrameSeconds);
            Id = Desk.FindGameWindow();
            Desk.Do("windowfocus", "--sync", Id, "mousemove", "--window", Id, "240", "135");
            Run(0.5f);
        }
        catch
        {
            Game.Dispose();
            throw;
        }
    }

    public DesktopGame Game { get; }
    public string Id { get; }

    public void Run(float seconds)
    {
        for (var frames = seconds / FrameSeconds; frames > 0; frames--)
            Game.Step(FrameSeconds);
    }

    public void RunUntil(Func<bool> condition, float withinSeconds = 30)
    {
        for (var frames = withinSeconds / FrameSeconds; !condition(); frames--)
        {
            Assert.True(frames > 0, $"Still waiting after {withinSeconds} s.");
            Game.Step(FrameSeconds);
        }
    }

    /// <summary>Taps a key by its X name, such as "Return".</summary>
    public void Tap(string key)
    {
        Desk.Do("key", key);
        Run(0.2f);
    }

    /// <summary>Answers whatever is asked with its default button until the player has the controls.</summary>
    public void EnterPlay()
    {
        // A round's opening question comes a moment after the arena does.
        const float QuietSeconds = 2.5f;
        var (start, lastAsked) = (Time.RealNow, Time.RealNow);
        while (Time.RealNow < lastAsked + QuietSeconds)
        {
            Assert.True(Time.RealNow < start + 60, "Enter does not lead into play.");
            if (!Game.Window.CapturesMouse)
            {
                Tap("Return");
                lastAsked = Time.RealNow;
            }
            Game.Step(FrameSeconds);
        }
    }

    public Picture Look()
    {
        Picture? picture = null;
        Game.Step(FrameSeconds, () => picture = Game.Window.Device.ReadPixels());
        return picture!;
    }

    public void Dispose() => Game.Dispose();
}
