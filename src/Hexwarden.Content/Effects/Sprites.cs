/*
 * Paints eight white shapes side by side on one sheet and offers them as ParticleLooks. Each look
 * pairs a cell of the sheet with one of four materials, whose order sets which layer is drawn over
 * which; colour comes from the emitter's tint. Paint picks the shape for a pixel and returns its
 * shade and cover, using Billows for noise and Below for soft edges. Static members are set from
 * top to bottom, so the count must precede the sheet, the sheet the materials, and a look any copy
 * made of it.
 */
namespace Hexwarden.Content;

/// <summary>What particles look like. One small sheet and four materials draw every effect in the game.</summary>
public static class Sprites
{
    const int CellPixels = 128;

    /// <summary>
    /// The order is the place on the sheet, from the left. A new shape needs an arm in Paint, or it
    /// is drawn as Hex.
    /// </summary>
    enum Cell { Glow, Cloud, Star, Tongue, Ring, Shard, Splat, Hex }

    static readonly int CellCount = Enum.GetValues<Cell>().Length;
    static readonly Texture Sheet = Texture.Paint("Particle sprites", CellPixels * CellCount, CellPixels, Paint, TextureWrap.Clamp);

    // Smoke first, so that fire and sparks shine through it.
    static readonly Material Vapour = Layered(Material.Unlit(Color.White, Sheet), order: 1, softness: 0.35f);
    /// <summary>
    /// Blended like Vapour rather than added, so that dark chips and blood can cover what is behind
    /// them.
    /// </summary>
    static readonly Material Matter = Layered(Material.Unlit(Color.White, Sheet), order: 2, softness: 0);
    static readonly Material Radiance = Layered(Material.Additive(Color.White, Sheet), order: 3, softness: 0.3f);
    static readonly Material Glint = Layered(Material.Additive(Color.White, Sheet), order: 4, softness: 0);

    public static ParticleLook Smoke { get; } = Look(Vapour, Cell.Cloud);
    public static ParticleLook Shard { get; } = Look(Matter, Cell.Shard);
    public static ParticleLook Splat { get; } = Look(Matter, Cell.Splat);
    public static ParticleLook Drop { get; } = Look(Matter, Cell.Tongue) with { Facing = ParticleFacing.Trailing, Aspect = 1.5f, Stretch = 0.025f };
    public static ParticleLook Ripple { get; } = Look(Matter, Cell.Ring) with { Facing = ParticleFacing.Flat };
    /// <summary>
    /// The same cell as Smoke; the additive material alone turns it into fire.
    /// </summary>
    public static ParticleLook Flame { get; } = Look(Radiance, Cell.Cloud);
    public static ParticleLook Halo { get; } = Look(Radiance, Cell.Glow);
    public static ParticleLook Glow { get; } = Look(Glint, Cell.Glow);
    public static ParticleLook Star { get; } = Look(Glint, Cell.Star);
    public static ParticleLook Hex { get; } = Look(Glint, Cell.Hex);
    public static ParticleLook Ring { get; } = Look(Glint, Cell.Ring);
    public static ParticleLook Spark { get; } = Glow with { Facing = ParticleFacing.Trailing, Stretch = 0.04f };
    public static ParticleLook Tongue { get; } = Look(Glint, Cell.Tongue) with { Facing = ParticleFacing.Leading, Aspect = 2.6f };
    public static ParticleLook FlatRing { get; } = Ring with { Facing = ParticleFacing.Flat };
    public static ParticleLook FlatHex { get; } = Hex with { Facing = ParticleFacing.Flat };

    /// <summary>
    /// Changes the material it is given, so each layer must pass one of its own.
    /// </summary>
    static Material Layered(Material material, int order, float softness)
    {
        (material.Order, material.Softness) = (order, softness);
        return material;
    }

    /// <summary>
    /// Star, cell 2, spans 0.25 to 0.375 of the sheet. The casts to float prevent whole-number
    /// division, which would give 0.
    /// </summary>
    static ParticleLook Look(Material material, Cell cell) =>
        new(material, new Vector2((float)cell / CellCount, 0), new Vector2(((float)cell + 1) / CellCount, 1));

