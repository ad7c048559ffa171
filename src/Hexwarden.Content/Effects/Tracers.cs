using Gunframe;
using static Hexwarden.Content.EffectKit;

namespace Hexwarden.Content;

/// <summary>The streak of a round that has, in the rules, already arrived. It flies along +z until it meets something.</summary>
public static class Tracers
{
    static readonly ParticleLook Streak = Sprites.Spark with { Stretch = 0.05f };
    static readonly ParticleCollision Stopped = new(LayerMask.Of(Layers.Default, Layers.Ground, Layers.Buildings, Layers.Zombies, Layers.Explosive), Reports: false);

    public static Template Bullet { get; } = Tracer("Bullet tracer", width: 0.09f, speed: 150, life: 0.5f, Gunfire);
    public static Template Pellet { get; } = Tracer("Pellet tracer", width: 0.06f, speed: (80, 130), life: 0.22f, Ember);
    public static Template Heavy { get; } = Tracer("Heavy tracer", width: 0.16f, speed: 170, life: 0.6f, Ember);

    static Template Tracer(string name, float width, Spread speed, float life, Color color) => OneShot(name, root =>
        root.Burst(1, new() { Look = Streak, Size = width, Speed = speed, Life = life, Tint = color, Collision = Stopped }));
}
