namespace Hexwarden.Engine;

/// <summary>Work with the outside world, which may fail or hang and must do neither to the frame.</summary>
public static class Errand
{
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(8);

    /// <summary>
    /// Does the work on another thread. One of the two callbacks then runs on the main thread, unless the host is gone.
    /// The reason for a failure is fit for a line of the log, whatever outside text it quotes.
    /// </summary>
    /// <returns>Ends when the work does, however late.</returns>
    public static Task Run<T>(Func<T> work, Action<T> done, Action<string> failed)
    {
        var host = GameHost.Current;
        var running = Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        running.WaitAsync(TimeLimit).ContinueWith(
            outcome => host.Post(outcome.IsCompletedSuccessfully ? () => done(outcome.Result) : () => failed(outcome.Exception?.InnerException is { } fault and not TimeoutException ? Log.Plain(fault.Message) : "It took too long.")),
            TaskContinuationOptions.ExecuteSynchronously);
        return running;
    }
}
