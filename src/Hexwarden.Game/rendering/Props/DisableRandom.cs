/// <summary>Makes its particles play out the same way every time.</summary>
public sealed class DisableRandom : Component
{
    protected override void OnStarted()
    {
        var emitter = Require<ParticleEmitter>();
        emitter.Stop();
        emitter.Seed = 0;
        emitter.Play();
    }
}
