namespace Hexwarden.Engine;

/// <summary>The walkable floor of one place. Immutable, so one bake serves every later visit.</summary>
public sealed class NavMesh
{
    /// <summary>By how much a walk may miss a portal.</summary>
    const float Graze = 0.01f;

    [ThreadStatic]
    static List<int>? nearby;

    readonly NavPortal[] portals;
    readonly BoxTree<int> tree = new();

    internal NavMesh(NavPolygon[] polygons, NavPortal[] portals)
    {
        Polygons = polygons;
        this.portals = portals;
        for (int i = 0; i < polygons.Length; i++)
            tree.Add(polygons[i].Bounds, i);
    }

    public int PolygonCount => Polygons.Length;

    internal NavPolygon[] Polygons { get; }

    internal ReadOnlySpan<NavPortal> PortalsOf(int polygon) => portals.AsSpan(Polygons[polygon].FirstPortal, Polygons[polygon].PortalCount);

    /// <param name="upwardCost">Above 1, floors overhead count as farther away, so a point at eye height means the floor under it.</param>
    internal bool TryFindNearest(Vector3 point, float reach, int areaMask, out NavPoint nearest, float upwardCost = 1)
    {
        List<int> candidates = nearby ??= [];
        nearest = default;

        // Most points lie on or just over the mesh: look close by before gathering half the mesh.
        for (float radius = MathF.Min(reach, 0.5f); ; radius = MathF.Min(reach, radius * 4))
        {
            candidates.Clear();
            tree.Collect(Bounds.Around(point, new Vector3(2 * radius)), candidates);
            float best = float.MaxValue;
            foreach (int index in candidates)
            {
                Vector3 onPolygon = Polygons[index].PointNear(new Vector2(point.X, point.Z)), offset = onPolygon - point;
                float cost = (offset.Y > 0 ? offset with { Y = offset.Y * upwardCost } : offset).LengthSquared();
                if (cost < best && Polygons[index].IsIn(areaMask) && offset.LengthSquared() <= radius * radius)
                    (best, nearest) = (cost, new NavPoint(index, onPolygon));
            }

            if (best <= radius * radius || !(radius < reach))
                return best < float.MaxValue;
        }
    }

    /// <summary>Moves over the floor, sliding along its edges.</summary>
    internal NavPoint Slide(NavPoint from, Vector2 motion, int areaMask)
    {
        Vector2 target = from.Plan + motion;
        if (Trace(ref from, target, areaMask) is not { } wall)
            return from;

        Trace(ref from, wall <= NavSide.East ? target with { X = from.Plan.X } : target with { Y = from.Plan.Y }, areaMask);
        return from;
    }

    /// <summary>Whether a straight walk leads from one point to the other.</summary>
    internal bool IsClear(NavPoint from, in NavPoint to, int areaMask) =>
        Trace(ref from, to.Plan, areaMask) is null && MathF.Abs(from.Position.Y - to.Position.Y) < 1;

    /// <summary>Walks straight towards a target, and answers the side of the edge that ended the walk early.</summary>
    NavSide? Trace(ref NavPoint at, Vector2 target, int areaMask)
    {
        Vector2 start = at.Plan, motion = target - start;
        for (int index = at.Polygon; ;)
        {
            ref NavPolygon polygon = ref Polygons[index];
            float exitX = target.X > polygon.Max.X && motion.X > 0 ? (polygon.Max.X - start.X) / motion.X
                : target.X < polygon.Min.X && motion.X < 0 ? (polygon.Min.X - start.X) / motion.X : 2;
            float exitZ = target.Y > polygon.Max.Y && motion.Y > 0 ? (polygon.Max.Y - start.Y) / motion.Y
                : target.Y < polygon.Min.Y && motion.Y < 0 ? (polygon.Min.Y - start.Y) / motion.Y : 2;
            float exit = MathF.Min(exitX, exitZ);
            at = new NavPoint(index, polygon.PointNear(exit > 1 ? target : start + motion * exit));
            if (exit > 1)
                return null;

            NavSide side = exitX <= exitZ ? (motion.X > 0 ? NavSide.East : NavSide.West) : (motion.Y > 0 ? NavSide.North : NavSide.South);
            index = Beyond(at, side, areaMask);
            if (index < 0)
                index = RoundCorner(at, side, side <= NavSide.East ? motion.Y : motion.X, areaMask);
            if (index < 0)
                return side;
        }
    }

    /// <summary>A walk that only grazes the end of a wall goes on in the polygon alongside, unless it is drifting away from that.</summary>
    int RoundCorner(in NavPoint at, NavSide ahead, float drift, int areaMask)
    {
        NavSide low = ahead <= NavSide.East ? NavSide.South : NavSide.West;
        int alongside = drift <= 0 ? Beyond(at, low, areaMask) : -1;
        if (alongside < 0 && drift >= 0)
            alongside = Beyond(at, low + 1, areaMask);
        if (alongside < 0)
            return -1;
        return Polygons[alongside].Reach(ahead) > Polygons[at.Polygon].Reach(ahead) ? alongside : Beyond(at with { Polygon = alongside }, ahead, areaMask);
    }

    int Beyond(in NavPoint at, NavSide side, int areaMask)
    {
        foreach (ref readonly NavPortal portal in PortalsOf(at.Polygon))
        {
            if (portal.Side == side && Vector2.DistanceSquared(Vector2.ClampNative(at.Plan, portal.Start, portal.End), at.Plan) < Graze * Graze
                && Polygons[portal.Target].IsIn(areaMask))
                return portal.Target;
        }

        return -1;
    }
}
