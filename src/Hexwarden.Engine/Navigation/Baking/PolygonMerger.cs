/*
 * Covers the floors with near-flat rectangles and turns them into the polygons and portals of a
 * NavMesh. Merge tries each floor as the south-west seed of a patch in three passes, and Grow
 * claims the cells of a success in owners. ToPolygon runs only after that, since a portal needs
 * the owner of the cell beyond the edge. A patch's index in patches is also its number in owners,
 * its polygon's index and a portal's target, so patches must keep their order.
 */
namespace Hexwarden.Engine;

/// <summary>The last stage of a bake: floors that share a plane and an area grow into rectangles, joined by portals.</summary>
internal sealed class PolygonMerger
{
    const int None = FloorField.None;
    const float Flatness = 0.08f;

    /// <summary>Long polygons would make the search's estimate of a route too coarse.</summary>
    const int MaxCellsAcross = 24;

    readonly FloorField field;
    readonly FloorField.Floor[] floors;
    readonly int[] owners;
    readonly List<(int First, int Width, int Depth)> patches = [];
    readonly List<NavPortal> portals = [];

    PolygonMerger(FloorField field)
    {
        this.field = field;
        floors = field.Floors;
        owners = new int[floors.Length];
        Array.Fill(owners, None);
    }

    public static NavMesh Merge(FloorField field)
    {
        var merger = new PolygonMerger(field);

        // Wide open squares first, or the slivers along a slanting wall would each run a strip across the whole floor.
        foreach (int minSide in (ReadOnlySpan<int>)[12, 4, 1])
        {
            // With a least side of 1 growth cannot fail, so after the last pass each floor that is
            // not removed has an owner.
            for (int floor = 0; floor < merger.floors.Length; floor++)
                merger.Grow(floor, minSide);
        }

        // Has to be complete before portals is read, because ToPolygon fills that list as it goes.
        NavPolygon[] polygons = [.. merger.patches.Select(merger.ToPolygon)];
        return new NavMesh(polygons, [.. merger.portals]);
    }

    void Grow(int first, int minSide)
    {
        if (floors[first].Removed || owners[first] != None)
            return;

        var rise = new Vector2(Rise(first, NavSide.East), Rise(first, NavSide.North));
        (int width, int depth, int eastEdge, int northEdge) = (1, 1, first, first);
        // Each turn tries a column to the east, then a row to the north across the new width; a
        // direction once blocked stays blocked. In the pass for 12, a floor of 30 by 10 cells
        // reaches 11 by 10, finds its depth stuck and gives up. Nothing is claimed before the loop
        // ends, so a later pass can start afresh.
        for (bool east = true, north = true; east || north;)
        {
            east = east && width < MaxCellsAcross && Fits(field.Neighbour(eastEdge, NavSide.East), NavSide.North, depth, first, rise);
            if (east)
                (width, eastEdge) = (width + 1, field.Neighbour(eastEdge, NavSide.East));
            north = north && depth < MaxCellsAcross && Fits(field.Neighbour(northEdge, NavSide.North), NavSide.East, width, first, rise);
            if (north)
                (depth, northEdge) = (depth + 1, field.Neighbour(northEdge, NavSide.North));
            if ((!east && width < minSide) || (!north && depth < minSide))
                return;
        }

        for (int z = 0, row = first; z < depth; z++, row = field.Neighbour(row, NavSide.North))
        {
            for (int x = 0, floor = row; x < width; x++, floor = field.Neighbour(floor, NavSide.East))
                owners[floor] = patches.Count;
        }

        patches.Add((first, width, depth));
    }

    /// <summary>The climb per cell, or none where the next cell is a step up and not the start of a slope.</summary>
    float Rise(int floor, NavSide side)
    {
        int second = field.Neighbour(floor, side), third = field.Neighbour(second, side);
        if (third == None)
            return 0;
        // Heights of 0, 0.1 and 0.2 give 0.1. Heights of 0, 0.3 and 0.3 give 0, so the step then
        // fails the test in Fits and ends the patch.
        float rise = floors[second].Y - floors[floor].Y;
        return MathF.Abs(floors[third].Y - floors[second].Y - rise) < 0.01f ? rise : 0;
    }

    bool Fits(int floor, NavSide along, int length, int first, Vector2 rise)
    {
        ref FloorField.Floor seed = ref floors[first];
        for (int i = 0; i < length; i++, floor = field.Neighbour(floor, along))
        {
            if (floor == None || owners[floor] != None || floors[floor].Area != seed.Area)
                return false;
            // Measured from the seed and not from the cell before, so that small errors cannot add
            // up across a patch.
            float plane = seed.Y + rise.X * (floors[floor].X - seed.X) + rise.Y * (floors[floor].Z - seed.Z);
            if (MathF.Abs(floors[floor].Y - plane) > Flatness)
                return false;
        }

        return true;
    }

    NavPolygon ToPolygon((int First, int Width, int Depth) patch)
    {
        (int first, int width, int depth) = patch;
        FloorField.Floor seed = floors[first];
        int east = Step(first, NavSide.East, width - 1), north = Step(first, NavSide.North, depth - 1);
        int firstPortal = portals.Count;
        AddPortals(first, NavSide.West, depth);
        AddPortals(east, NavSide.East, depth);
        AddPortals(first, NavSide.South, width);
        AddPortals(north, NavSide.North, width);

        // The seed's height belongs to its cell's centre, the polygon's to a corner half a cell
        // back both ways: 1.0 with a rise of 0.1 to the east gives 0.95. Dividing by the cell size
        // makes it a climb per metre.
        var rise = new Vector2(Rise(first, NavSide.East), Rise(first, NavSide.North));
        return new NavPolygon(field.Corner(seed.X, seed.Z), field.Corner(seed.X + width, seed.Z + depth),
            seed.Y - (rise.X + rise.Y) / 2, rise / field.CellSize, seed.Area, firstPortal, portals.Count - firstPortal);
    }

    void AddPortals(int floor, NavSide side, int length)
    {
        // Relies on NavSide ranking West and East below South and North.
        NavSide along = side <= NavSide.East ? NavSide.North : NavSide.East;
        int previous = None;
        for (int i = 0; i < length; i++, floor = field.Neighbour(floor, along))
        {
            int beyond = field.Neighbour(floor, side), target = beyond == None ? None : owners[beyond];
            int x = floors[floor].X + (side == NavSide.East ? 1 : 0), z = floors[floor].Z + (side == NavSide.North ? 1 : 0);
            Vector2 end = along == NavSide.North ? field.Corner(x, z + 1) : field.Corner(x + 1, z);
            // Neighbouring cells with the same target share a portal: targets 3, 3, None, 3 give
            // two, the first two cells long.
            if (target != None && target == previous)
                portals[^1] = portals[^1] with { End = end };
            else if (target != None)
                portals.Add(new NavPortal(target, side, field.Corner(x, z), end));
            previous = target;
        }
    }

    int Step(int floor, NavSide side, int cells)
    {
        for (int i = 0; i < cells; i++)
            floor = field.Neighbour(floor, side);
        return floor;
    }
}
