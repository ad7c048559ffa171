/*
 * Defines the marks and paints their pictures from noise. Variants calls a painter (Hole, Dent,
 * Soot or Splat) for each pixel, Paint wraps the picture in a decal material, and a SurfaceMark
 * adds size, depth and limit. The Leave methods only attach a SurfaceMarker that carries the mark,
 * its reach and its directions. Static fields are set from top to bottom, so Splatter must stay
 * above the stains, and Scorch and Blood above the marks copied from them.
 */
namespace Hexwarden.Content;

/// <summary>What hits leave behind on walls and floors. Each call makes an effect leave that mark.</summary>
static class Marks
{
    /// <summary>
    /// Up is left out, so scorches aren't sought on ceilings.
    /// </summary>
    static readonly Vector3[] AllAround = [Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];
    /// <summary>
    /// Painted in greys and shared by both stains, whose material tint gives the colour.
    /// </summary>
    static readonly Texture Splatter = Variants("Splatter", 256, Splat);

    static readonly SurfaceMark BulletHole = new("Bullet hole",
        Paint(Variants("Bullet holes", 128, Hole), Color.White, gloss: 0.3f, Variants("Bullet dents", 128, Dent)), Size: 0.24f, Depth: 0.25f, Limit: 96);

    static readonly SurfaceMark Scorch = new("Scorch", Paint(Variants("Scorches", 256, Soot), Color.White, gloss: 0.05f), Size: 4.2f, Depth: 1.2f, Limit: 8);
    static readonly SurfaceMark SmallScorch = Scorch with { Name = "Small scorch", Size = 1, Depth = 0.5f, Limit = 24 };
    static readonly SurfaceMark Blood = new("Blood stain", Paint(Splatter, new Color(0.42f, 0.04f, 0.03f), gloss: 0.7f), Size: 1.4f, Depth: 0.4f, Limit: 24);
    /// <summary>
    /// The tint belongs to the material, so Ichor needs one of its own; size and depth come from
    /// Blood.
    /// </summary>
    static readonly SurfaceMark Ichor = Blood with { Name = "Ichor stain", Material = Paint(Splatter, new Color(0.3f, 0.42f, 0.06f), gloss: 0.7f), Limit = 12 };

    /// <summary>
    /// Makes a new array at each call. A mark added above must be listed here too.
    /// </summary>
    public static SurfaceMark[] All => [BulletHole, Scorch, SmallScorch, Blood, Ichor];

    public static void LeaveBulletHole(this SceneObject effect) => effect.Add(new SurfaceMarker { m_Mark = BulletHole });

    public static void LeaveScorch(this SceneObject effect) => effect.Add(new SurfaceMarker { m_Mark = Scorch, m_Reach = 2, m_Directions = AllAround });

    public static void LeaveSmallScorch(this SceneObject effect) => effect.Add(new SurfaceMarker { m_Mark = SmallScorch, m_Reach = 0.7f, m_Directions = AllAround });

    public static void LeaveBlood(this SceneObject effect) => effect.Add(new SurfaceMarker { m_Mark = Blood, m_Reach = 3, m_Directions = [Vector3.Down] });

    public static void LeaveIchor(this SceneObject effect) => effect.Add(new SurfaceMarker { m_Mark = Ichor, m_Reach = 3, m_Directions = [Vector3.Down] });

    static Material Paint(Texture picture, Color tint, float gloss, Texture? normals = null) =>
        new(Shader.Named("Decal")) { Texture = picture, NormalMap = normals, Color = tint, Gloss = gloss };

    /// <summary>Four pictures, two by two. The painter gets a point within -1..1 and a seed for that picture.</summary>
    static Texture Variants(string name, int size, Func<Vector2, float, Color> paint) => Texture.Paint(name, size, size,
        (u, v) => paint(new Vector2(u * 2 % 1, v * 2 % 1) * 2 - Vector2.One, 3.3f + (int)(u * 2) * 17.7f + (int)(v * 2) * 41.3f), TextureWrap.Clamp, TextureFilter.Linear);

    /// <summary>Noise that varies only around the centre, and so makes rays.</summary>
    static float Rays(Vector2 point, float seed, float count) => Noise.Perlin(point.Normalized.X * count + seed, point.Normalized.Y * count + seed);

    /// <summary>
    /// Rays bends the radius so that the edge is ragged. The middle is dark up to 0.2, a pale
    /// chipped rim is fullest from 0.3 to 0.42, and a dark smear thins out to 0.85: at 0.65 its
    /// alpha is 0.325.
    /// </summary>
    static Color Hole(Vector2 point, float seed)
    {
        var radius = point.Length() / (0.7f + 0.6f * Rays(point, seed, 2.5f));
        var chipped = Maths.InverseLerp(0.2f, 0.3f, radius) * Maths.InverseLerp(0.52f, 0.42f, radius);
        return Color.Lerp(new Color(0.04f, 0.035f, 0.03f), new Color(0.55f, 0.52f, 0.48f), chipped)
            .WithAlpha(MathF.Max(Maths.InverseLerp(0.5f, 0.44f, radius), 0.65f * Maths.InverseLerp(0.85f, 0.45f, radius)));
    }

    /// <summary>
    /// Encodes a normal, with 0.5 as level. Inside 0.3 the slope is full, leaning towards the
    /// centre; by 0.55 it is flat again.
    /// </summary>
    static Color Dent(Vector2 point, float seed)
    {
        var slope = -point.Normalized * Maths.InverseLerp(0.55f, 0.3f, point.Length()) * (0.2f + 0.4f * Rays(point, seed, 4));
        return new Color(0.5f + slope.X, 0.5f + slope.Y, 1);
    }

    /// <summary>
    /// Two counts of rays give broad lobes and fine streaks. With both at 0.5 the reach is 0.775:
    /// soot is full within 0.23 and gone at 0.775.
    /// </summary>
    static Color Soot(Vector2 point, float seed)
    {
        var reach = 0.45f + 0.3f * Rays(point, seed, 2) + 0.35f * Rays(point, seed, 8);
        var mottle = 0.75f + 0.5f * Noise.Perlin(point.X * 7 + seed, point.Y * 7);
        return new Color(0.05f, 0.045f, 0.04f, 0.9f * mottle * Maths.InverseLerp(reach, reach * 0.3f, point.Length()));
    }

    /// <summary>
    /// Thickness falls with distance, and its factor of 45 makes alpha full from about 0.022, which
    /// gives a hard edge. Thicker fluid is darker, down to 0.55. The last factor clears the border,
    /// so that neighbouring pictures don't touch.
    /// </summary>
    static Color Splat(Vector2 point, float seed)
    {
        var lumps = Noise.Perlin(point.X * 3.5f + seed, point.Y * 3.5f + seed) * 0.55f + Noise.Perlin(point.X * 11 + seed, point.Y * 11) * 0.45f;
        var thickness = lumps + 0.25f * Rays(point, seed, 4) - 0.33f - 0.56f * MathF.Sqrt(point.Length());
        var shade = 1 - 0.45f * Maths.Clamp01(thickness * 4);
        return new Color(shade, shade, shade, 0.92f * Maths.Clamp01(thickness * 45) * Maths.InverseLerp(1, 0.9f, point.Length()));
    }
}
