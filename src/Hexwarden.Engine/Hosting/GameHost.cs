using System.Collections.Concurrent;

namespace Hexwarden.Engine;

/// <summary>
/// One running game: its scenes, clock, input and services. A window or a test calls <see cref="Step"/> for each frame.
/// A process holds one host at a time, which the engine's static classes reach through <see cref="Current"/>.
/// </summary>
public sealed class GameHost : IDisposable
{
    // Calls that ask for further calls with no delay, as a chain of blasts does, get this many turns before destruction.
    const int MostCallRounds = 32;

    readonly Dictionary<Type, object> provided = [];
    readonly Stack<Action> shutdown = [];
    readonly ConcurrentQueue<Action> posted = [];
    readonly ConcurrentQueue<Exception> unreported = [];
    EngineSystem[] systems = [];
    int exceptionCount;

    public GameHost(HostOptions? options = null)
    {
        if (Running is not null)
            throw new InvalidOperationException("Dispose the running host before making another.");
        Running = this;
        Options = options ?? new HostOptions();
        LogLevel = Options.LogLevel;
        Random = new RandomSource(Options.Seed);
        Data = new DataFolder(Options.Files, Options.DataPath, Options.Guard);
        Graph = new SceneGraph(Clock);
        Scheduler = new Scheduler(Clock);
        Loader = new SceneLoader(Graph);
    }

    public static GameHost Current => Running ?? throw new InvalidOperationException("No game host is running.");

    public static GameHost? Running { get; private set; }

    public HostOptions Options { get; }
    public RandomSource Random { get; }
    public DataFolder Data { get; }

    /// <summary>Where a window, a test or a bot puts its key, mouse and touch events.</summary>
    public InputState Input { get; } = new();

    public bool QuitRequested { get; private set; }

    /// <summary>Frames a second that a window should not exceed; 0 or less for no limit.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Whether a window waits for the display's refresh before it shows a frame, so that the picture does not tear.</summary>
    public bool WaitsForDisplay { get; set; } = true;

    public int ExceptionCount => exceptionCount;

    internal Clock Clock { get; } = new();
    internal SceneGraph Graph { get; }
    internal Scheduler Scheduler { get; }
    internal SceneLoader Loader { get; }
    internal LogLevel LogLevel { get; set; }

    public T System<T>() where T : EngineSystem, new()
    {
        if (Find<T>() is { } existing)
            return existing;
        var system = new T();
        Provide(system);
        systems = [.. systems.Append(system).OrderBy(each => each.Order)];
        AtShutdown(system.Dispose);
        return system;
    }

    /// <summary>Hands the host a device or service, to be found under <typeparamref name="T"/>. The caller still owns it.</summary>
    public void Provide<T>(T service) where T : class => provided[typeof(T)] = service;

    public T? Find<T>() where T : class => (T?)provided.GetValueOrDefault(typeof(T));

    /// <summary>Runs after the scenes have been destroyed, the last registered first.</summary>
    public void AtShutdown(Action cleanUp) => shutdown.Push(cleanUp);

    /// <summary>From any thread: runs the action on the main thread at the start of the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Quit() => QuitRequested = true;

    public void Step(float seconds)
    {
        Loader.Advance();
        Clock.Advance(seconds);
        Input.BeginFrame();
        while (posted.TryDequeue(out var action))
            Log.Guard(static action => action(), action);
        RunSystems(static system => system.BeginFrame());
        Graph.RunStarts();

        while (Clock.NextPhysicsStep())
        {
            Graph.Run(Hook.PhysicsStep);
            RunSystems(static system => system.Simulate());
        }

        RunSystems(static system => system.BeforeUpdate());
        Graph.Run(Hook.Update);
        Scheduler.RunCalls();
        Scheduler.RunRoutines(endOfFrame: false);
        Graph.RunStarts();
        RunSystems(static system => system.Animate());
        Graph.Run(Hook.LateUpdate);

        for (var round = 0; round < MostCallRounds && Scheduler.RunCalls(); round++)
            Graph.RunStarts();
        Graph.RunDestruction();

        RunSystems(static system => system.AfterLateUpdate());
        RunSystems(static system => system.Draw());
        Scheduler.RunRoutines(endOfFrame: true);
        RunSystems(static system => system.EndFrame());
        ThrowIfFailed();
    }

    /// <summary>Steps frames of equal length until that much real time has passed.</summary>
    public void Run(float seconds, float framesPerSecond = 60f)
    {
        for (var frames = Maths.RoundToInt(seconds * framesPerSecond); frames > 0; frames--)
            Step(1f / framesPerSecond);
    }

    public void Dispose()
    {
        if (Running != this)
            return;
        try
        {
            Graph.Clear(keepSurvivors: false);
            while (shutdown.TryPop(out var cleanUp))
                Log.Guard(static cleanUp => cleanUp(), cleanUp);
        }
        finally
        {
            Running = null;
        }
        ThrowIfFailed();
    }

    internal void Record(Exception exception, object? where)
    {
        Interlocked.Increment(ref exceptionCount);
        if (Options.FailOnException)
            unreported.Enqueue(new InvalidOperationException($"{where}: {exception.Message}", exception));
    }

    void RunSystems(Action<EngineSystem> phase)
    {
        foreach (var system in systems)
            Log.Guard(phase, system);
    }

    void ThrowIfFailed()
    {
        if (!unreported.TryDequeue(out var first))
            return;
        unreported.Clear();
        throw first;
    }
}
