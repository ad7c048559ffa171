/*
 * Builds one-shot flashes at the muzzle. The powder guns share Powder, which layers a star, a
 * glow, tongues of fire, sparks and smoke in proportion to one size, and some add more Tongues or
 * smoke. Plasma and Turret are put together from their own layers. Local layers move with the
 * barrel, while smoke is left behind in the air. Only Turret adds a light.
 */
using static Hexwarden.Content.EffectKit;

namespace Hexwarden.Content;

/// <summary>What leaves a barrel along +z besides the round. Hand-held guns bring their own light.</summary>
public static class MuzzleFlashes
{
    /// <summary>
    /// Seconds that flashes, tongues and the turret's light last, shared so that they go out
    /// together.
    /// </summary>
    const float Life = 0.06f;

    public static Template Pistol { get; } = OneShot("Pistol flash", root => Powder(root, size: 0.26f, tongues: 2, cone: 10, sparks: 3));

    public static Template Rifle { get; } = OneShot("Rifle flash", root =>
    {
        Powder(root, size: 0.28f, tongues: 2, cone: 5, sparks: 2);
        // Four more tongues at 55 to 70 degrees from the barrel, so that fire also bursts out
        // sideways.
        Tongues(root, 4, new EmitterShape(55, 70), 0.06f, Gunfire);
    });

    public static Template Shotgun { get; } = OneShot("Shotgun flash", root => Powder(root, size: 0.46f, tongues: 6, cone: 26, sparks: 16));

    public static Template Heavy { get; } = OneShot("Heavy flash", root =>
    {
        Powder(root, size: 0.42f, tongues: 3, cone: 9, sparks: 7);
        Tongues(root, 5, new EmitterShape(60, 85), 0.08f, Ember);
    });

    public static Template Plasma { get; } = OneShot("Plasma flash", root =>
    {
        root.Flash(Sprites.Star, 0.3f, Life, EffectKit.Plasma);
        root.Flash(Sprites.Glow, 0.4f, Life, EffectKit.Plasma.WithAlpha(0.25f));
        // Wave and Sparks don't set Local themselves. Without it these layers would hang in the
        // air as the gun moves on.
        root.Wave(Sprites.FlatHex, 0.26f, 0.12f, EffectKit.Plasma).Local = true;
        root.Sparks(4, 35, 5, 0.16f, EffectKit.Plasma, 0.018f).Local = true;
    });

    public static Template Rocket { get; } = OneShot("Rocket flash", root =>
    {
        Powder(root, size: 0.5f, tongues: 7, cone: 42, sparks: 10);
        root.Puffs(6, new EmitterShape(35, 75), 2.4f, 0.4f, 0.6f, Dust.WithAlpha(0.25f));
    });

    /// <summary>Mounted guns make a new one under the muzzle for every shot, so this one always removes itself.</summary>
    public static Template Turret { get; } = OneShot("Turret flash", root =>
    {
        root.Flash(Sprites.Star, 0.9f, Life, Gunfire.WithAlpha(0.6f));
        Tongues(root, 2, EmitterShape.Cone(8), 0.45f, Gunfire);
        root.Sparks(2, 25, 16, 0.15f, Ember, 0.04f);
        // The lamp goes on a child 0.42 above the root, from Glare's 0.07 of the range.
        root.Glare(Firelight, 2, 6, Life);
    }, alwaysRemoved: true);

    /// <summary>
    /// For Pistol, a size of 0.26 gives a star of 0.325, a glow of 0.44 and tongues 0.13 wide.
    /// Sparks fly 12 degrees wider than the tongues.
    /// </summary>
    static void Powder(SceneObject root, float size, int tongues, float cone, int sparks)
    {
        root.Flash(Sprites.Star, size * 1.25f, Life, Gunfire);
        root.Flash(Sprites.Glow, size * 1.7f, Life, Firelight.WithAlpha(0.4f));
        Tongues(root, tongues, EmitterShape.Cone(cone), size * 0.5f, Ember);
        root.Sparks(sparks, cone + 12, 11, 0.2f, Ember, 0.02f).Local = true;
        root.Puffs(2, EmitterShape.Cone(15), 1.6f, size * 0.8f, 0.5f, Dust.WithAlpha(0.16f));
    }

    /// <summary>
    /// At 0.6 a tongue moves less than 0.04 in its short life: the speed hardly carries it, but
    /// gives it a direction to point in.
    /// </summary>
    static void Tongues(SceneObject root, int count, EmitterShape shape, float width, Color color) => root.Burst(count, new()
    {
        Look = Sprites.Tongue,
        Shape = shape,
        Speed = 0.6f,
        Size = (width * 0.7f, width * 1.2f),
        Life = Life,
        Local = true,
        Tint = ColorRamp.Fade(color),
    });
}
