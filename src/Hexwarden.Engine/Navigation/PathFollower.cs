namespace Hexwarden.Engine;

/// <summary>An agent's place on a mesh and its progress along a path.</summary>
internal sealed class PathFollower
{
    const float CornerReach = 0.005f, LinkReach = 0.7f;
    const float LookInterval = 0.25f;

    readonly NavPath path = new();
    int corner;
    float lengthAfterCorner, untilLook;

    public NavSurface? Surface { get; private set; }

    public NavPoint Point { get; private set; }

    public int AreaMask { get; set; } = Navigation.AllAreas;

    public float Clearance { get; set; }

    /// <summary>The point of the mesh that it was last asked to reach.</summary>
    public NavPoint? Goal { get; private set; }

    public PathStatus Status { get; private set; }

    public LinkCrossing? Crossing { get; private set; }

    public bool HasPath => corner < path.CornerCount;

    public Vector3 NextCorner => HasPath ? path[corner] : Point.Position;

    public float Remaining => HasPath ? Vector3.Distance(Point.Position, path[corner]) + lengthAfterCorner : 0;

    NavMesh Mesh => Surface!.Mesh;

    /// <summary>Puts it on the mesh nearest to a point, if there is one.</summary>
    public void PlaceAt(Vector3 position)
    {
        NavSurface? before = Surface;
        Surface = NavWorld.Current.Locate(position, NavSurface.StartReach, AreaMask, Clearance, out NavPoint point);
        (Point, Crossing) = (Surface is null ? new NavPoint(0, position) : point, null);
        if (Surface != before || Surface is null)
            Clear();
        Replan();
    }

    /// <summary>Follows a move that it did not make itself: over the floor if that gets there, or else by a leap.</summary>
    public void Follow(Vector3 position)
    {
        if (Surface is { IsRunning: true })
        {
            NavPoint walked = Mesh.Slide(Point, new Vector2(position.X, position.Z) - Point.Plan, AreaMask);
            if (Vector3.DistanceSquared(walked.Position, position) < 1)
            {
                Point = walked;
                return;
            }
        }

        PlaceAt(position);
    }

    public bool Aim(Vector3 destination)
    {
        if (Surface is null || !Surface.TryFindGoal(destination, AreaMask, out NavPoint goal))
        {
            Clear();
            Status = PathStatus.Invalid;
            return false;
        }

        NavPoint? old = Goal;
        Goal = goal;
        if (Crossing is null && !(old is { } previous && TryMoveEnd(previous, goal)))
            Replan();
        return true;
    }

    public void Clear()
    {
        (Goal, Status) = (null, PathStatus.Complete);
        if (Crossing is null)
            path.Clear(PathStatus.Complete);
    }

    public void Leave()
    {
        (Surface, Crossing) = (null, null);
        Clear();
    }

    public void Walk(Vector2 motion) => Point = Mesh.Slide(Point, motion, AreaMask);

    /// <summary>Passes corners that it has reached or can cut, and plans again when a shove has put the next out of sight.</summary>
    public void Review(float seconds)
    {
        if (!HasPath || Crossing != null)
            return;

        untilLook -= seconds;
        NavCorner next = path.Corners[corner];
        float distance = Vector3.Distance(Point.Position, next.Point.Position);
        if (next.Link is { } link && (distance < LinkReach || !link.Activated))
        {
            if (link is { Activated: true, IsRunning: true })
                Crossing = new LinkCrossing(link, next.Point.Position, path[corner + 1]);
            else
                Replan();
            return;
        }

        bool mayPass = next.Link is null && corner + 1 < path.CornerCount;
        if (mayPass && (distance < CornerReach || ((untilLook <= 0 || distance < 1) && Sees(corner + 1))))
        {
            HeadFor(corner + 1);
        }
        else if (untilLook <= 0)
        {
            untilLook = LookInterval;
            if (!Sees(corner))
                Replan();
        }
    }

    public void CompleteCrossing()
    {
        if (Crossing is null)
            return;
        (Point, Crossing) = (path.Corners[corner + 1].Point, null);
        path.Clear(PathStatus.Complete);
        Replan();
    }

    bool Sees(int index) => Mesh.IsClear(Point, path.Corners[index].Point, AreaMask);

    /// <summary>A quarry that has not left its polygon needs no new search, only a new last leg.</summary>
    bool TryMoveEnd(in NavPoint previous, in NavPoint goal)
    {
        if (previous.Polygon != goal.Polygon || Status != PathStatus.Complete || corner + 1 >= path.CornerCount
            || path.Corners[^2].Link != null || !Mesh.IsClear(path.Corners[^2].Point, goal, AreaMask))
            return false;
        path.Corners[^1] = new NavCorner(goal);
        HeadFor(corner);
        return true;
    }

    void Replan()
    {
        if (Goal is not { } goal)
            return;
        Surface!.Plan(Point, goal, AreaMask, path);
        (Status, untilLook) = (path.Status, LookInterval);
        HeadFor(0);
    }

    void HeadFor(int index) => (corner, lengthAfterCorner) = (index, path.LengthFrom(index));
}
