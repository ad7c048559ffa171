/*
 * Turns a start and a goal on the mesh into the corners of a path. A straight walk is tried first;
 * failing that, a search links polygons through their parents, and the funnel turns that chain
 * into corners. The buffers and node records are reused by each call, so one instance can run only
 * one plan at a time. Links take part once SetLinks has been given them, and it has to run again
 * when the list changes.
 */
namespace Hexwarden.Engine;

/// <summary>A* over the polygons and links of one mesh, followed by pulling the route taut.</summary>
internal sealed class PathFinder(NavMesh mesh)
{
    /// <summary>A slightly greedy estimate opens a fraction of the polygons, for routes a few percent longer.</summary>
    const float Greed = 1.15f;

    /// <summary>Keeps corners off the very edge of the mesh, where rounding would decide what can be seen from them.</summary>
    const float CornerInset = 0.1f;

    /// <summary>One direction of a link. Crossings that leave the same polygon are chained through <c>Next</c>.</summary>
    sealed record Crossing(NavLink Link, NavPoint From, NavPoint To, Crossing? Next);

    struct Node
    {
        /// <summary>
        /// A record counts only while its Search equals the finder's counter, which spares clearing
        /// the array for each plan. Portal indexes the parent's portals and means nothing where
        /// Crossing is set.
        /// </summary>
        public int Search, Parent, Portal;
        public bool Closed;
        public float Cost, Score;
        public Vector3 Entry;
        public Crossing? Crossing;
    }

    readonly Node[] nodes = new Node[mesh.PolygonCount];
    readonly Crossing?[] crossings = new Crossing?[mesh.PolygonCount];
    readonly PriorityQueue<int, float> open = new();
    readonly List<int> corridor = [];
    readonly Funnel funnel = new();
    int search;

    public void SetLinks(List<NavLink> links)
    {
        // Ends are snapped to the mesh here and then kept, while Activated and CostOverride are
        // read during each search, so changing those needs no rebuild. A link with either end out
        // of reach is left out.
        Array.Clear(crossings);
        foreach (NavLink link in links)
        {
            if (!mesh.TryFindNearest(link.WorldStart, NavLink.SnapDistance, Navigation.AllAreas, out NavPoint start)
                || !mesh.TryFindNearest(link.WorldEnd, NavLink.SnapDistance, Navigation.AllAreas, out NavPoint end))
                continue;
            crossings[start.Polygon] = new Crossing(link, start, end, crossings[start.Polygon]);
            if (link.TwoWay)
                crossings[end.Polygon] = new Crossing(link, end, start, crossings[end.Polygon]);
        }
    }

    public void Plan(in NavPoint start, NavPoint goal, int areaMask, NavPath path)
    {
        path.Clear(PathStatus.Complete);
        if (mesh.IsClear(start, goal, areaMask))
        {
            path.Corners.Add(new NavCorner(goal));
            return;
        }

        int last = Search(start, goal, areaMask);
        if (last != goal.Polygon)
            (path.Status, goal) = (PathStatus.Partial, new NavPoint(last, mesh.Polygons[last].PointNear(goal.Plan)));

        corridor.Clear();
        // Parents lead backwards and the start is left out, so the loop below runs from the end of
        // the list.
        for (int polygon = last; polygon != start.Polygon; polygon = nodes[polygon].Parent)
            corridor.Add(polygon);

        funnel.Begin(start);
        for (int i = corridor.Count - 1; i >= 0; i--)
        {
            ref Node node = ref nodes[corridor[i]];
            if (node.Crossing is { } crossing)
            {
                // The funnel cannot pull a route taut across a link, so it ends at the near side
                // and starts afresh at the far one. The far end must directly follow the corner
                // that carries the link.
                funnel.End(new NavCorner(crossing.From, crossing.Link), path.Corners);
                path.Corners.Add(new NavCorner(crossing.To));
                funnel.Begin(crossing.To);
            }
            else
            {
                AddGate(mesh.PortalsOf(node.Parent)[node.Portal]);
            }
        }

        funnel.End(new NavCorner(goal), path.Corners);
    }