    /// <summary>
    /// At u = 0.3, 2.4 cells in, the cell is 2 and the point's X is 0.4 * 2 - 1 = -0.2. Points run
    /// from -1 to 1 within each cell, and cover becomes alpha.
    /// </summary>
    static Color Paint(float u, float v)
    {
        int cell = (int)(u * CellCount);
        var point = new Vector2(u * CellCount - cell, v) * 2 - Vector2.One;
        float radius = point.Length(), angle = MathF.Atan2(point.Y, point.X);
        var (shade, cover) = (Cell)cell switch
        {
            Cell.Glow => (1f, MathF.Exp(-radius * radius * 7) * Below(radius, 0.6f, 0.97f)),
            Cell.Cloud => Cloud(point, radius),
            Cell.Star => (1f, Spikes(radius, angle)),
            Cell.Tongue => (1f, Teardrop(point)),
            Cell.Ring => (1f, Below(radius, 0.88f, 0.96f) * MathF.Pow(MathF.Min(radius / 0.88f, 1), 9) * (0.45f + Billows(point * 3))),
            Cell.Shard => (point.X + point.Y * 0.6f > 0.1f ? 1 : 0.72f, Below(Polygon(point * new Vector2(1, 1.5f), 5), 0.66f, 0.72f)),
            Cell.Splat => (0.75f + 0.4f * Billows(point * 3), Below(radius * 0.85f + (Billows(point * 3.5f) - 0.5f) * 2.2f * radius, 0.36f, 0.48f) * Below(radius, 0.8f, 0.95f)),
            _ => (1f, Below(MathF.Abs(Polygon(point, 6) - 0.72f), 0.02f, 0.08f) + 0.14f * Below(Polygon(point, 6), 0.7f, 0.74f)),
        };
        return new Color(shade, shade, shade, cover);
    }

    /// <summary>
    /// Billows push the edge in and out; the second factor ends the cloud by 0.98, inside its cell.
    /// </summary>
    static (float Shade, float Cover) Cloud(Vector2 point, float radius)
    {
        float billows = Billows(point * 2.7f);
        return (0.58f + 0.7f * billows, Below(radius + (0.5f - billows) * 0.55f, 0.2f, 0.95f) * Below(radius, 0.8f, 0.98f));
    }

    /// <summary>
    /// The cosine gives seven spikes and the first sine varies their length. Angles are multiplied
    /// so that both sides of the seam at half a turn match. Spike is at most 1.12, so the reach
    /// ends at 0.98, within the cell.
    /// </summary>
    static float Spikes(float radius, float angle)
    {
        float spike = MathF.Pow(MathF.Abs(MathF.Cos(angle * 3.5f)), 5) * (0.62f + 0.38f * MathF.Sin(angle * 3 + 1)) + 0.12f * MathF.Sin(angle * 17);
        float reach = Below(radius / (0.5f + 0.43f * spike), 0, 1);
        return reach * reach;
    }

    /// <summary>
    /// Along runs from 0 at X = -0.95 to 1 at 0.95, and the drop is widest at about 0.31. The extra
    /// 0.01 keeps the division valid at the ends, where the sine reaches 0.
    /// </summary>
    static float Teardrop(Vector2 point)
    {
        float along = Maths.Clamp01(point.X / 1.9f + 0.5f);
        float width = 0.01f + 0.85f * MathF.Sin(MathF.PI * MathF.Pow(along, 0.6f));
        return Below(MathF.Abs(point.Y + (Billows(point * 3) - 0.5f) * along * 0.6f) / width, 0, 1) * Below(along, 0.5f, 1) * (1 - Below(along, 0, 0.06f));
    }

    /// <summary>Distance from the centre, measured square to the nearest of so many sides.</summary>
    static float Polygon(Vector2 point, int sides)
    {
        // Six sides give sectors of 60 degrees, with corners at 0, 60 and so on. Adding a full
        // turn keeps the remainder from going negative.
        float sector = MathF.Tau / sides;
        return point.Length() * MathF.Cos((MathF.Atan2(point.Y, point.X) + MathF.Tau) % sector - sector / 2);
    }

    /// <summary>
    /// The three weights add up to 1, so the sum keeps the range of the noise.
    /// </summary>
    static float Billows(Vector2 point) =>
        0.57f * Noise.Perlin(point.X + 11.3f, point.Y + 7.7f) + 0.29f * Noise.Perlin(point.X * 2.1f + 31, point.Y * 2.1f + 19) + 0.14f * Noise.Perlin(point.X * 4.7f + 53, point.Y * 4.7f + 41);

    /// <summary>1 under <paramref name="from"/>, easing to 0 at <paramref name="to"/>.</summary>
    static float Below(float value, float from, float to)
    {
        // Values outside the range are clamped before easing. Halfway gives 0.5; a quarter of the
        // way from 0 to 1 gives 0.84. The two bounds must differ.
        float t = Maths.Clamp01((to - value) / (to - from));
        return t * t * (3 - 2 * t);
    }
}
