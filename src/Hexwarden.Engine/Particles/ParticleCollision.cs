namespace Hexwarden.Engine;

/// <summary>Makes particles hit things, at the price of one ray each per frame.</summary>
/// <param name="Bounce">The share of its speed that a particle keeps; at 0 the hit ends it.</param>
/// <param name="Reports">Tells the <see cref="IParticleTarget"/> on what was hit, ten times a second at most, whatever the frame rate.</param>
public sealed record ParticleCollision(LayerMask Mask, float Bounce = 0, bool Reports = true);

public interface IParticleTarget
{
    void OnParticleHit(ParticleEmitter emitter);
}
