namespace Hexwarden.Content;

/// <summary>The mottling and scuffs on everything held. It moves with the mesh, unlike the scenery's world-mapped textures.</summary>
static class Patina
{
    const float RepeatsPerMetre = 7;

    static readonly Texture Texture = Texture.Paint("Patina", 256, 256, (u, v) =>
    {
        float mottle = TilingNoise.Fractal(u, v, 4, 5) - 0.5f;
        float scuff = Maths.InverseLerp(0.72f, 0.9f, TilingNoise.Fractal(u, 4 * v + u, 8, 3));
        return Color.Grey.Shaded(1 + mottle * 0.26f + scuff * 0.2f).WithAlpha(0.5f + mottle * 0.35f);
    });

    /// <summary>For things in the world. What is held has a material of its own, for its field of view.</summary>
    public static Material Shared { get; } = NewMaterial();

    public static Material NewMaterial()
    {
        var material = Material.Standard();
        material.Texture = Texture;
        return material;
    }

    /// <summary>Projects at a slant that no face of a weapon lies along, so there are neither seams nor streaks.</summary>
    public static void Map(MeshData data) =>
        data.Uvs = Array.ConvertAll(data.Positions, point => RepeatsPerMetre * new Vector2(point.Z + 0.6f * point.X, point.Y - 0.8f * point.X));
}
