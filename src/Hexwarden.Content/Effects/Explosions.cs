/*
 * Builds each blast as a one-shot Template held in a static property, whose lambda adds the layers
 * each time an effect is made. Grenade, Rocket and Barrel share Blast at different scales, with
 * Barrel adding flames and shards on top; the others list their own layers. Layers turned by
 * Upwards only point at the sky while the root itself is unrotated. Where a call is followed by an
 * assignment, the value replaces one the helper has just set on the returned emitter.
 */
using static Hexwarden.Content.EffectKit;

namespace Hexwarden.Content;

/// <summary>Blasts, with their light. They stand upright: make them with no rotation.</summary>
public static class Explosions
{
    public static Template Grenade { get; } = OneShot("Grenade explosion", root => Blast(root, 1));

    public static Template Rocket { get; } = OneShot("Rocket explosion", root => Blast(root, 0.9f));

    public static Template Barrel { get; } = OneShot("Barrel explosion", root =>
    {
        Blast(root, 1.1f);
        // Burst fills in Duration and Bursts, so neither is given here. The narrow cone turned
        // Upwards makes a jet of fire above the ball from Blast.
        root.Burst(7, new()
        {
            Look = Sprites.Flame,
            Shape = EmitterShape.Cone(14),
            Speed = (7, 19),
            Life = (0.5f, 0.9f),
            Size = (1.8f, 2.8f),
            Drag = 3.5f,
            Spin = 80,
            Growth = Swelling,
            Tint = Burning,
        }, Upwards);
        root.Debris(Sprites.Shard, 6, 50, 13, 0.45f, new Color(0.42f, 0.14f, 0.08f), Upwards);
    });

    public static Template Plasma { get; } = OneShot("Plasma explosion", root =>
    {
        root.LeaveSmallScorch();
        // The colour needs its full name: plain Plasma means this class's own Template.
        root.Flash(Sprites.Star, 2.6f, 0.11f, EffectKit.Plasma);
        root.Wave(Sprites.Ring, 2.2f, 0.22f, EffectKit.Plasma.WithAlpha(0.5f));
        root.Flames(3, 3, 1.1f, 0.3f).Tint = ColorRamp.Fade(EffectKit.Plasma.Shaded(0.55f));
        root.Sparks(12, 180, 9, 0.4f, EffectKit.Plasma, 0.1f);
        root.Glare(new Color(0.3f, 0.8f, 1), 4, 4.5f, 0.18f);
    });

    public static Template Fireball { get; } = OneShot("Fireball burst", root =>
    {
        root.LeaveSmallScorch();
        root.Flash(Sprites.Star, 2.4f, 0.1f, Ember);
        root.Flames(8, 8, 1.9f, 0.5f);
        root.Sparks(16, 180, 9, 0.7f, Ember, 0.11f);
        root.Puffs(3, EmitterShape.Sphere(0.3f), 2, 1.6f, 1.1f, Soot.WithAlpha(0.45f));
        root.Glare(Firelight, 5, 6, 0.35f);
    });

    public static Template GroundSlam { get; } = OneShot("Ground slam", root =>
    {
        root.Wave(Sprites.FlatRing, 13, 0.5f, Ember, Upwards);
        // Puffs would spread the speeds from 5.4 to 18. Raising the lowest to 13 keeps the dust
        // together as one ring moving outwards.
        root.Puffs(16, new EmitterShape(78, 86, 1), 18, 2.6f, 1.4f, Dust, Upwards).Speed = (13, 18);
        root.Debris(Sprites.Shard, 20, 50, 11, 0.35f, new Color(0.27f, 0.24f, 0.23f), Upwards);
        root.Sparks(24, 180, 14, 0.9f, Ember, 0.14f);
        root.Glare(Firelight, 5, 9, 0.4f);
    });

    public static Template Rubble { get; } = OneShot("Rubble", root =>
    {
        root.Puffs(10, EmitterShape.Sphere(1), 5, 3, 2.2f, Dust);
        root.Debris(Sprites.Shard, 26, 75, 9, 0.45f, new Color(0.38f, 0.35f, 0.32f), Upwards);
    });

    /// <summary>
    /// Scale changes the flash, fire, smoke and wave, the speed of the sparks and the light's
    /// range, but not counts, lifetimes, shards or the scorch mark, so a smaller blast lasts just
    /// as long. At 0.9 the flash size is 7.2, and the light's range is 9.9.
    /// </summary>
    static void Blast(SceneObject root, float scale)
    {
        root.LeaveScorch();
        root.Flash(Sprites.Star, 8 * scale, 0.11f, Gunfire);
        root.Flames(14, 15 * scale, 3.1f * scale, 0.7f);
        root.Puffs(9, EmitterShape.Cone(85, 0.9f * scale), 8 * scale, 3.8f * scale, 2.2f, Soot, Upwards).Gravity = -3.5f;
        root.Puffs(8, new EmitterShape(80, 88, 0.6f), 15 * scale, 2 * scale, 1.1f, Dust.WithAlpha(0.3f), Upwards);
        root.Wave(Sprites.FlatRing, 12 * scale, 0.3f, Firelight.WithAlpha(0.4f), Upwards);
        root.Sparks(40, 180, 24 * scale, 1.1f, Ember, 0.16f);
        root.Debris(Sprites.Shard, 12, 70, 13, 0.2f, Soot.WithAlpha(1), Upwards);
        root.Glare(Firelight, 12, 11 * scale, 0.55f);
    }
}
