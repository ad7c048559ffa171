/*
 * Works out one point of a tile from u and v in 0..1, as the tint, height, gloss and glow that
 * SurfaceMaps turns into maps. The methods take noise, and mostly a division of the tile, from
 * Tiling and mix them with Ramp, which runs downwards when its first level is the higher. They
 * depend on nothing but u and v and keep no state, as SurfaceMaps calls them from parallel loops.
 */
using static Hexwarden.Content.Tiling;

namespace Hexwarden.Content;

/// <summary>The surfaces of scenery. They only vary the paint, so one pattern serves places of any colour.</summary>
static class Patterns
{
    /// <summary>
    /// Red may pass 1 because the colour map stores half the tint, which leaves room up to 2.
    /// </summary>
    static readonly Vector3 RustTint = new(1.22f, 0.86f, 0.62f);

    /// <summary>Riveted sheets that rust from their seams.</summary>
    public static Texel Plate(float u, float v)
    {
        var sheet = Blocks(u, v, across: 2, courses: 4);
        var face = Ramp(0.001f, 0.006f, sheet.Edge);
        // Sixteen rivets cross the tile, 0.102 above and below the middle of a sheet that reaches
        // 0.125. The half-sheet shift of odd courses is 0.25 of the tile, four whole rivet steps,
        // so the rivets keep their place on the sheet.
        var rivet = Ramp(0.0075f, 0.003f, new Vector2((u * 16 % 1 - 0.5f) / 16, MathF.Abs(sheet.Offset.Y) - 0.102f).Length());
        var grime = Blotches(u, v, 5, 5, 5);
        var rust = Ramp(0.2f, 0.75f, grime + Ramp(0.04f, 0, sheet.Edge) * 0.3f);
        var shade = (0.9f + sheet.Luck * 0.2f + Blotches(u, v, 40, 3, 2) * 0.05f) * (0.5f + 0.5f * face) + rivet * 0.2f;
        return new(Vector3.Lerp(Vector3.One, RustTint, rust * 0.7f) * shade, face * 0.3f + rivet * 0.35f + grime * 0.1f, 1.2f - rust * 0.8f);
    }

    /// <summary>Hexagonal flags, each lying a little askew, with chipped edges.</summary>
    public static Texel HexFloor(float u, float v)
    {
        var flag = Hexagons(u, v);
        float stain = Blotches(u, v, 4, 4, 4), grit = Blotches(u, v, 36, 36, 3);
        var face = Ramp(0.0005f, 0.006f, flag.Edge - MathF.Max(0, grit) * 0.004f);
        var rim = Ramp(0.016f, 0.006f, flag.Edge) * face;
        var shade = (0.9f + flag.Luck * 0.18f + stain * 0.1f + grit * 0.045f + rim * 0.07f) * (0.55f + 0.45f * face);
        // A flag reaches 0.1 from its middle sideways, so that term adds at most 0.1 * 0.5 * 8 =
        // 0.4 to the height. Luck * 7 % 1 draws a second number from the first, so the two slopes
        // differ.
        var tilt = flag.Offset.X * (flag.Luck - 0.5f) * 8 + flag.Offset.Y * (flag.Luck * 7 % 1 - 0.5f) * 8;
        return new(new Vector3(1 + stain * 0.05f, 1, 1 - stain * 0.05f) * shade, face * (0.3f + tilt) + grit * 0.035f, face * (1 - stain * 0.5f));
    }

    /// <summary>Corrugated siding, streaked by rain.</summary>
    public static Texel Ribbed(float u, float v)
    {
        var rib = Ramp(0.3f, 0.7f, MathF.Abs(u * 10 % 1 - 0.5f) * 2);
        var rust = Ramp(0, 0.8f, Blotches(u, v, 12, 2, 4) + Ramp(0.6f, 1, v) * 0.25f);
        // Rust gathers towards v = 1 and starts afresh at v = 0, where the dark line below 0.014
        // covers the step.
        var shade = (0.88f + rib * 0.16f) * (0.6f + 0.4f * Ramp(0, 0.014f, v));
        return new(Vector3.Lerp(Vector3.One, RustTint, rust * 0.55f) * shade, rib * 1.1f, 1.1f - rust * 0.7f);
    }

    /// <summary>Weathered courses of dressed stone, with moss in the joints.</summary>
    public static Texel Masonry(float u, float v)
    {
        var block = Blocks(u, v, across: 3, courses: 6);
        float damp = Blotches(u, v, 5, 3, 4), pits = Blotches(u, v, 24, 24, 4);
        var face = Ramp(0, 0.011f, block.Edge + pits * 0.005f);
        var moss = Ramp(0.25f, 0.8f, damp + Ramp(0.03f, 0, block.Edge) * 0.3f + pits * 0.2f);
        var shade = (0.86f + block.Luck * 0.26f + pits * 0.07f - damp * 0.06f) * (0.55f + 0.45f * face);
        return new(Vector3.Lerp(Vector3.One, new(0.76f, 0.92f, 0.72f), moss) * shade, face * (0.45f + block.Luck * 0.3f) + pits * 0.14f, 1 - moss * 0.6f);
    }

    /// <summary>Rough rock with faint fractures.</summary>
    public static Texel Stone(float u, float v)
    {
        float mottle = Blotches(u, v, 4, 6, 5), grit = Blotches(u, v, 32, 32, 2);
        // The noise may push u or v a little below 0, which Shards allows for by adding 1 before
        // it truncates.
        var shard = Shards(u + mottle * 0.03f, v + grit * 0.004f, 4);
        var face = 1 - Ramp(0.006f, 0, shard.Edge) * Ramp(-0.1f, 0.6f, mottle);
        return new(new Vector3((0.94f + shard.Luck * 0.1f + mottle * 0.1f + grit * 0.04f) * (0.68f + 0.32f * face)), face * 0.3f + mottle * 0.7f + grit * 0.1f);
    }

    /// <summary>Burnt ground, broken into plates, with light in the deepest of its cracks.</summary>
    public static Texel Cracked(float u, float v)
    {
        float heat = Blotches(u, v, 3, 3, 3), grit = Blotches(u, v, 28, 28, 3);
        var shard = Shards(u + grit * 0.007f, v + heat * 0.03f, 10);
        var face = Ramp(0, 0.0045f, shard.Edge);
        var shade = (0.88f + shard.Luck * 0.2f + grit * 0.07f - heat * 0.1f) * (0.5f + 0.5f * face);
        return new(new Vector3(shade), face * (0.35f + shard.Offset.X * (shard.Luck - 0.5f) * 14) + grit * 0.07f, face,
            new Vector3(Ramp(0.0045f, 0, shard.Edge) * Ramp(0, 0.4f, heat)));
    }

    /// <summary>Rafts of crust on running metal.</summary>
    public static Texel Molten(float u, float v)
    {
        var swirl = Blotches(u, v, 4, 4, 4);
        var raft = Shards(u + swirl * 0.05f, v + Blotches(v, u, 5, 5, 2) * 0.05f, 6);
        var heat = Maths.Clamp01(Ramp(0.045f, 0, raft.Edge) * 0.55f + 0.3f + swirl * 0.35f - raft.Luck * 0.15f);
        // Heat 0 gives a dull red of (0.3, 0.1, 0) and heat 1 a yellow of (1, 0.82, 0.36), since
        // blue climbs by the cube.
        return new(Vector3.One, 0, 0, new Vector3(0.3f + 0.7f * Ramp(0, 0.6f, heat), 0.1f + heat * heat * 0.62f + heat * 0.1f, heat * heat * heat * 0.36f));
    }
}
