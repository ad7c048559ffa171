/*
 * Builds three one-shot effects for an enemy appearing, an enemy dying and something being picked
 * up. Each is a template whose callback stacks several short emitters on one root, all starting
 * together. Layers with a direction are passed Upwards, which counts on the root having no
 * rotation; the flash and the sphere-shaped layers do without it.
 */
using static Hexwarden.Content.EffectKit;

namespace Hexwarden.Content;

/// <summary>Things arriving and leaving. They stand upright: make them with no rotation.</summary>
public static class Bursts
{
    /// <summary>At an enemy's feet.</summary>
    public static Template Spawn { get; } = OneShot("Spawn burst", root =>
    {
        root.Wave(Sprites.FlatHex, 3, 0.8f, Rift, Upwards);
        // Size, angle and life are fixed and only speed varies, so the three hexes stay alike and
        // draw apart into a stack as they rise.
        root.Burst(3, new() { Look = Sprites.FlatHex, Speed = (1.5f, 6), Drag = 2.5f, Size = 1.8f, Angle = 0, Life = 0.7f, Growth = Shrinking, Tint = ColorRamp.Fade(Rift) }, Upwards);
        // The box is thin along z, the axis that the emitters fire along, so the sparks start from
        // a flat patch.
        root.Burst(18, new()
        {
            Look = Sprites.Spark with { Stretch = 0.16f },
            Shape = EmitterShape.Volume(new Vector3(1.2f, 1.2f, 0.3f), 0),
            Speed = (2, 6),
            Size = (0.05f, 0.1f),
            Life = (0.35f, 0.7f),
            Tint = ColorRamp.Fade(Rift),
        }, Upwards);
        root.Puffs(4, EmitterShape.Cone(25, 0.5f), 4, 1.6f, 0.9f, new Color(0.22f, 0.1f, 0.28f, 0.55f), Upwards);
    });

    /// <summary>At an enemy's chest.</summary>
    public static Template Death { get; } = OneShot("Death burst", root =>
    {
        // Shared by the splats and drops, and darkened for the shards, so that one change
        // recolours them all.
        var gore = new Color(0.5f, 0.05f, 0.04f);
        root.Burst(3, new()
        {
            Look = Sprites.Splat,
            Shape = EmitterShape.Sphere(0.25f),
            Speed = (0.5f, 2),
            Size = (1, 1.6f),
            Life = (0.3f, 0.45f),
            Gravity = 4,
            Growth = Swelling,
            Tint = ColorRamp.Fade(gore),
        });
        root.Debris(Sprites.Drop, 16, 100, 6, 0.09f, gore, Upwards);
        root.Debris(Sprites.Shard, 7, 80, 5.5f, 0.2f, gore.Shaded(0.7f), Upwards);
        root.Puffs(3, EmitterShape.Sphere(0.3f), 1.5f, 1.4f, 1.1f, Soot.WithAlpha(0.45f));
        // Negative gravity makes these embers rise, and they live 0.6 to 1.3 s against 0.45 at
        // most for the splats, so they are still drifting when the splats have gone.
        root.Burst(14, new()
        {
            Look = Sprites.Glow,
            Shape = EmitterShape.Sphere(0.45f),
            Speed = (0.5f, 3),
            Size = (0.06f, 0.12f),
            Life = (0.6f, 1.3f),
            Gravity = -2.5f,
            Drag = 2,
            Turbulence = 3,
            Growth = Shrinking,
            Tint = Ember,
        });
    });

    public static Template Pickup { get; } = OneShot("Pickup burst", root =>
    {
        root.Flash(Sprites.Star, 1.1f, 0.16f, Gunfire.WithAlpha(0.6f));
        root.Wave(Sprites.FlatHex, 1.7f, 0.35f, Gunfire, Upwards);
        // The strong drag stops the hexes soon after they leave the wide cone, so they hang and
        // shrink near the pickup.
        root.Burst(10, new()
        {
            Look = Sprites.Hex,
            Shape = EmitterShape.Cone(70, 0.2f),
            Speed = (1.5f, 4),
            Size = (0.07f, 0.14f),
            Life = (0.35f, 0.6f),
            Drag = 4,
            Spin = 200,
            Growth = Shrinking,
            Tint = Gunfire,
        }, Upwards);
    });
}
