/*
 * Builds the one-shot effects for hits and footsteps, thrown out along the root's +z. Bullet and
 * Step choose among shared Templates by SurfaceKind, while Blood, Ichor and Plasma can also be
 * taken directly. Blood and Ichor share the layers in Wound and differ in fluid colour and in the
 * stain they leave. Hits on metal and stone leave a bullet hole; water and plasma leave no mark.
 */
using static Hexwarden.Content.EffectKit;

namespace Hexwarden.Content;

/// <summary>What a hit throws up. +z is the normal of the surface.</summary>
public static class Impacts
{
    static readonly Color Foam = new(0.68f, 0.85f, 0.88f, 0.7f);

    public static Template Blood { get; } = OneShot("Blood", root =>
    {
        Wound(root, new Color(0.55f, 0.05f, 0.04f));
        root.LeaveBlood();
    });

    /// <summary>What spiders bleed.</summary>
    public static Template Ichor { get; } = OneShot("Ichor", root =>
    {
        Wound(root, new Color(0.5f, 0.72f, 0.1f));
        root.LeaveIchor();
    });

    public static Template Plasma { get; } = OneShot("Plasma hit", root =>
    {
        // EffectKit.Plasma is the colour, as plain Plasma is the Template being defined.
        root.Flash(Sprites.Star, 1.1f, 0.1f, EffectKit.Plasma);
        root.Wave(Sprites.FlatHex, 0.8f, 0.22f, EffectKit.Plasma);
        root.Sparks(8, 75, 7, 0.35f, EffectKit.Plasma);
    });

    static readonly Template MetalHit = OneShot("Metal hit", root =>
    {
        root.LeaveBulletHole();
        root.Flash(Sprites.Star, 0.8f, 0.07f, Gunfire);
        // A tiny ember that glows for 0.7 s, ten times as long as the flash, and so leaves the
        // spot looking hot.
        root.Flash(Sprites.Glow, 0.1f, 0.7f, Ember);
        root.Sparks(11, 70, 8, 0.5f, Ember);
        root.Puffs(1, EmitterShape.Cone(20), 1.2f, 0.45f, 0.6f, Dust.WithAlpha(0.3f));
    });

    static readonly Template StoneHit = OneShot("Stone hit", root =>
    {
        root.LeaveBulletHole();
        root.Flash(Sprites.Star, 0.5f, 0.05f, Gunfire);
        root.Puffs(4, EmitterShape.Cone(22), 4.5f, 0.8f, 0.9f, Dust);
        // Debris derives its life from speed: at 5, chips last between 0.45 and 0.85 s.
        root.Debris(Sprites.Shard, 7, 50, 5, 0.12f, new Color(0.42f, 0.39f, 0.36f));
        root.Sparks(3, 60, 6, 0.25f, Ember, 0.055f);
    });

    static readonly Template WaterHit = OneShot("Water hit", root =>
    {
        // Seven fast drops in a narrow cone make the column of the splash; the ten slower ones
        // below spread wide around its foot.
        root.Debris(Sprites.Drop, 7, 7, 6.5f, 0.2f, Foam);
        root.Debris(Sprites.Drop, 10, 40, 3.6f, 0.08f, Foam);
        root.Puffs(2, EmitterShape.Cone(10), 2.5f, 0.5f, 0.5f, Foam.WithAlpha(0.3f));
        root.Wave(Sprites.Ripple, 1.3f, 0.8f, Foam);
    });

    static readonly Template WaterStep = OneShot("Water step", root =>
    {
        root.Debris(Sprites.Drop, 7, 45, 2.2f, 0.035f, Foam);
        // Two ripples with the same life but different sizes spread as one ring inside another.
        root.Wave(Sprites.Ripple, 1.8f, 1.1f, Foam.WithAlpha(0.4f));
        root.Wave(Sprites.Ripple, 1, 1.1f, Foam.WithAlpha(0.3f));
    });

    static readonly Template DustStep = OneShot("Dust step", root => root.Puffs(7, new EmitterShape(70, 85, 0.2f), 3, 0.6f, 0.7f, Dust.WithAlpha(0.25f)));

    /// <summary>
    /// Any kind without an arm of its own bleeds, so a new hard surface needs an arm here. Ichor is
    /// never chosen here: callers must ask for it.
    /// </summary>
    public static Template Bullet(SurfaceKind surface) => surface switch
    {
        SurfaceKind.Metal => MetalHit,
        SurfaceKind.Stone => StoneHit,
        SurfaceKind.Water => WaterHit,
        _ => Blood,
    };

    /// <summary>
    /// All but water raises dust, metal included.
    /// </summary>
    public static Template Step(SurfaceKind surface) => surface == SurfaceKind.Water ? WaterStep : DustStep;

    /// <summary>
    /// The splats start brighter than the fluid, reach its own colour at half their life and then
    /// fade out.
    /// </summary>
    static void Wound(SceneObject root, Color fluid)
    {
        root.Burst(2, new()
        {
            Look = Sprites.Splat,
            Shape = EmitterShape.Cone(40, 0.08f),
            Speed = (0.6f, 1.6f),
            Size = (0.9f, 1.3f),
            Life = (0.22f, 0.32f),
            Gravity = 4,
            Growth = Swelling,
            Tint = new ColorRamp((0, fluid.Shaded(1.4f)), (0.5f, fluid), (1, fluid.WithAlpha(0))),
        });
        root.Debris(Sprites.Drop, 12, 65, 6.5f, 0.1f, fluid);
        // Puffs makes smoke that rises; positive gravity turns it into a mist that sinks.
        root.Puffs(2, EmitterShape.Cone(50), 1.8f, 0.65f, 0.5f, fluid.Shaded(0.8f).WithAlpha(0.5f)).Gravity = 1.5f;
    }
}
