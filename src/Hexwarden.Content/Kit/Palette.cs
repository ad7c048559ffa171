/*
 * Makes each shared finish once, when the class is initialised, through one of three factories
 * that set the kind of surface; an edit here reaches every shape that names the finish.
 */
namespace Hexwarden.Content;

/// <summary>The paints that props and places share.</summary>
public static class Palette
{
    public static readonly Finish Soot = Finish.Matte(0x1B1C21);
    public static readonly Finish Iron = Finish.Metallic(0x474C57);
    public static readonly Finish Steel = Finish.Metallic(0x8A929E);
    public static readonly Finish Brass = Finish.Metallic(0xC49A48);
    public static readonly Finish Rust = Finish.Matte(0x84503A);
    /// <summary>
    /// The with expression copies the matte finish and replaces only its Wear, so the rest stays as
    /// Matte set it.
    /// </summary>
    public static readonly Finish Bone = Finish.Matte(0xD6D1C0) with { Wear = 1.1f };
    public static readonly Finish Hazard = Finish.Matte(0xC9922E);
    public static readonly Finish Crimson = Finish.Matte(0xB02E24);
    public static readonly Finish Olive = Finish.Matte(0x5C6844);

    /// <summary>
    /// From here on the finishes come from Lit, so swapping one for a paint above changes the kind
    /// of surface, not just the colour.
    /// </summary>
    public static readonly Finish Amber = Finish.Lit(0xFFA52E);
    public static readonly Finish Ember = Finish.Lit(0xFF6A20);
    public static readonly Finish Alarm = Finish.Lit(0xFF3A30);
    public static readonly Finish Lime = Finish.Lit(0x7CFF62);
    public static readonly Finish Teal = Finish.Lit(0x3CF0D0);
    public static readonly Finish Cyan = Finish.Lit(0x38C8FF);
    public static readonly Finish Violet = Finish.Lit(0xB45CFF);
}
