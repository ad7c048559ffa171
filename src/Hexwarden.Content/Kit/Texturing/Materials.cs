/*
 * Makes one shared copy of each material through static initialisers. Tiled turns a pattern, a map
 * size and a width in metres into a material with colour and normal maps. Molten is put together
 * by hand, as it has only a glow map, which scrolls.
 */
namespace Hexwarden.Content;

/// <summary>The shared materials. Colour comes from the vertices; the textured ones are mapped in world space, so they suit things that stand still.</summary>
public static class Materials
{
    public static Material Plain { get; } = Material.Standard();

    public static Material Plate { get; } = Tiled(new("Plate", 512, Patterns.Plate), metres: 5);
    public static Material HexFloor { get; } = Tiled(new("Hex floor", 512, Patterns.HexFloor), metres: 6);
    public static Material Ribbed { get; } = Tiled(new("Ribbed", 256, Patterns.Ribbed), metres: 4);
    public static Material Masonry { get; } = Tiled(new("Masonry", 512, Patterns.Masonry), metres: 4);
    public static Material Stone { get; } = Tiled(new("Stone", 256, Patterns.Stone), metres: 5);
    public static Material Cracked { get; } = Tiled(new("Cracked", 512, Patterns.Cracked), metres: 11, glow: new Color(1.15f, 0.4f, 1.5f));

    public static Material Molten { get; } = new(Shader.Standard)
    {
        GlowMap = new SurfaceMaps("Molten", 256, Patterns.Molten).Glow,
        Emission = new Color(1.7f, 1.55f, 1.4f),
        WorldTiling = 1 / 5f,
        Scroll = new Vector2(0.012f, 0.05f),
    };

    /// <summary>
    /// WorldTiling counts tiles a metre, so 5 metres gives 0.2. Glow is left unread when there is
    /// none, for a map asked for and never made would keep the pattern in memory.
    /// </summary>
    static Material Tiled(SurfaceMaps maps, float metres, Color? glow = null) => new(Shader.Standard)
    {
        Texture = maps.Colour,
        NormalMap = maps.Normal,
        GlowMap = glow is null ? null : maps.Glow,
        Emission = glow ?? Color.Black,
        WorldTiling = 1 / metres,
    };
}
