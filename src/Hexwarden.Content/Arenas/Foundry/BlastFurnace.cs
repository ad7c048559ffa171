/*
 * Builds the furnace in the middle of the foundry yard. Build raises the hearth, stands the stack
 * on it and then repeats pieces around the axis: Side six times for the gallery and ribs, Tap
 * three times for the metal, and a stair or ramp on the three sides between the taps. Side and Tap
 * are written for one face that looks along z, and rely on the turn that Around gives them. Metal
 * runs from the stack through Channel, down the hearth's front and through a second Channel into
 * CastingPit.
 */
using Gunframe;
using static Hexwarden.Content.FoundryPaints;
using static Hexwarden.Content.FoundryYard;
using static Hexwarden.Content.TurnedShapes;

namespace Hexwarden.Content;

/// <summary>The yard's landmark: a furnace on a hexagonal hearth, tapped on three sides and climbed on the other three.</summary>
static class BlastFurnace
{
    public const float GalleryRadius = 10;

    /// <summary>
    /// A hexagon has two radii: Flat is the distance to the middle of a side, about 0.866 of the
    /// distance to a corner. Multiplying by HexFlat goes from corner to flat, dividing goes back.
    /// </summary>
    const float HearthFlat = 12, StackRadius = 5.6f, StackFlat = StackRadius * HexFlat;

    public static void Build(Site site)
    {
        site.Terrace(Decking, DockHeight, Corners(default, HearthFlat / HexFlat, 6));
        Stack(site);
        site.Around(6, _ => Side(site));
        // Starting at 60 degrees puts the taps on the faces that the stair and ramps below leave
        // free.
        site.Around(3, side => Tap(site, channelEnd: side == 1 ? 20 : 24), firstYaw: 60);
        site.Around(3, side =>
        {
            if (side == 0)
                site.Stairs(Decking, new(0, 0, HearthFlat + 6), new(0, DockHeight, HearthFlat), 6);
            else
                site.Ramp(Decking, new(0, 0, HearthFlat + 7.5f), new(0, DockHeight, HearthFlat), 5);
            site.JumpArea(new(0, GantryHeight, 6.9f), width: 1.6f);
        });
    }

    static void Stack(Site site)
    {
        site.Obstacle(new(0, DockHeight, 0), StackRadius, 27);
        // The profiles are pairs of radius and height, and each section starts where the one below
        // ends. The last two overlap from 28 to 28.2, which hides the seam.
        site.Shell(Hull, default, 6, (StackRadius, DockHeight), (StackRadius, 10));
        site.Shell(Melt, default, 6, (5.3f, 10), (6, 12.4f));
        site.Shell(RustedHull, default, 6, (5.6f, 12.4f), (7, 12.4f), (7, 15), (4.6f, 25), (4.6f, 26));
        site.Shell(Melt, default, 6, (4, 26), (4, 28.2f));
        site.Shell(Hull, default, 6, (3.8f, 28), (5.4f, 28), (5.4f, 29), (2.6f, 32), (2.6f, 36), (3.3f, 37.5f), (2.2f, 37.5f));
        // Each radius is 0.3 to 0.7 more than the stack has at that height, so the bands stand
        // proud of it. At 19.8 the shell is about 5.85 wide and the band 6.15. Change the profiles
        // and these must follow.
        foreach (var (y, radius) in (ReadOnlySpan<(float, float)>)[(9.6f, 6), (12.3f, 7.3f), (14.8f, 7.3f), (19.8f, 6.15f), (25.5f, 5.3f), (34, 2.9f)])
            site.Ring(Girder, new(0, y, 0), radius - 1, radius, 0.55f);
        site.Emit(Airborne.Fire, new(0, 37.3f, 0), scale: 5);
        site.Emit(Airborne.Smoke, new(0, 41, 0), scale: 2);

        // The downcomers carry the gas over the yard to the stoves behind the north hall.
        site.Mirror(() => site.Pipe(RustedHull, 1.1f, new(1.5f, 30, 1), new(7, 33, 5), new(10, 32, 11), new(15, 22, 40), new(15, 14, 46)));
    }

