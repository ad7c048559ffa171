namespace Hexwarden.Content;

/// <summary>What a piece of a weapon is made of.</summary>
/// <param name="Wear">How much brighter its bevels are rubbed.</param>
sealed record Alloy(Color Color, float Gloss, float Metal = 0, float Wear = 1.45f, float Glow = 0)
{
    public static readonly Alloy Black = new(Color.Hex(0x0D0E11), 0.1f, Wear: 1);
    public static readonly Alloy Rubber = new(Color.Hex(0x212226), 0.25f, Wear: 1.25f);
    public static readonly Alloy Blued = new(Color.Hex(0x2C3039), 0.55f, 0.35f, Wear: 2f);
    public static readonly Alloy Gunmetal = new(Color.Hex(0x464C56), 0.55f, 0.4f, Wear: 1.6f);
    public static readonly Alloy Steel = new(Color.Hex(0x727982), 0.62f, 0.5f, Wear: 1.45f);
    public static readonly Alloy Brass = new(Color.Hex(0x9A7738), 0.68f, 0.5f, Wear: 1.25f);
    public static readonly Alloy Copper = new(Color.Hex(0x955434), 0.62f, 0.5f, Wear: 1.25f);
    public static readonly Alloy Walnut = new(Color.Hex(0x523222), 0.42f, Wear: 1.3f);
    public static readonly Alloy Bone = Paint(0xB0AB9C) with { Wear = 1.12f };
    public static readonly Alloy Crimson = Paint(0x7A251F);
    public static readonly Alloy Ochre = Paint(0xA8741F);
    public static readonly Alloy Olive = Paint(0x464F36);

    public static readonly Alloy Amber = Light(0xFF9418);
    public static readonly Alloy Ember = Light(0xFF5210);
    public static readonly Alloy Cyan = Light(0x14C4FF);
    public static readonly Alloy Lime = Light(0x62F02A);
    public static readonly Alloy Alarm = Light(0xFF2214);

    public static Alloy Paint(uint colour) => new(Color.Hex(colour), 0.38f, Wear: 1.3f);

    public static Alloy Light(uint colour) => new(Color.Hex(colour), 0.3f, Wear: 1, Glow: 1.8f);
}
