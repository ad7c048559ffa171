namespace Hexwarden.Content;

/// <summary>What a piece of a model is painted with.</summary>
public sealed record Finish(Color Color, float Gloss = 0.25f, float Metal = 0)
{
    /// <summary>How many times its own colour it gives off.</summary>
    public float Glow { get; init; }

    /// <summary>How much brighter its bevels are rubbed.</summary>
    public float Wear { get; init; } = 1.25f;

    /// <summary>The textured material of scenery; none for plain paint.</summary>
    public Material? Material { get; init; }

    internal Finish Worn => Shaded(Wear);

    public static Finish Matte(uint rgb) => new(Color.Hex(rgb));

    public static Finish Metallic(uint rgb) => new(Color.Hex(rgb), Gloss: 0.5f, Metal: 0.4f) { Wear = 1.4f };

    public static Finish Lit(uint rgb, float glow = 2.5f) => new(Color.Hex(rgb)) { Glow = glow, Wear = 1 };

    public Finish Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}
