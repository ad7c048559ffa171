/*
 * Holds the finishes that the crater's builders share, so that its parts match. Rift is a bare
 * colour because it is handed to lamps and glows, not to surfaces.
 */
namespace Hexwarden.Content;

/// <summary>Ash and basalt, lit from below in violet.</summary>
static class AshenPaints
{
    public static readonly Color Rift = Color.Hex(0xC070FF);

    public static readonly Finish Ash = new(Color.Hex(0x5A5B60), 0.2f) { Material = Materials.Cracked };
    public static readonly Finish Causeway = new(Color.Hex(0x5C5F68), 0.35f) { Material = Materials.HexFloor };
    public static readonly Finish Basalt = new(Color.Hex(0x545862), 0.3f) { Material = Materials.Stone, Wear = 1.35f };
    public static readonly Finish Obsidian = new(Color.Hex(0x35303F), 0.65f, 0.2f) { Wear = 1.7f };
    public static readonly Finish OldBone = new(Color.Hex(0xB0A496), 0.2f) { Material = Materials.Stone };
    public static readonly Finish Crystal = Finish.Lit(0x9048F0, 1.3f);

    /// <summary>
    /// The pavings are built from finishes declared above them and must stay below, since static
    /// fields are filled in textual order.
    /// </summary>
    public static readonly Paving Hewn = new(Causeway, Basalt, Basalt);
    public static readonly Paving Steps = new(Basalt.Shaded(1.15f), Basalt, Basalt.Shaded(1.1f));
}
