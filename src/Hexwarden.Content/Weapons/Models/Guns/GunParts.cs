using static Hexwarden.Content.Alloy;

namespace Hexwarden.Content;

/// <summary>Fittings that several guns share, in millimetres.</summary>
static class GunParts
{
    /// <summary>The grip that <see cref="Grip.Firing"/> closes on, with its guard and trigger. It meets a frame at a height of 52.</summary>
    public static void PistolGrip(this Gunsmith gun, Finish frame, Finish panels)
    {
        gun.Slab(frame, 28, (-42, -62), (8, -62), (13, -48), (31, 18), (42, 56), (-30, 56), (-28, 48), (-17, 38), (-24, 0));
        gun.Slab(panels, 34, (-33, -52), (2, -52), (24, 34), (-9, 34), (-18, -2));
        gun.Pin(Brass, y: -8, z: -3, radius: 5, width: 36);
        gun.Slab(frame, 13, (28, 13), (88, 13), (100, 26), (102, 56), (93, 56), (92, 29), (84, 20), (30, 20));
        gun.On(WeaponRig.Trigger, () => gun.Slab(Steel, 8, (50, 56), (52, 38), (59, 26), (64, 26), (59, 39), (60, 56)));
    }

    /// <summary>A barrel with a mouth that is really hollow.</summary>
    public static void Barrel(this Gunsmith gun, Finish finish, float x, float y, float from, float to, float radius, int sides = 12)
    {
        gun.Ring(finish, x, y, from, to, radius * 0.68f, radius, sides);
        gun.Turned(Black, x, y, sides, (from + 2, radius * 0.72f), (to - 6, radius * 0.72f));
    }

    public static void Rail(this Gunsmith gun, float y, float from, float to)
    {
        gun.Box(Blued, (0, y + 2, (from + to) / 2), (16, 6, to - from));
        for (float z = from + 6; z < to; z += 16)
            gun.Box(Gunmetal, (0, y + 6, z), (23, 5, 9));
    }

    /// <summary>A notch and a lit post, standing on two heights, whose tops make the sight line.</summary>
    public static void IronSights(this Gunsmith gun, Finish glow, float line, (float Y, float Z) rear, (float Y, float Z) front)
    {
        gun.Box(Blued, (0, (rear.Y + line - 8) / 2, rear.Z), (26, line - 6 - rear.Y, 14));
        gun.Boxes(Blued, (9, line - 5, rear.Z), (8, 10, 10));
        gun.Boxes(glow, (9, line - 4, rear.Z - 5), (3, 3, 2));
        gun.FrontPost(glow, line, front);
    }

    public static void FrontPost(this Gunsmith gun, Finish glow, float line, (float Y, float Z) foot)
    {
        gun.Slab(Blued, 6, (foot.Z - 6, foot.Y - 2), (foot.Z + 18, foot.Y - 2), (foot.Z + 8, line), (foot.Z - 6, line));
        gun.Box(glow, (0, line - 2.5f, foot.Z - 6), (4, 4, 3));
    }

    /// <summary>An open hexagonal frame with a lit reticle, centred on the sight line.</summary>
    public static void HexSight(this Gunsmith gun, Finish glow, float x, float y, float z, float radius)
    {
        gun.Ring(Blued, x, y, z - 9, z + 9, radius, radius + 5, 6);
        gun.Ring(glow, x, y, z + 2, z + 4, radius - 1.3f, radius + 1, 6);
        gun.Turned(glow, x, y, 6, (z, 0.9f), (z + 1, 0.9f));
        gun.Box(Blued, (x, y - radius - 4, z), (radius * 1.15f, 12, 40));
        gun.Box(glow, (x, y - radius - 4, z - 20), (radius * 0.5f, 2.5f, 2));
    }

    /// <summary>A row of slanted slots or ribs through both flanks.</summary>
    public static void Louvres(this Gunsmith gun, Finish finish, float width, float bottom, float top, float from, int count, float pitch)
    {
        float slant = (top - bottom) * 0.3f, gap = pitch * 0.48f;
        for (float z = from; count-- > 0; z += pitch)
            gun.Slab(finish, width, (z, bottom), (z + gap, bottom), (z + gap + slant, top), (z + slant, top));
    }

    /// <summary>The warden's mark on both flanks: a lit hexagon in a collar.</summary>
    public static void Emblem(this Gunsmith gun, Finish collar, Finish glow, float y, float z, float radius, float width)
    {
        gun.Pin(collar, y, z, radius, width + 4);
        gun.Pin(Black, y, z, radius * 0.72f, width + 4.6f);
        gun.Pin(glow, y, z, radius * 0.5f, width + 5.6f);
    }

    public static void Screws(this Gunsmith gun, float width, params (float Z, float Y)[] places)
    {
        foreach (var (z, y) in places)
            gun.Pin(Steel, y, z, 3.4f, width + 3);
    }

    /// <summary>A shotgun shell, 64 long, from its base forward.</summary>
    public static void Shell(this Gunsmith gun, float x, float y, float z)
    {
        gun.Turned(Brass, x, y, 10, (z, 12), (z + 2.5f, 12), (z + 3, 10.8f), (z + 17, 10.8f));
        gun.Turned(Copper, x, y, 8, (z - 0.6f, 3.5f), (z + 1, 3.5f));
        gun.Turned(Crimson, x, y, 10, (z + 17, 10.3f), (z + 61, 10.3f), (z + 64, 8));
    }

    /// <summary>Places evenly round a circle, the first at the top.</summary>
    public static IEnumerable<(float X, float Y)> Round(int count, float radius, float centreY, float turn = 0) =>
        Enumerable.Range(0, count).Select(i => (i + turn) * MathF.Tau / count).Select(angle => (MathF.Sin(angle) * radius, centreY + MathF.Cos(angle) * radius));
}
