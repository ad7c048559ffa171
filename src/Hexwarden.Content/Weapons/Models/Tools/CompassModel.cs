using static Hexwarden.Content.Alloy;
using static Hexwarden.Content.Gunsmith;
using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>
/// A brass field compass on a turned handle, held up to the eye. Its card, with the quarters and a red-tipped needle, turns
/// under a knurled bezel whose amber mark is the way the holder faces.
/// </summary>
static class CompassModel
{
    public const string Rose = "Rose";

    const int DialHeight = 112, Sides = 48;
    const float Case = 60, Bezel = 50, Stroke = 2;

    // Depths along the line of sight, the eye being on the near side: the back, the card and what is printed on it, the
    // needle, and the bezel's lip.
    const float Back = 16, Card = -12, Print = Card - 0.5f, Needle = -15.5f, Lip = -21;

    static readonly Finish Paper = Paint(0xE6DCC0) with { Wear = 1.04f };
    static readonly Finish OldBrass = new(Color.Hex(0x66481E), 0.62f, 0.6f) { Wear = 1.7f };
    static readonly Finish Ink = new(Color.Hex(0x1B1D22), 0.3f) { Wear = 1 };
    static readonly Finish Glass = Finish.Lit(0xFFF6E4, glow: 0.9f);
    static readonly Finish North = Paint(0xC42A1E) with { Wear = 1.1f };

    /// <summary>The letters of the quarters in strokes, on a grid 8 wide and 11 high.</summary>
    static readonly (float Bearing, string Strokes, float Width)[] Quarters =
    [
        (0, "0,0 0,11 8,0 8,11", 8),
        (90, "7,11 0,11 0,0 7,0 | 0,5.5 5.5,5.5", 7),
        (180, "7,11 0,11 0,5.5 7,5.5 7,0 0,0", 7),
        (270, "0,11 2,0 4,7 6,0 8,11", 8),
    ];

    public static WeaponModel Shared { get; } = new("Compass", Shape, _ => [])
    {
        Skeleton = Gun(Mm(0, DialHeight, 30), Mm(0, DialHeight, 0)).Bone(Rose, Body, Mm(0, DialHeight, 0)),
        HipOffset = Mm(150, -190, 470),
        HipTurn = new(10, 12, 0),
        Times = new() { Equip = 0.35f },
        RightHand = Grip.Firing with { Trigger = null },
    };

    [Exhibited]
    static Exhibit Exhibit => new("Weapon Compass", Shared.BuildWorld);

    static void Shape(Gunsmith compass)
    {
        Handle(compass);
        Housing(compass);
        compass.On(Rose, () => CardAndNeedle(compass));
    }

    /// <summary>Upright and leaning forward as a pistol grip does, and as deep, so that the hand closes round it.</summary>
    static void Handle(Gunsmith compass)
    {
        compass.Within(default, Rotation.Euler(-75, 0, 0), () =>
        {
            compass.Scaled(new(0.64f, 1, 1), () => compass.Turned(Walnut, 0, 0, 16, (-66, 15), (-63, 21), (-50, 25), (-10, 24), (22, 20), (30, 20)));
            compass.Turned(Brass, 0, 0, 16, (-69, 9), (-66, 14), (-62, 14));
            compass.Turned(Brass, 0, 0, 16, (28, 15), (30, 16), (40, 16), (42, 13), (48, 9));
        });
        compass.Rod(Brass, Mm(0, 44, 12), Mm(0, 52, 3), 8, 7);
        compass.Box(Brass, (0, DialHeight - Case - 2, 0), (18, 10, 16));
        compass.Pin(Steel, DialHeight - Case - 2, 0, 4.5f, 22);
    }