    /// <summary>Answers the goal's polygon, or the reachable one that comes nearest to the goal.</summary>
    int Search(in NavPoint start, in NavPoint goal, int areaMask)
    {
        // A search that reached its goal leaves entries behind.
        open.Clear();
        nodes[start.Polygon] = new Node { Search = ++search, Entry = start.Position };
        open.Enqueue(start.Polygon, 0);
        (int nearest, float nearestDistance) = (start.Polygon, float.MaxValue);
        while (open.TryDequeue(out int polygon, out _))
        {
            if (polygon == goal.Polygon)
                return polygon;
            ref Node node = ref nodes[polygon];
            // A better offer queues a polygon again instead of moving its old entry, so outdated
            // entries turn up here.
            if (node.Closed)
                continue;
            node.Closed = true;

            float distance = Vector3.DistanceSquared(mesh.Polygons[polygon].PointNear(goal.Plan), goal.Position);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (polygon, distance);

            ReadOnlySpan<NavPortal> portals = mesh.PortalsOf(polygon);
            for (int i = 0; i < portals.Length; i++)
            {
                int target = portals[i].Target;
                if (!IsOpen(target, areaMask))
                    continue;
                Vector3 entry = mesh.Polygons[target].PointNear(PointOn(portals[i], new Vector2(node.Entry.X, node.Entry.Z), goal.Plan));
                Offer(target, new Node { Parent = polygon, Portal = i, Entry = entry, Cost = node.Cost + Vector3.Distance(node.Entry, entry) }, goal);
            }

            for (Crossing? crossing = crossings[polygon]; crossing != null; crossing = crossing.Next)
            {
                // The complement of WithoutLinks is bit 31 alone; a mask lacking it ignores every
                // link.
                if ((areaMask & ~Navigation.WithoutLinks) == 0 || !crossing.Link.Activated || !IsOpen(crossing.To.Polygon, areaMask))
                    continue;
                // With the link 3 m from the entry, 4 m long and an override of 2, this gives 3 +
                // 4 * 2 = 11.
                float cost = Vector3.Distance(node.Entry, crossing.From.Position)
                    + Vector3.Distance(crossing.From.Position, crossing.To.Position) * (crossing.Link.CostOverride < 0 ? 1 : crossing.Link.CostOverride);
                Offer(crossing.To.Polygon, new Node { Parent = polygon, Crossing = crossing, Entry = crossing.To.Position, Cost = node.Cost + cost }, goal);
            }
        }

        return nearest;
    }

    bool IsOpen(int polygon, int areaMask) => !(nodes[polygon].Search == search && nodes[polygon].Closed) && mesh.Polygons[polygon].IsIn(areaMask);

    void Offer(int polygon, Node offer, in NavPoint goal)
    {
        offer.Score = offer.Cost + Vector3.Distance(offer.Entry, goal.Position) * Greed;
        // Offers may enter at different points, so scores are compared, not costs: cost 10 with 20
        // m left scores 33 and loses to cost 12 with 10 m left, at 23.5.
        if (nodes[polygon].Search == search && nodes[polygon].Score <= offer.Score)
            return;
        nodes[polygon] = offer with { Search = search };
        open.Enqueue(polygon, offer.Score);
    }

    /// <summary>The point of a portal that makes the way from one point to another through it shortest.</summary>
    static Vector2 PointOn(in NavPortal portal, Vector2 from, Vector2 to)
    {
        Vector2 before = Vector2.Abs(portal.Start - from), after = Vector2.Abs(portal.Start - to);
        // Only distances to the portal's line count: 1 m before it and 3 m after give a share of
        // 0.25. The small term prevents 0 / 0 when both points lie on the line.
        float share = portal.Side <= NavSide.East ? before.X / (before.X + after.X + 1e-6f) : before.Y / (before.Y + after.Y + 1e-6f);
        return Vector2.ClampNative(Vector2.Lerp(from, to, share), portal.Start, portal.End);
    }

    void AddGate(in NavPortal portal)
    {
        Vector2 inset = Vector2.Normalize(portal.End - portal.Start) * CornerInset;
        ref NavPolygon polygon = ref mesh.Polygons[portal.Target];
        NavPoint low = new(portal.Target, polygon.PointNear(portal.Start + inset)), high = new(portal.Target, polygon.PointNear(portal.End - inset));
        // Start has the lower coordinate, so left depends on the heading: going east, the higher z
        // is on the left; going west, the lower.
        if (portal.Side is NavSide.East or NavSide.South)
            funnel.AddGate(left: high, right: low);
        else
            funnel.AddGate(left: low, right: high);
    }
}
