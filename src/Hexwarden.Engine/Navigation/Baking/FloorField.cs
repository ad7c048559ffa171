using System.Runtime.CompilerServices;

namespace Hexwarden.Engine;

/// <summary>The second stage of a bake: every place with room to stand, joined to those that are a step away.</summary>
internal sealed class FloorField
{
    public const int None = -1;

    [InlineArray(4)]
    public struct Neighbours
    {
        int first;
    }

    public struct Floor
    {
        public int X, Z, Area;
        public float Y, Roof;
        public bool Removed;

        /// <summary>Indexed by <see cref="NavSide"/>.</summary>
        public Neighbours Next;
    }

    readonly HeightField field;

    public FloorField(HeightField field, NavBakeSettings settings)
    {
        this.field = field;

        // Counted first, so that the floors are held once, in an array of their own size: a list grown or sized
        // for every column, then copied, held them twice, some megabytes each time a place comes into view.
        int[] columnStarts = new int[field.Width * field.Depth + 1];
        for (int column = 0; column < field.Width * field.Depth; column++)
            columnStarts[column + 1] = columnStarts[column] + AddColumn(column % field.Width, column / field.Width, settings, []);

        Floors = new Floor[columnStarts[^1]];
        for (int column = 0; column < field.Width * field.Depth; column++)
            AddColumn(column % field.Width, column / field.Width, settings, Floors.AsSpan(columnStarts[column]));

        Connect(columnStarts, settings);
        Erode((int)MathF.Round(settings.Radius / settings.CellSize));
        RemoveIslands(settings);
    }

    /// <summary>Ordered by row, then column, then height.</summary>
    public Floor[] Floors { get; }

    public float CellSize => this.field.CellSize;

    public Vector3 CentreOf(in Floor floor) => new(field.Origin.X + (floor.X + 0.5f) * CellSize, floor.Y, field.Origin.Z + (floor.Z + 0.5f) * CellSize);

    public Vector2 Corner(int x, int z) => new(field.Origin.X + x * CellSize, field.Origin.Z + z * CellSize);

    public int Neighbour(int floor, NavSide side)
    {
        int next = floor == None ? None : Floors[floor].Next[(int)side];
        return next == None || Floors[next].Removed ? None : next;
    }

    /// <summary>Writes the floors of one column into <paramref name="into"/>, if it has room, and counts them.</summary>
    int AddColumn(int x, int z, NavBakeSettings settings, Span<Floor> into)
    {
        int count = 0;
        float previousFloor = float.MinValue;
        for (int index = field.LowestIn(x, z); index != HeightField.None; index = field[index].Above)
        {
            HeightField.Span span = field[index];
            float roof = span.Above == HeightField.None ? float.MaxValue : field[span.Above].Bottom;
            bool standable = span.Walkable || span.Top - previousFloor <= settings.StepHeight;
            if (standable && roof - span.Top >= settings.Height && span.Top >= field.Origin.Y && span.Top <= field.Ceiling)
            {
                if (count < into.Length)
                    into[count] = new Floor { X = x, Z = z, Y = span.Top, Roof = roof };
                count++;
            }
            if (span.Walkable)
                previousFloor = span.Top;
        }
        return count;
    }

    void Connect(int[] columnStarts, NavBakeSettings settings)
    {
        foreach (ref Floor floor in Floors.AsSpan())
        {
            for (NavSide side = 0; side <= NavSide.North; side++)
            {
                int x = floor.X + (side == NavSide.East ? 1 : side == NavSide.West ? -1 : 0);
                int z = floor.Z + (side == NavSide.North ? 1 : side == NavSide.South ? -1 : 0);
                floor.Next[(int)side] = None;
                if ((uint)x >= field.Width || (uint)z >= field.Depth)
                    continue;
                for (int other = columnStarts[z * field.Width + x]; other < columnStarts[z * field.Width + x + 1]; other++)
                {
                    ref Floor next = ref Floors[other];
                    if (MathF.Abs(next.Y - floor.Y) <= settings.StepHeight && MathF.Min(next.Roof, floor.Roof) - MathF.Max(next.Y, floor.Y) >= settings.Height)
                        floor.Next[(int)side] = other;
                }
            }
        }
    }

    /// <summary>Peels the rim off ring by ring; every other ring counts diagonals, which rounds corners to an octagon.</summary>
    void Erode(int rings)
    {
        var rim = new List<int>();
        for (int ring = 0; ring < rings; ring++)
        {
            rim.Clear();
            for (int i = 0; i < Floors.Length; i++)
            {
                if (!Floors[i].Removed && !IsSurrounded(i, diagonals: ring % 2 == 0))
                    rim.Add(i);
            }

            Remove(rim);
        }
    }

    bool IsSurrounded(int floor, bool diagonals)
    {
        for (NavSide side = 0; side <= NavSide.North; side++)
        {
            int next = Neighbour(floor, side);
            if (next == None || (diagonals && side <= NavSide.East && (Neighbour(next, NavSide.South) == None || Neighbour(next, NavSide.North) == None)))
                return false;
        }

        return true;
    }

    void RemoveIslands(NavBakeSettings settings)
    {
        bool[] seen = new bool[Floors.Length];
        var island = new List<int>();
        for (int seed = 0; seed < Floors.Length; seed++)
        {
            if (seen[seed] || Floors[seed].Removed)
                continue;
            seen[seed] = true;
            island.Clear();
            island.Add(seed);
            for (int i = 0; i < island.Count; i++)
            {
                for (NavSide side = 0; side <= NavSide.North; side++)
                {
                    int next = Neighbour(island[i], side);
                    if (next == None || seen[next])
                        continue;
                    seen[next] = true;
                    island.Add(next);
                }
            }

            bool keep = settings.ReachableFrom is { } point
                ? Reaches(island, point)
                : island.Count * CellSize * CellSize >= settings.MinIslandArea;
            if (!keep)
                Remove(island);
        }
    }

    // A loop, not a query: a closure over the point would be made on every pass of the loop above, once for each floor.
    bool Reaches(List<int> island, Vector3 point)
    {
        foreach (int floor in island)
        {
            if (Vector3.DistanceSquared(CentreOf(Floors[floor]), point) < 1)
                return true;
        }
        return false;
    }

    void Remove(List<int> floors)
    {
        foreach (int floor in floors)
            Floors[floor].Removed = true;
    }
}