    static void Housing(Gunsmith compass)
    {
        // A cup, closed behind the card.
        compass.Turned(OldBrass, 0, DialHeight, Sides, (Card + 2, Case - 1), (Back - 6, Case - 1), (Back - 2, Case - 4), (Back, Case - 10));
        compass.Turned(Brass, 0, DialHeight, 6, (Back - 1, 24), (Back + 1, 24), (Back + 2, 21));
        compass.Ring(OldBrass, 0, DialHeight, Lip, Card + 2, Bezel, Case + 2, Sides);

        // Knurling round the bezel, for a thumb to turn it by.
        for (var knurl = 0; knurl < 60; knurl++)
        {
            compass.Within(Mm(0, DialHeight, 0), Rotation.Euler(0, 0, knurl * 6), () =>
                compass.Box(Brass, (0, Case + 2, (Lip + Card) / 2), (2.6f, 2.2f, 8)));
        }

        // The glass shows only as a glint across its upper left.
        const int GlintSteps = 10;
        (float X, float Y) OnGlass(int step, float radius)
        {
            float turn = Maths.DegToRad * (290 + 5 * step);
            return (radius * MathF.Sin(turn), DialHeight + radius * MathF.Cos(turn));
        }
        compass.Plate(Glass, Lip + 3, 0.4f, [.. Enumerable.Range(0, GlintSteps + 1).Select(step => OnGlass(step, 44)),
            .. Enumerable.Range(1, GlintSteps - 1).Reverse().Select(step => OnGlass(step, 44 - 1.8f * MathF.Sin(MathF.PI * step / GlintSteps)))]);

        // The lubber mark, at the top of the bezel: the heading is whatever is under it.
        compass.Plate(Amber, Lip - 0.4f, 0.8f, (-3.2f, DialHeight + Case - 0.5f), (3.2f, DialHeight + Case - 0.5f), (0, DialHeight + Bezel + 1.5f));
    }

    static void CardAndNeedle(Gunsmith compass)
    {
        compass.Turned(Paper, 0, DialHeight, Sides, (Card, Bezel + 0.5f), (Card + 2, Bezel + 0.5f));
        compass.Ring(Ink, 0, DialHeight, Print - 0.5f, Print + 0.5f, 40.2f, 41.2f, Sides);
        compass.Ring(Ink, 0, DialHeight, Print - 0.5f, Print + 0.5f, 49, 50.5f, Sides);

        for (var degrees = 0; degrees < 360; degrees += 10)
        {
            bool quarter = degrees % 90 == 0, major = degrees % 30 == 0;
            float length = quarter ? 7 : major ? 5.5f : 3.5f, width = major ? 1.6f : 1;
            Radial(compass, degrees, 48.5f - length / 2, () => compass.Box(degrees == 0 ? North : Ink, (0, 0, Print), (width, length, 1)));
        }

        foreach (var (bearing, strokes, width) in Quarters)
            Radial(compass, bearing, 33.5f, () => Letter(compass, bearing == 0 ? North : Ink, strokes, width));

        for (var bearing = 45; bearing < 360; bearing += 90)
            Radial(compass, bearing, 33, () => compass.Plate(Ink, Print, 1, (-2, -3), (2, -3), (0, 3.5f)));

        Radial(compass, 0, 0, () =>
        {
            compass.Plate(North, Needle, 1.4f, (-3.8f, 0), (0, 28), (3.8f, 0));
            compass.Plate(Gunmetal, Needle, 1.4f, (3.8f, 0), (0, -28), (-3.8f, 0));
        });
        compass.Turned(Brass, 0, DialHeight, 12, (Needle - 2.6f, 1.6f), (Needle - 1.8f, 3), (Needle - 0.6f, 3.4f), (Card, 3.4f));
    }

    /// <summary>Shapes something at a bearing from the middle of the card, turned so that its top faces out.</summary>
    static void Radial(Gunsmith compass, float bearing, float radius, Action shape)
    {
        var turn = Rotation.Euler(0, 0, -bearing);
        var at = Vector3.Transform(new Vector3(0, radius, 0), turn);
        compass.Within(Mm(at.X, DialHeight + at.Y, 0), turn, shape);
    }

    static void Letter(Gunsmith compass, Finish ink, string strokes, float width)
    {
        foreach (var (points, _) in Drawing.Parse(strokes))
        {
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                var (middle, run) = ((from + to) / 2 - new Vector2(width / 2, 5.5f), to - from);
                // Strokes along the grid run on to close their corners; a slanted one would stick out.
                float overrun = run.X == 0 || run.Y == 0 ? Stroke : 0;
                compass.Within(Mm(middle.X, middle.Y, 0), Rotation.Euler(0, 0, MathF.Atan2(run.Y, run.X) * Maths.RadToDeg), () =>
                    compass.Box(ink, (0, 0, Print), (run.Length() + overrun, Stroke, 1)));
            }
        }
    }
}
