/*
 * Builds looping glows in a colour chosen by the caller, each a soft halo on the root with a child
 * stream of small hexagons. Negative gravity carries the hexagons upwards, and Prewarm is set on
 * both layers. Unlike effects kept in static properties, these are methods that build a new
 * Template at every call, so a caller should keep the result for each colour.
 */
using static Hexwarden.Content.EffectKit;

namespace Hexwarden.Content;

/// <summary>
/// Rate times life gives the sprites alive at once: about 2 halos and 4 to 7 hexagons for a Pickup,
/// but 45 halos and 52 to 83 hexagons for a Column.
/// </summary>
public static class Glows
{
    /// <summary>A slow pulse with rising hexagons, to be seen across the arena. It has no light: there may be dozens.</summary>
    public static Template Pickup(Color color) => Lasting("Pickup glow", () => new()
    {
        Look = Sprites.Halo,
        Rate = 1.5f,
        Size = 1.7f,
        Life = 1.6f,
        Local = true,
        Prewarm = true,
        Tint = ColorRamp.Fade(color.WithAlpha(0.28f), 0.5f),
    }, root => root.Stream(new()
    {
        Look = Sprites.Hex,
        Rate = 5,
        Prewarm = true,
        Shape = EmitterShape.Volume(new Vector3(0.7f, 0.2f, 0.7f)),
        Size = (0.1f, 0.18f),
        Life = (0.9f, 1.4f),
        Gravity = -2.4f,
        Drag = 1.2f,
        Spin = 90,
        Tint = ColorRamp.Fade(color.Shaded(1.7f), 0.25f),
    }));

    /// <summary>Hexagons streaming up above the rooftops.</summary>
    public static Template Column(Color color) => Lasting("Column of light", () => new()
    {
        Look = Sprites.Halo,
        Rate = 14,
        Size = 2.2f,
        Life = 3.2f,
        Gravity = -9,
        Drag = 1,
        Prewarm = true,
        Tint = ColorRamp.Fade(color.WithAlpha(0.2f), 0.3f),
    }, root => root.Stream(new()
    {
        Look = Sprites.Hex,
        Rate = 26,
        Prewarm = true,
        Shape = EmitterShape.Volume(new Vector3(1.3f, 0.2f, 1.3f)),
        Size = (0.14f, 0.34f),
        Life = (2, 3.2f),
        Gravity = -8,
        Drag = 1,
        Spin = 90,
        Tint = ColorRamp.Fade(color.Shaded(1.7f), 0.15f),
    }));
}
