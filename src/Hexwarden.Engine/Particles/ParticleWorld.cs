/*
 * Runs the frame's particle work in a fixed order: emitters move, trails update, emitters report
 * hits and endings, and the main camera's view is painted last.
 */
namespace Hexwarden.Engine;

/// <summary>Advances and draws every emitter and trail, once everything stands where it will be seen.</summary>
sealed class ParticleWorld : EngineSystem
{
    readonly List<ParticleEmitter> emitters = [], settling = [];
    readonly ParticlePainter painter = new();
    int seeds;

    public static ParticleWorld Current => GameHost.Current.System<ParticleWorld>();

    public List<Trail> Trails { get; } = [];

    public int NextSeed() => ++seeds;

    public void Add(ParticleEmitter emitter)
    {
        emitter.Slot = emitters.Count;
        emitters.Add(emitter);
    }

    public void Remove(ParticleEmitter emitter)
    {
        // The last emitter fills the gap and takes over its slot: removing slot 0 of three moves
        // slot 2 there. List order is therefore not kept.
        var last = emitters[^1];
        emitters[last.Slot = emitter.Slot] = last;
        emitters.RemoveAt(emitters.Count - 1);
    }

    public override void AfterLateUpdate()
    {
        foreach (var emitter in emitters)
            emitter.Tick(Time.Delta);
        foreach (var trail in Trails)
            trail.Tick(Time.Now);

        // Settling can hide emitters, which alters the live list, so a copy is walked.
        settling.Clear();
        settling.AddRange(emitters);
        foreach (var emitter in settling)
            emitter.Settle();

        if (Graphics.IsAvailable && Camera.Main is { } camera)
            painter.Paint(camera, emitters, Trails);
    }
}
