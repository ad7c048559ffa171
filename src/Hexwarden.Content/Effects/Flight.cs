/*
 * Builds the looping effects that travel with projectiles. Lasting puts the main emitter on the
 * root, and the second lambda adds the child layers, trails and lights around it. Core sprites are
 * Local and stay on the object, while Exhaust and Cinders are emitted by distance flown and stay
 * behind in the air. Both helpers return a new emitter at each call, as every layer needs one of
 * its own to be added and looped.
 */
using static Hexwarden.Content.EffectKit;

namespace Hexwarden.Content;

/// <summary>What goes with something flying along +z. Make it under the flying object.</summary>
public static class Flight
{
    /// <summary>
    /// Smoke comes every 0.25 m and swells to between 0.79 and 1.1, so neighbouring puffs merge
    /// into one plume.
    /// </summary>
    public static Template RocketTrail { get; } = Lasting("Rocket trail", () => Exhaust(perMetre: 4, size: 0.9f, life: 1.2f, Dust), root =>
    {
        root.Core(Sprites.Star, 0.9f, Gunfire);
        // These flames live at most 0.16 s, which keeps the fire close behind the rocket: at 30
        // m/s it would reach back about 4.8 m.
        root.Stream(new() { Look = Sprites.Flame, RatePerMetre = 7, Size = (0.3f, 0.45f), Life = (0.08f, 0.16f), Growth = Shrinking, Tint = Burning });
        root.Stream(Cinders(perMetre: 1.5f, Ember));
        root.Lamp(Firelight, 3, 5);
    });

    /// <summary>
    /// The main emitter gives only a cinder every 0.83 m or so; the cores and the Trail make up the
    /// body of the bolt.
    /// </summary>
    public static Template PlasmaBolt { get; } = Lasting("Plasma bolt", () => Cinders(perMetre: 1.2f, Plasma), root =>
    {
        root.Core(Sprites.Glow, 0.42f, Plasma);
        root.Core(Sprites.Star, 0.6f, Plasma.WithAlpha(0.5f));
        root.Add(new Trail { Look = Sprites.Glow, Width = 0.2f, Life = 0.09f, Tint = ColorRamp.Fade(Plasma) });
    });

    /// <summary>The whole look of a thrown fireball, about 0.7 m across.</summary>
    public static Template Fireball { get; } = Lasting("Fireball", () => new()
    {
        Look = Sprites.Flame,
        Rate = 22,
        RatePerMetre = 6,
        Shape = EmitterShape.Sphere(0.08f),
        Speed = (0.2f, 0.8f),
        Size = (0.55f, 0.75f),
        Life = (0.12f, 0.26f),
        Gravity = -3,
        Spin = 160,
        Growth = Shrinking,
        Tint = Burning,
    }, root =>
    {
        // The main emitter above has a rate by time as well as by distance, so the ball burns even
        // when it hardly moves. The cores add a steady centre and a wide, faint halo.
        root.Core(Sprites.Glow, 0.95f, Ember);
        root.Core(Sprites.Halo, 2, new Color(1, 0.35f, 0.1f, 0.2f));
        root.Stream(Exhaust(perMetre: 1, size: 0.8f, life: 0.8f, Soot.WithAlpha(0.35f)));
        root.Stream(Cinders(perMetre: 2, Ember));
        root.Lamp(Firelight, 3.5f, 5.5f);
    });

    public static Template GrenadeTrail { get; } = Lasting("Grenade trail", () => Exhaust(perMetre: 3, size: 0.28f, life: 0.6f, Dust.WithAlpha(0.3f)), root =>
    {
        root.Core(Sprites.Glow, 0.28f, new Color(2, 0.5f, 0.25f, 0.5f));
        root.Add(new Trail { Look = Sprites.Glow, Width = 0.07f, Life = 0.3f, Tint = ColorRamp.Fade(Ember.WithAlpha(0.6f)) });
    });

    /// <summary>
    /// Negative gravity lets the smoke drift upwards.
    /// </summary>
    static ParticleEmitter Exhaust(float perMetre, float size, float life, Color color) => new()
    {
        Look = Sprites.Smoke,
        RatePerMetre = perMetre,
        Shape = EmitterShape.Sphere(0.05f),
        Speed = (0.1f, 0.4f),
        Size = (size * 0.7f, size),
        Life = (life * 0.6f, life),
        Gravity = -0.4f,
        Spin = 50,
        Growth = Swelling,
        Tint = ColorRamp.Fade(color, 0.08f),
    };

    /// <summary>
    /// The tint doesn't fade: Shrinking takes each cinder to nothing by the end of its life, while
    /// positive gravity makes it sink.
    /// </summary>
    static ParticleEmitter Cinders(float perMetre, Color color) => new()
    {
        Look = Sprites.Glow,
        RatePerMetre = perMetre,
        Shape = EmitterShape.Sphere(0.1f),
        Speed = (0.3f, 1.5f),
        Size = (0.04f, 0.09f),
        Life = (0.2f, 0.55f),
        Gravity = 2,
        Growth = Shrinking,
        Tint = color,
    };
}