    static void Side(Site site)
    {
        // The inner edge reaches 0.1 into the stack, so no gap opens between floor and wall.
        const float Inner = StackFlat - 0.1f, Outer = GalleryRadius * HexFlat, Y = GantryHeight;
        // A hexagon's side is as long as its corner radius, so half of that radius is half a side.
        // This makes the six plates meet edge to edge.
        const float InnerHalf = Inner / HexFlat / 2, OuterHalf = GalleryRadius / 2;
        Vector3[] Plan(float y) => [new(-InnerHalf, y, Inner), new(InnerHalf, y, Inner), new(OuterHalf, y, Outer), new(-OuterHalf, y, Outer)];
        site.SolidHull(Plan(Y - 0.3f), Plan(Y), Layers.Ground);
        site.Face(Tread, Vector3.Up, Plan(Y)).Face(Hull, Vector3.Down, Plan(Y - 0.3f));
        site.Beam(Girder, new(-OuterHalf, Y - 0.22f, Outer), new(OuterHalf, Y - 0.22f, Outer), 0.3f, 0.55f, 0.04f);
        // The outer edge is 10 long and the railing covers its middle 4.8, so 2.6 stays open at
        // either end.
        site.Railing(new(-2.4f, Y, Outer - 0.1f), new(2.4f, Y, Outer - 0.1f));

        // Bars across the white-hot belly and throat, and a vent in the plating between them.
        site.Repeat(5, Vector3.Right * 1.05f, _ => site.Beam(Girder, new(0, 10, 4.85f), new(0, 12.4f, 5.5f), 0.3f, 0.4f));
        site.Repeat(3, Vector3.Right * 1.2f, _ => site.Box(Girder, new(0, 27, 3.6f), new(0.35f, 2.2f, 0.4f)));
        // The plating leans in by about 2.08 over a height of 10, or 12 degrees, so a tilt of 78
        // instead of 90 lays the vent flat against it.
        using (site.At(new(0, 17.5f, 5.5f), new Vector3(78, 0, 0)))
            site.Ring(Girder, default, 1.15f, 1.6f, 0.45f).Disc(Palette.Ember, new(0, 0.15f, 0), 1.2f).Repeat(3, Vector3.Forward * 0.55f, _ => site.Box(Girder, new(0, 0.25f, 0), new(2.3f, 0.14f, 0.2f)));
        site.Prism(Bulb, new(0, Y - 0.42f, 7), 0.22f, 0.12f);
        site.Glow(new(0, Y - 1.6f, 7), Lamplight, 1.8f, 4.5f);
        site.Glow(new(0, 10.5f, 7), Heat, 4, 7);
        site.Glow(new(0, 27, 5.6f), Heat, 4, 6);

        // Half a step round, z points at a corner and not at a side, so the ribs use corner radii.
        // Six calls of Side give each corner one set.
        using (site.At(0, 0, 0, yaw: 30))
        {
            site.Beam(Girder, new(0, DockHeight, StackRadius), new(0, 12.4f, StackRadius + 0.2f), 0.7f, 0.7f, 0.08f);
            site.Beam(Girder, new(0, 15, 7), new(0, 25.5f, 4.6f), 0.6f, 0.6f, 0.08f);
            site.Beam(Primer, new(0, Y - 0.4f, GalleryRadius - 0.2f), new(0, Y - 1.5f, StackRadius), 0.3f, 0.4f);
        }
        site.Mirror(() => site.Box(Girder, new(4.6f, 1.35f, HearthFlat + 0.1f), new(0.7f, 2.7f, 0.4f), 0.08f));
    }

