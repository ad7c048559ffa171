namespace Hexwarden.Content;

/// <summary>What a piece of a weapon is made of.</summary>
/// <param name="Wear">How much brighter its bevels are rubbed.</param>
sealed record Alloy(Color Color, float Gloss, float Metal = 0, float Wear = 1.45f, float Glow = 0)
{
    public static readonly Alloy Black = new(Color.Hex(0x0D0E11), 0.1f, Wear: 1);
    public static readonly Alloy Rubber = new(Color.Hex(0x2B2C31), 0.25f, Wear: 1.25f);
    public static readonly Alloy Blued = new(Color.Hex(0x3C424E), 0.55f, 0.35f, Wear: 1.75f);
    public static readonly Alloy Gunmetal = new(Color.Hex(0x5C6470), 0.55f, 0.4f);
    public static readonly Alloy Steel = new(Color.Hex(0x99A1AB), 0.62f, 0.45f, Wear: 1.3f);
    public static readonly Alloy Brass = new(Color.Hex(0xC49A48), 0.68f, 0.5f, Wear: 1.25f);
    public static readonly Alloy Copper = new(Color.Hex(0xB8693E), 0.62f, 0.5f, Wear: 1.25f);
    public static readonly Alloy Walnut = new(Color.Hex(0x70432A), 0.42f, Wear: 1.3f);
    public static readonly Alloy Bone = Paint(0xD6D1C0) with { Wear = 1.12f };
    public static readonly Alloy Crimson = Paint(0xA22C24);
    public static readonly Alloy Ochre = Paint(0xD9982A);
    public static readonly Alloy Olive = Paint(0x5C6844);

    public static readonly Alloy Amber = Light(0xFFA52E);
    public static readonly Alloy Ember = Light(0xFF6224);
    public static readonly Alloy Cyan = Light(0x38D8FF);
    public static readonly Alloy Lime = Light(0x8CFF52);
    public static readonly Alloy Alarm = Light(0xFF3A30);

    public static Alloy Paint(uint colour) => new(Color.Hex(colour), 0.38f, Wear: 1.3f);

    public static Alloy Light(uint colour) => new(Color.Hex(colour), 0.3f, Wear: 1, Glow: 2.2f);
}
