/*
 * Plays the part of an advert network inside the process. Initialise and each advert's reports go
 * through Answer, which queues them for one background thread, so callbacks and listeners run
 * there and not on the caller's thread. EndFrame then blocks until as many answers have finished
 * as were queued. The queue is first in, first out, so reports arrive in the order they were made.
 */
using System.Collections.Concurrent;

namespace Hexwarden.Engine;

/// <summary>The advert service that needs no network: every advert is an <see cref="AdvertCard"/>.</summary>
public sealed class LocalAdverts : EngineSystem, IAdvertClient
{
    readonly BlockingCollection<Action> answers = [];
    readonly SemaphoreSlim answered = new(0);
    Thread? thread;
    int awaited;

    /// <summary>The card for each kind of advert. Without one, nothing loads.</summary>
    public Func<AdvertKind, Template<AdvertCard>>? Cards { get; set; }

    public void Initialise(Action completed) => Answer(completed);

    public IAdvert Create(AdvertKind kind, string unit, Action<AdvertReport> listener) => new Advert(this, kind, listener);

    /// <summary>An answer takes microseconds. Waiting for it makes it arrive in the next frame every time, so that runs repeat.</summary>
    public override void EndFrame()
    {
        for (; awaited > 0; awaited--)
            answered.Wait();
    }

    public override void Dispose()
    {
        // Ends the worker's loop once the answers already queued are served. The join must come
        // before the disposals, because the worker uses both objects until it returns.
        answers.CompleteAdding();
        thread?.Join();
        answers.Dispose();
        answered.Dispose();
    }

    void Answer(Action answer)
    {
        if (thread is null)
            (thread = new Thread(Serve) { Name = "Adverts", IsBackground = true }).Start();
        awaited++;
        answers.Add(answer);
    }

    void Serve()
    {
        foreach (var answer in answers.GetConsumingEnumerable())
        {
            Log.Guard(static answer => answer(), answer);
            // EndFrame waits for one release per queued answer, so a missing one would hang the
            // frame.
            answered.Release();
        }
    }

    sealed class Advert(LocalAdverts service, AdvertKind kind, Action<AdvertReport> listener) : IAdvert
    {
        Template<AdvertCard>? card;

        public bool IsLoaded => card is not null;

        public void Load(IReadOnlyDictionary<string, string> extras)
        {
            card = service.Cards?.Invoke(kind);
            Report(IsLoaded ? new(AdvertEvent.Loaded) : new(AdvertEvent.FailedToLoad, "There is no card to show."));
        }

        public void Show()
        {
            if (card is null)
            {
                Report(new(AdvertEvent.FailedToShow, "The advert is not loaded."));
                return;
            }

            card.Create().Ended += OnEnded;
            // One load allows one showing: a second Show without another Load reports
            // FailedToShow.
            card = null;
            Report(new(AdvertEvent.Opening));
            Report(new(AdvertEvent.Impression));
        }

        public void Dispose() => card = null;

        void OnEnded(bool watched)
        {
            // A rewarded advert watched to its end reports Rewarded, then Closed; otherwise only
            // Closed.
            if (watched && kind == AdvertKind.Rewarded)
                Report(new(AdvertEvent.Rewarded, Reward: 1));
            Report(new(AdvertEvent.Closed));
        }

        void Report(AdvertReport report) => service.Answer(() => listener(report));
    }
}