    static void Tap(Site site, float channelEnd)
    {
        using (site.At(new(0, DockHeight + 1.45f, StackFlat), new Vector3(90, 0, 0)))
            site.Ring(Girder, default, 1.45f, 1.95f, 0.4f).Disc(Melt, new(0, 0.1f, 0), 1.5f).Repeat(4, Vector3.Right * 0.55f, _ => site.Box(Girder, new(0, 0.2f, 0), new(0.12f, 0.12f, 2.6f)));
        using (site.At(0, DockHeight, 0))
            site.Channel(StackFlat, HearthFlat + 0.3f, 1.6f);

        // The fall joins the two channels: it covers the hearth's front from the upper channel
        // down to the ground.
        site.Box(Melt, new(0, 1.52f, HearthFlat + 0.3f), new(1.6f, 3.1f, 0.3f));
        site.Mirror(() => site.Box(Girder, new(1.05f, 1.6f, HearthFlat + 0.2f), new(0.5f, 3.2f, 0.8f), 0.08f));
        site.Solid(new(0, 1.5f, HearthFlat + 0.3f), new(2.6f, 3, 0.6f));
        // The channel ends 1.6 short of the pit's centre, inside the rim, whose inner side is
        // about 2.08 away. The streams overlap there, and the pit's metal lies 0.01 higher so that
        // they don't share a plane.
        site.Channel(HearthFlat, channelEnd - 1.6f, 2.2f);
        site.CastingPit(new(0, 0, channelEnd));
        site.Lamp(new(0, 1.8f, HearthFlat + 2.4f), Heat, 4, 9);
        site.Emit(Airborne.Sparks, new(0, 0.3f, HearthFlat + 0.7f), euler: new(-60, 0, 0));
        // This side has neither stair nor ramp, so the link goes up to the hearth beside the fall,
        // clear of its solid.
        site.JumpLink(new(3.6f, 0, HearthFlat + 2.5f), new(3.6f, DockHeight, HearthFlat - 1.6f));
    }

    /// <summary>Molten metal running along z, under a grating that may be walked on.</summary>
    static void Channel(this Site site, float from, float to, float width)
    {
        float half = width / 2, middle = (from + to) / 2, length = to - from;
        site.Face(Melt, Vector3.Up, new(-half, 0.07f, from), new(half, 0.07f, from), new(half, 0.07f, to), new(-half, 0.07f, to));
        site.Mirror(() => site.Box(Girder, new(half + 0.15f, 0.06f, middle), new(0.36f, 0.16f, length), 0.04f));
        site.Repeat(3, Vector3.Right * width / 4, _ => site.Box(Girder, new(0, 0.09f, middle), new(0.07f, 0.05f, length)));
        // The top is at 0.12, level with the grating and above the metal at 0.07, so feet rest on
        // the bars.
        site.Solid(new(0, 0.06f, middle), new(width + 0.6f, 0.12f, length), Layers.Ground);
        // Crossbars and glows go in pairs, so a longer channel also means more lights: from 12 to
        // 18.4 there are four, at 13, 14.6, 16.2 and 17.8.
        for (var z = from + 1; z < to; z += 1.6f)
        {
            site.Box(Girder, new(0, 0.1f, z), new(width, 0.05f, 0.14f));
            site.Glow(new(0, 0.9f, z), Heat, 1.7f, 5);
        }
    }

    static void CastingPit(this Site site, Vector3 centre)
    {
        using (site.At(centre))
        {
            site.Shell(Girder, default, 6, (3, 0), (2.85f, 0.17f), (2.4f, 0.17f), (2.35f, 0)).Disc(Melt, new(0, 0.08f, 0), 2.4f);
            // The bars run through the centre and are 4.8 long, twice the corner radius of the
            // metal. The turn of 30 degrees points them at the corners, where they just reach the
            // rim.
            site.Ring(Girder, new(0, 0.08f, 0), 1.2f, 1.34f, 0.06f).Around(3, _ => site.Box(Girder, new(0, 0.12f, 0), new(0.13f, 0.06f, 4.8f)), firstYaw: 30);
            site.SolidHull(Corners(default, 3, 6), Corners(new(0, 0.14f, 0), 2.85f, 6), Layers.Ground);
            site.Glow(new(0, 1.4f, 0), Heat, 4, 8);
        }
    }
}
