using System.Diagnostics;
using System.Runtime;
using Hexwarden.Content;
using SDL;

namespace Hexwarden.Desktop;

/// <summary>The game in a real window: a host with the machine's screen, input and speakers, stepped by the wall clock.</summary>
public sealed class DesktopGame : IDisposable
{
    const int MinimisedFrameRate = 15;

    /// <summary>How many of a scene's first frames may still make what the scene had not made ahead.</summary>
    const int MakingFrames = 30;

    readonly WindowEvents events;
    readonly bool mouseIsFinger, mayWaitForDisplay;
    long lastFrame;
    Scene? shown;
    int framesShown;
    bool? waitingForDisplay;

    /// <summary>From the moment the scene before is cleared away until the new one has shown its first frames.</summary>
    volatile bool making = true;

    /// <summary>Opens the window and installs the content. No scene is loaded yet.</summary>
    /// <exception cref="StartupException">This machine cannot show the game.</exception>
    public DesktopGame(HostOptions hostOptions, WindowOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        Window = new GlWindow("Hexwarden", options.Size.Width, options.Size.Height, visible: true) { IsFullScreen = options.FullScreen };
        Host = new GameHost(hostOptions);
        mayWaitForDisplay = options.WaitsForDisplay;
        FollowDisplaySetting();
        Host.AtShutdown(Window.Dispose);
        Host.Provide<IGraphicsDevice>(Window.Device);
        Host.Provide<ILinkOpener>(new Browser());
        Host.Input.UsesTouch = mouseIsFinger = options.Touch;
        events = new WindowEvents(Window, Host, mouseIsFinger);
        FitScreen();
        SoundOutput.Attach(Host);
        GameContent.Install();
        Scenes.Cleared += _ =>
        {
            making = true;
            // The device's copies are what still hold the old scene's meshes and textures.
            Window.Device.SceneOpened();
            HandBackMemory();
        };
    }

    /// <summary>
    /// The compiling of the game's code ahead of its first use, which ends with the number of methods compiled. It begins
    /// once the first scene is on screen, so as not to hold that up, and is done long before a player has left the menu.
    /// </summary>
    public Task<int>? Warming { get; private set; }

    public GameHost Host { get; }
    public GlWindow Window { get; }

    /// <summary>How long the last frame waited for the window to take its picture, in which the driver finishes drawing it.</summary>
    public double PresentingMilliseconds { get; private set; }

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run()
    {
        while (!Host.QuitRequested)
            Step();
    }

    /// <summary>Waits until the next frame is due, then plays and shows it.</summary>
    public void Step() => Step(WaitForFrame());

    /// <summary>Plays and shows a frame of a chosen length at once. <paramref name="drawn"/> can still read its picture.</summary>
    public void Step(float seconds, Action? drawn = null)
    {
        events.Pump();
        FitScreen();
        Host.Step(seconds);
        Window.CapturesMouse = Input.CursorCaptured && Input.HasFocus && !mouseIsFinger;
        drawn?.Invoke();
        FollowDisplaySetting();
        var since = Stopwatch.GetTimestamp();
        if (Screen.Width > 0)
            Window.Present();
        PresentingMilliseconds = Stopwatch.GetElapsedTime(since).TotalMilliseconds;
        if (shown != Scenes.Active)
        {
            Log.Info($"Showing {(shown = Scenes.Active)?.Name}");
            HandBackMemory();
            (framesShown, making) = (0, true);
            Warming ??= WarmCode();
        }
        else if (++framesShown == MakingFrames)
        {
            making = false;
        }
    }

    async Task<int> WarmCode()
    {
        try
        {
            return await CodeWarmer.Begin(
                [typeof(GameContent).Assembly, typeof(Gunframe.Player).Assembly, typeof(GameHost).Assembly, typeof(Jitter2.World).Assembly],
                busy: () => making);
        }
        finally
        {
            // The compiler's working memory, tens of megabytes once the generic code is compiled too, is freed by then
            // but kept by the C library until it is told.
            NativeHeap.HandBackFreePages();
        }
    }

    /// <summary>
    /// A collection that compacts the heap and returns its free pages to the system. It costs a few frames, taken twice
    /// as a scene opens: once the scene before is garbage, so that making the new one reuses its room, and while the new
    /// scene's first frame is on screen, when much of what making it took is garbage too.
    /// </summary>
    internal static void HandBackMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.HandBackFreePages();
    }

    public void Dispose() => Host.Dispose();

    /// <summary>The frame-rate setting is applied during a frame; the window learns of it before that frame is shown.</summary>
    void FollowDisplaySetting()
    {
        var wait = mayWaitForDisplay && Host.WaitsForDisplay;
        if (wait != waitingForDisplay)
            Window.WaitForDisplay((waitingForDisplay = wait).Value);
    }

    void FitScreen()
    {
        var (width, height) = Window.PixelSize;
        Screen.Resize(width, height);
    }

    float WaitForFrame()
    {
        if (lastFrame == 0)
            lastFrame = Stopwatch.GetTimestamp();
        var rate = Screen.Width > 0 ? Host.TargetFrameRate : MinimisedFrameRate;
        if (rate > 0 && TimeSpan.FromSeconds(1.0 / rate) - Stopwatch.GetElapsedTime(lastFrame) is { Ticks: > 0 } early)
            SDL3.SDL_DelayPrecise((ulong)early.TotalNanoseconds);

        var previous = lastFrame;
        lastFrame = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, lastFrame).TotalSeconds;
    }
}
