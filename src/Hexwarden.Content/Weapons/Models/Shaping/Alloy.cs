/*
 * Holds the shared palette of finishes that the gun and munition shapes draw with. Bare materials
 * set their own numbers, while painted and glowing ones go through Paint and Light, so a change
 * there reaches all the colours built on it.
 */
namespace Hexwarden.Content;

/// <summary>What weapons are made of: darker than the props' paints, as they are seen from so near.</summary>
static class Alloy
{
    /// <summary>
    /// Wear is the brightness given to rubbed edges, so 1 leaves black without a highlight.
    /// </summary>
    public static readonly Finish Black = new(Color.Hex(0x0D0E11), 0.1f) { Wear = 1 };
    public static readonly Finish Rubber = new(Color.Hex(0x212226), 0.25f) { Wear = 1.25f };
    public static readonly Finish Blued = new(Color.Hex(0x2C3039), 0.55f, 0.35f) { Wear = 2f };
    public static readonly Finish Gunmetal = new(Color.Hex(0x464C56), 0.55f, 0.4f) { Wear = 1.6f };
    public static readonly Finish Steel = new(Color.Hex(0x727982), 0.62f, 0.5f) { Wear = 1.45f };
    public static readonly Finish Brass = new(Color.Hex(0x9A7738), 0.68f, 0.5f) { Wear = 1.25f };
    public static readonly Finish Copper = new(Color.Hex(0x955434), 0.62f, 0.5f) { Wear = 1.25f };
    public static readonly Finish Walnut = new(Color.Hex(0x523222), 0.42f) { Wear = 1.3f };
    /// <summary>
    /// Lowers Paint's usual wear of 1.3, since a colour this pale has little room to brighten.
    /// </summary>
    public static readonly Finish Bone = Paint(0xB0AB9C) with { Wear = 1.12f };
    public static readonly Finish Crimson = Paint(0x7A251F);
    public static readonly Finish Ochre = Paint(0xA8741F);
    public static readonly Finish Olive = Paint(0x464F36);

    public static readonly Finish Amber = Light(0xFF9418);
    public static readonly Finish Ember = Light(0xFF5210);
    public static readonly Finish Cyan = Light(0x14C4FF);
    public static readonly Finish Lime = Light(0x62F02A);
    public static readonly Finish Alarm = Light(0xFF2214);

    public static Finish Paint(uint colour) => new(Color.Hex(colour), 0.38f) { Wear = 1.3f };

    /// <summary>
    /// Sets no wear of its own; the glow is the same 1.8 for each lit colour.
    /// </summary>
    public static Finish Light(uint colour) => Finish.Lit(colour, glow: 1.8f);
}
