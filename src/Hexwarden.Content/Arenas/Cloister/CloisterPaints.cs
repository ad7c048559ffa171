/*
 * Holds the colours, finishes and pavings that the cloister and its abbey share, so that a change
 * here shows in both. Wisp is the light colour that Abbey pairs with Glass by comparing finishes.
 */
namespace Hexwarden.Content;

/// <summary>Wet limestone and moss, lit by the moon and by cold flames.</summary>
static class CloisterPaints
{
    public static readonly Color Wisp = Color.Hex(0x70F4F0);

    public static readonly Finish Bed = new(Color.Hex(0x6C7468), 0.3f) { Material = Materials.HexFloor };
    public static readonly Finish Flags = new(Color.Hex(0x7A7D7A), 0.5f) { Material = Materials.HexFloor };
    public static readonly Finish Ashlar = new(Color.Hex(0x85857E), 0.25f) { Material = Materials.Masonry };
    public static readonly Finish Carved = new(Color.Hex(0x96958C), 0.25f) { Material = Materials.Stone, Wear = 1.15f };
    public static readonly Finish Turf = new(Color.Hex(0x46604A), 0.1f) { Material = Materials.Stone };
    public static readonly Finish Bark = new(Color.Hex(0x6E6A64), 0.1f) { Material = Materials.Stone };
    public static readonly Finish Slate = Finish.Matte(0x36444E);
    public static readonly Finish Leaf = Finish.Matte(0x40694C);
    public static readonly Finish Glass = Finish.Lit(0x2CB8A6, 1.1f);
    public static readonly Finish Candlelit = Finish.Lit(0xE8A050, 1.1f);

    /// <summary>
    /// Must stay below the finishes it is made from, since static fields are set in the order they
    /// are written. Steps darkens its treads so that they stand out from the Carved edges.
    /// </summary>
    public static readonly Paving Paved = new(Flags, Ashlar, Carved);
    public static readonly Paving Steps = new(Carved.Shaded(0.85f), Ashlar, Carved);
}
