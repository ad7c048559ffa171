namespace Hexwarden.Content;

/// <summary>Wet limestone and moss, lit by the moon and by cold flames.</summary>
static class CloisterPaints
{
    public static readonly Color Wisp = Color.Hex(0x5CFFDC);

    public static readonly Finish Bed = new(Color.Hex(0x56645F), 0.3f) { Material = Materials.HexFloor };
    public static readonly Finish Flags = new(Color.Hex(0x737D7E), 0.5f) { Material = Materials.HexFloor };
    public static readonly Finish Ashlar = new(Color.Hex(0x7C8586), 0.25f) { Material = Materials.Masonry };
    public static readonly Finish Carved = new(Color.Hex(0x8E9694), 0.25f) { Material = Materials.Stone, Wear = 1.15f };
    public static readonly Finish Turf = new(Color.Hex(0x46604A), 0.1f) { Material = Materials.Stone };
    public static readonly Finish Bark = new(Color.Hex(0x8C8C84), 0.1f) { Material = Materials.Stone };
    public static readonly Finish Slate = Finish.Matte(0x36444E);
    public static readonly Finish Leaf = Finish.Matte(0x40694C);
    public static readonly Finish Glass = Finish.Lit(0x30C8B4, 1.3f);

    public static readonly Paving Paved = new(Flags, Ashlar, Carved);
    public static readonly Paving Steps = new(Carved.Shaded(0.85f), Ashlar, Carved);
}
