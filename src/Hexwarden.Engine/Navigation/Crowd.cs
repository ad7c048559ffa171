using System.Runtime.InteropServices;

namespace Hexwarden.Engine;

/// <summary>An agent as the crowd sees it for one frame, from above.</summary>
/// <param name="Left">How far it still has to go, which settles who gives way in a jam.</param>
internal record struct Walker(NavAgent Agent, Vector2 Position, float Height, float Radius, Vector2 Wish, bool Avoids, bool Squeezing, float Left);

/// <summary>
/// Moves all agents together. Each gives up the part of its wish that would carry it into a neighbour and turns it into a
/// side-step, so a horde flows round its own front rank and no pressure builds up behind it.
/// </summary>
internal sealed class Crowd
{
    const int GridSide = 64;
    const int MaxNeighbours = 24;

    /// <summary>The gap within which neighbours matter, and the time over which an agent lets it close.</summary>
    const float Awareness = 0.5f, Caution = 0.1f;

    /// <summary>The overlap that an agent will lean into, which lets a jam in a doorway work itself loose.</summary>
    const float Lean = 0.03f;
    const float SameFloor = 1.5f, SameErrand = 4;

    /// <param name="GivenWay">Whether the agent makes way for this one, which meets it head on where there is no room to pass.</param>
    readonly record struct Neighbour(Vector2 Direction, float Gap, bool GivenWay);

    readonly List<Walker> walkers = [];
    readonly List<int> nextInCell = [];

    /// <summary>The grid wraps around, so it covers any world; strangers from far away fail the distance test.</summary>
    readonly int[] firstInCell = new int[GridSide * GridSide];
    float cellsPerMetre;

    public void Step(List<NavAgent> agents, float seconds)
    {
        walkers.Clear();
        float widest = 0;
        foreach (NavAgent agent in agents)
        {
            if (!agent.Plan(seconds, out Walker walker))
                continue;
            walkers.Add(walker);
            widest = MathF.Max(widest, walker.Radius);
        }

        if (walkers.Count == 0)
            return;
        FillGrid(2 * widest + Awareness);

        Span<Neighbour> neighbours = stackalloc Neighbour[MaxNeighbours];
        Span<Walker> all = CollectionsMarshal.AsSpan(walkers);
        for (int i = 0; i < all.Length; i++)
        {
            ReadOnlySpan<Neighbour> near = neighbours[..FindNeighbours(all, i, neighbours)];
            Vector2 motion = Steer(all[i], near, seconds) * seconds + Separation(near, seconds);

            // Those who move later in the frame see where this one went.
            Vector2 from = all[i].Position;
            all[i].Position = all[i].Agent.Move(motion, seconds);
            if (Overreach(near, motion, all[i].Position - from) is var share and < 1)
                all[i].Position = all[i].Agent.Shift((all[i].Position - from) * (share - 1));
        }
    }

    static Vector2 Steer(in Walker walker, ReadOnlySpan<Neighbour> neighbours, float seconds)
    {
        Vector2 velocity = walker.Wish;
        if (velocity == Vector2.Zero || neighbours.IsEmpty)
            return velocity;

        float inverseCaution = 1 / MathF.Max(walker.Avoids ? Caution : 0, seconds);
        foreach (Neighbour neighbour in neighbours)
        {
            // It backs away to its right, the other to its own, until they stand where one can get by.
            if (neighbour.GivenWay && Vector2.Dot(walker.Wish, neighbour.Direction) > 0)
                velocity = (new Vector2(neighbour.Direction.Y, -neighbour.Direction.X) - neighbour.Direction) * (walker.Wish.Length() * 0.7f);
        }

        Vector2 intent = velocity;
        foreach (Neighbour neighbour in neighbours)
        {
            float excess = Vector2.Dot(velocity, neighbour.Direction) - Allowance(neighbour);
            if (excess <= 0)
                continue;
            Vector2 aside = new(neighbour.Direction.Y, -neighbour.Direction.X);
            velocity += (Vector2.Dot(aside, intent) >= 0 ? aside : -aside) * (excess * 0.5f) - neighbour.Direction * excess;
        }

        // Dodging one neighbour may have aimed it at another: hemmed in, it slows down.
        float share = Vector2.Dot(velocity, intent) < 0 ? 0 : MathF.Min(1, intent.Length() / (velocity.Length() + 1e-6f));
        foreach (Neighbour neighbour in neighbours)
        {
            float closing = Vector2.Dot(velocity, neighbour.Direction);
            if (closing * share > Allowance(neighbour) + 1e-3f)
                share = Allowance(neighbour) / closing;
        }

        return velocity * share;

        float Allowance(Neighbour neighbour) => MathF.Max(0, neighbour.Gap + Lean) * inverseCaution;
    }

