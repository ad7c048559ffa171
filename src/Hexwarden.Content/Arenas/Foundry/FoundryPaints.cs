/*
 * Holds the colours, finishes and pavings shared by the foundry yard, its halls, ironwork and
 * skyline, and by the proving range. They are static fields, set once in the order written, so
 * those built from others have to stay below them.
 */
namespace Hexwarden.Content;

/// <summary>Slate and rust, lit by molten metal.</summary>
static class FoundryPaints
{
    public static readonly Color Heat = Color.Hex(0xFF8A3C);
    public static readonly Color Lamplight = Color.Hex(0xFFC684);

    public static readonly Finish Flags = new(Color.Hex(0x5A606C), 0.38f) { Material = Materials.HexFloor };
    public static readonly Finish Tread = new(Color.Hex(0x646973), 0.42f, 0.25f) { Material = Materials.Plate };
    public static readonly Finish Hull = new(Color.Hex(0x565E6E), 0.4f, 0.25f) { Material = Materials.Plate };
    public static readonly Finish RustedHull = new(Color.Hex(0x7A5646), 0.3f, 0.15f) { Material = Materials.Plate };
    public static readonly Finish Concrete = new(Color.Hex(0x6E6E74), 0.15f) { Material = Materials.Stone };
    public static readonly Finish Slag = new(Color.Hex(0x3E3C42), 0.2f) { Material = Materials.Stone };
    public static readonly Finish BlueSiding = new(Color.Hex(0x4E6078), 0.35f, 0.15f) { Material = Materials.Ribbed };
    /// <summary>
    /// Changes nothing but the colour, so a new material or number on BlueSiding reaches the red
    /// and the grey as well.
    /// </summary>
    public static readonly Finish RedSiding = BlueSiding with { Color = Color.Hex(0x80503E) };
    public static readonly Finish GreySiding = BlueSiding with { Color = Color.Hex(0x666C72) };
    public static readonly Finish Girder = new(Color.Hex(0x3C424E), 0.4f, 0.25f) { Wear = 1.4f };
    public static readonly Finish Primer = new(Color.Hex(0x7C4632), 0.3f);
    public static readonly Finish Melt = new(Color.Hex(0x140A06), 0) { Material = Materials.Molten };
    public static readonly Finish Window = Finish.Lit(0xFF9440, 1.1f);
    public static readonly Finish Bulb = Finish.Lit(0xFFD9A0, 4);

    /// <summary>
    /// Reads Tread and Hull as it is initialised; placed above them, it would read them before they
    /// are set.
    /// </summary>
    public static readonly Paving Decking = new(Tread, Hull, Palette.Hazard.Shaded(0.8f));
    public static readonly Paving Dock = new(Tread, Concrete, Girder);
}
