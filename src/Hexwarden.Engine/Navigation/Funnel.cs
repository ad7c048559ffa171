/*
 * Reduces a row of gates to the corners of the shortest way through them. Call Begin, then AddGate
 * in walking order, then End, which appends to the caller's list and leaves out the start.
 */
namespace Hexwarden.Engine;

/// <summary>Pulls a string taut through a row of gates, leaving a corner wherever it catches on a gatepost.</summary>
internal sealed class Funnel
{
    readonly List<(NavPoint Left, NavPoint Right)> gates = [];

    public void Begin(in NavPoint start)
    {
        gates.Clear();
        gates.Add((start, start));
    }

    public void AddGate(in NavPoint left, in NavPoint right) => gates.Add((left, right));

    public void End(in NavCorner end, List<NavCorner> corners)
    {
        gates.Add((end.Point, end.Point));
        Vector2 apex = gates[0].Left.Plan, left = default, right = default;
        int leftGate = 0, rightGate = 0;
        for (int gate = 1; gate < gates.Count; gate++)
        {
            Vector2 newLeft = gates[gate].Left.Plan - apex, newRight = gates[gate].Right.Plan - apex;
            // A side is caught when the new gate's opposite post crosses it. From (0, 0) through a
            // gate from (-1, 2) to (1, 2), an end at (3, 3) crosses the right side, so (1, 2)
            // becomes a corner.
            bool caughtLeft = Cross(left, newRight) > 0 && Cross(right, newRight) >= 0;
            bool caughtRight = Cross(right, newLeft) < 0 && Cross(left, newLeft) <= 0;
            if (caughtLeft || caughtRight)
            {
                NavPoint post = caughtLeft ? gates[leftGate].Left : gates[rightGate].Right;
                corners.Add(new NavCorner(post));
                // Goes back to the post's own gate, since the gates after it must be judged again
                // from the new apex.
                gate = leftGate = rightGate = caughtLeft ? leftGate : rightGate;
                (apex, left, right) = (post.Plan, default, default);
                continue;
            }

            if (Cross(right, newRight) >= 0)
                (right, rightGate) = (newRight, gate);
            if (Cross(left, newLeft) <= 0)
                (left, leftGate) = (newLeft, gate);
        }

        corners.Add(end);
    }

    /// <summary>Positive when the second direction lies to the left of the first.</summary>
    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
