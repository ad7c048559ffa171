/*
 * Paints one texture of soft noise with 46 faint hexagons over it; the seed is fixed, so the
 * specks fall in the same places each time.
 */
namespace Hexwarden.Content;

/// <summary>Smudges and out-of-focus specks on the lens, which show only against a glare.</summary>
static class LensDirt
{
    const int Specks = 46;
    const float Aspect = 16f / 9;

    public static Texture Texture { get; } = Create();

    static Texture Create()
    {
        var random = new RandomSource(7);
        (Vector2 Centre, float Radius, float Strength)[] specks =
            [.. Enumerable.Range(0, Specks).Select(_ => (new Vector2(random.Value * Aspect, random.Value), random.Range(0.012f, 0.06f), random.Range(0.15f, 0.5f)))];

        return Texture.Paint("Lens dirt", 256, 144, (u, v) =>
        {
            var dirt = MathF.Max(0, TilingNoise.Fractal(u, v, 5, 2) - 0.5f);
            foreach (var (centre, radius, strength) in specks)
            {
                // Stretching u by the aspect keeps the hexagons even on a wide picture, and Abs
                // lets one quarter stand for all four.
                var offset = Vector2.Abs(new Vector2(u * Aspect, v) - centre);
                var hexagon = MathF.Max(offset.X, offset.X * 0.5f + offset.Y * 0.866f);
                // The factor goes from 0 at the rim to 1 at 0.8 of the radius, which leaves a soft
                // edge.
                dirt += strength * Maths.InverseLerp(radius, radius * 0.8f, hexagon);
            }
            return new Color(dirt, dirt, dirt);
        }, TextureWrap.Clamp, TextureFilter.Linear);
    }
}