    /// <summary>Two who merely converge on the same door are not opposed: they take turns.</summary>
    static bool Opposed(in Walker first, in Walker second) =>
        Vector2.Dot(first.Wish, second.Wish) < 0 && Vector3.Distance(first.Agent.Destination, second.Agent.Destination) > SameErrand;

    /// <summary>
    /// A move that is barred by a wall slides along it, which may turn it onto a neighbour that the move itself kept clear of.
    /// Answers the share of the move that leans into none of them more than the crowd allows, or than the move was meant to.
    /// </summary>
    static float Overreach(ReadOnlySpan<Neighbour> neighbours, Vector2 motion, Vector2 moved)
    {
        float share = 1;
        foreach (Neighbour neighbour in neighbours)
        {
            float closing = Vector2.Dot(moved, neighbour.Direction);
            float allowed = MathF.Max(0, MathF.Max(neighbour.Gap + Lean, Vector2.Dot(motion, neighbour.Direction)));
            if (closing * share > allowed + 1e-4f)
                share = allowed / closing;
        }

        return share;
    }

    static Vector2 Separation(ReadOnlySpan<Neighbour> neighbours, float seconds)
    {
        Vector2 push = Vector2.Zero;
        foreach (Neighbour neighbour in neighbours)
            push += neighbour.Direction * MathF.Min(0, neighbour.Gap);
        return push * MathF.Min(0.5f, 12 * seconds);
    }

    void FillGrid(float cellSize)
    {
        cellsPerMetre = 1 / cellSize;
        Array.Fill(firstInCell, -1);
        nextInCell.Clear();
        foreach (Walker walker in walkers)
        {
            ref int first = ref firstInCell[CellOf(walker.Position, 0, 0)];
            nextInCell.Add(first);
            first = nextInCell.Count - 1;
        }
    }

    int CellOf(Vector2 position, int east, int north) =>
        (((int)MathF.Floor(position.Y * cellsPerMetre) + north) & (GridSide - 1)) * GridSide + (((int)MathF.Floor(position.X * cellsPerMetre) + east) & (GridSide - 1));

    int FindNeighbours(Span<Walker> all, int self, Span<Neighbour> found)
    {
        ref Walker walker = ref all[self];
        int count = 0;
        for (int cell = 0; cell < 9; cell++)
        {
            for (int i = firstInCell[CellOf(walker.Position, (cell + 1) % 3 - 1, (cell / 3 + 1) % 3 - 1)]; i >= 0 && count < found.Length; i = nextInCell[i])
            {
                Vector2 offset = all[i].Position - walker.Position;
                float touching = walker.Radius + all[i].Radius, squared = offset.LengthSquared();
                if (i == self || squared > (touching + Awareness) * (touching + Awareness) || MathF.Abs(all[i].Height - walker.Height) > SameFloor)
                    continue;

                if (walker.Agent.WadesThrough || all[i].Agent.WadesThrough)
                    continue;

                // Where there is no room to pass, the one with farther to go gives way.
                bool givenWay = (walker.Squeezing || all[i].Squeezing) && Opposed(walker, all[i]) && (walker.Left > all[i].Left || (walker.Left == all[i].Left && i < self));

                // Two on the very same spot part in a direction of their own, so that a stack bursts evenly.
                float distance = MathF.Sqrt(squared);
                found[count++] = new Neighbour(distance > 1e-4f ? offset / distance : new Vector2(MathF.Cos(self * 2.4f), MathF.Sin(self * 2.4f)), distance - touching, givenWay);
            }
        }

        return count;
    }
}
