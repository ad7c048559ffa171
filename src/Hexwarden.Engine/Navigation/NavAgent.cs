namespace Hexwarden.Engine;

/// <summary>
/// Walks its object over a navigation mesh to a destination, around other agents. Paths are planned at once, outside moves
/// of the transform are followed, and calls on an agent that is off or has no mesh under it do nothing.
/// </summary>
[UpdateOrder(PhysicsWorld.HookOrder)]
public sealed class NavAgent : Component
{
    const float Patience = 1.5f, SqueezeSeconds = 1;

    [ThreadStatic]
    static List<Collider>? touching;

    readonly PathFollower follower = new();
    Vector3 velocity;
    bool velocityWasSet;
    float heldUpFor, squeezeLeft;

    /// <summary>Where the transform stood when the agent last looked; none until it has.</summary>
    Vector3? lastSeen;

    /// <summary>Trails the height of the mesh, which jumps at every stair.</summary>
    float height;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 20;

    /// <summary>In degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }

    /// <summary>The room it keeps from other agents. The distance to walls is baked into the mesh.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>
    /// The distance from walls that its body needs. Where several meshes cover a place it walks the one baked for the widest
    /// walker no wider than this, so that a giant keeps clear of the corners that a smaller walker may cut. Takes effect when it is next placed.
    /// </summary>
    public float Clearance { get => follower.Clearance; set => follower.Clearance = value; }

    /// <summary>The height of the transform above the floor.</summary>
    public float BaseOffset { get; set; }

    public int AreaMask { get => follower.AreaMask; set => follower.AreaMask = value; }

    /// <summary>Whether it steers around other agents. Without, it shoulders through them, but still never stands in one.</summary>
    public bool AvoidsOthers { get; set; } = true;

    /// <summary>For something so large that no crowd holds it up.</summary>
    public bool WadesThrough { get; set; }

    /// <summary>Without, it waits at the start of a link for a script to carry it over and call <see cref="CompleteLink"/>.</summary>
    public bool AutoTraverseLinks { get; set; } = true;

    public bool UpdatePosition
    {
        get;
        set
        {
            if (value && !field)
                lastSeen = null;
            field = value;
        }
    } = true;

    public bool UpdateRotation { get; set; } = true;

    /// <summary>Halts it and keeps the path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>A velocity that is set is used for the next move, whatever <see cref="Speed"/> says.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, velocityWasSet) = (value.Flat, true);
    }

    /// <summary>Reads as the point of the mesh that was nearest to the one asked for.</summary>
    public Vector3 Destination
    {
        get => follower.Goal?.Position ?? Transform.Position;
        set => SetDestination(value);
    }

    /// <summary>Where the agent itself stands, which is where the transform does while <see cref="UpdatePosition"/> is on.</summary>
    public Vector3 NextPosition
    {
        get => CatchUp() ? Standing : Transform.Position;
        set
        {
            if (CatchUp() && !IsOnLink)
                FollowTo(value);
        }
    }

    public bool IsOnMesh => CatchUp();

    public PathStatus PathStatus => CatchUp() ? follower.Status : PathStatus.Invalid;

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance => CatchUp() ? follower.Remaining : 0;

    public bool HasArrived => RemainingDistance <= MathF.Max(StoppingDistance, 0.01f);

    public Vector3 SteeringTarget => follower.NextCorner;

    public bool IsOnLink => follower.Crossing != null;

    public LinkCrossing? CurrentLink => follower.Crossing;

    /// <summary>It stops a little inside the stopping distance, so that scripts which measure for themselves agree.</summary>
    float DistanceToGo => MathF.Max(0, follower.Remaining - MathF.Max(0, StoppingDistance - 0.1f));

    Vector3 Standing => follower.Point.Position with { Y = height + BaseOffset };

    public bool SetDestination(Vector3 destination) => CatchUp() && follower.Aim(destination);

    public void ResetPath() => follower.Clear();

    /// <summary>Puts agent and transform on the mesh near a point, with no path.</summary>
    public bool Warp(Vector3 position)
    {
        if (!IsRunning)
            return false;
        follower.Clear();
        follower.PlaceAt(position);
        (velocity, height) = (Vector3.Zero, follower.Point.Position.Y);
        lastSeen = Transform.Position = follower.Surface is null ? position : Standing;
        return follower.Surface != null;
    }

    /// <summary>Sets it down at the far end of the link it is on.</summary>
    public void CompleteLink()
    {
        if (!IsOnLink)
            return;
        follower.CompleteCrossing();
        (velocity, height) = (Vector3.Zero, follower.Point.Position.Y);
        PlaceTransform();
    }

    /// <summary>The first half of a frame: says where it would like to go. False if it takes no part in the crowd.</summary>
    internal bool Plan(float seconds, out Walker walker)
    {
        walker = default;
        if (!CatchUp())
            return false;
        follower.Review(seconds);
        if (follower.Crossing is { } crossing)
        {
            if (AutoTraverseLinks && !IsStopped)
                Traverse(crossing, seconds);
            return false;
        }

        Vector3 wish = velocityWasSet ? velocity : Maths.MoveTowards(velocity, WantedVelocity(seconds), Acceleration * seconds);
        if (!velocityWasSet)
            wish = wish.ClampLength(IsStopped ? 0 : DistanceToGo / seconds);
        walker = new Walker(this, follower.Point.Plan, height, Radius, new Vector2(wish.X, wish.Z), AvoidsOthers && !velocityWasSet, squeezeLeft > 0, follower.Remaining);
        (velocity, velocityWasSet) = (wish, false);
        return true;
    }

    /// <summary>Takes back part of the move just made.</summary>
    internal Vector2 Shift(Vector2 motion)
    {
        follower.Walk(motion);
        PlaceTransform();
        return follower.Point.Plan;
    }

    /// <summary>The second half: makes the move that the crowd allows, and answers where that led.</summary>
    internal Vector2 Move(Vector2 motion, float seconds)
    {
        Vector3 before = follower.Point.Position;
        if (motion != Vector2.Zero)
            follower.Walk(motion);
        if (Clearance > follower.Surface!.Settings.Radius)
            KeepClear(follower.Surface);
        NoteProgress(follower.Point.Position - before, seconds);
        height = Maths.MoveTowards(height, follower.Point.Position.Y, motion.Length() * 1.1f + 2 * seconds);
        PlaceTransform();
        if (UpdateRotation && velocity.LengthSquared() > 0.01f)
            Transform.Rotation = Rotation.Towards(Transform.Rotation, Rotation.Look(velocity), AngularSpeed * seconds);
        return follower.Point.Plan;
    }

    protected override void OnEnabled()
    {
        (lastSeen, velocity, IsStopped) = (null, Vector3.Zero, false);
        NavWorld.Current.Agents.Add(this);
    }

    protected override void OnDisabled()
    {
        NavWorld.Current.Agents.Remove(this);
        follower.Leave();
        velocity = Vector3.Zero;
    }

    Vector3 WantedVelocity(float seconds)
    {
        float left = DistanceToGo;
        if (IsStopped || left <= 0)
            return Vector3.Zero;
        Vector3 toCorner = (follower.NextCorner - follower.Point.Position).Flat;
        return toCorner.Normalized * MathF.Min(MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * left)), toCorner.Length() / seconds);
    }

    void NoteProgress(Vector3 moved, float seconds)
    {
        heldUpFor = Vector3.Dot(moved, velocity) < 0.25f * velocity.LengthSquared() * seconds ? heldUpFor + seconds : MathF.Max(0, heldUpFor - seconds);
        squeezeLeft -= seconds;
        if (heldUpFor > Patience)
            (heldUpFor, squeezeLeft) = (0, SqueezeSeconds);
    }

    /// <summary>Its mesh was made for somebody slimmer, so it stands off whatever that mesh lets it brush against.</summary>
    void KeepClear(NavSurface surface)
    {
        NavBakeSettings walker = surface.Settings;
        Vector3 foot = follower.Point.Position;
        float knees = walker.StepHeight + Clearance;
        Convex body = Convex.Capsule(foot + Vector3.UnitY * knees, foot + Vector3.UnitY * MathF.Max(knees, walker.Height - Clearance), Clearance);
        ShapeQueries queries = PhysicsWorld.Current.Queries;
        List<Collider> solids = touching ??= [];
        queries.Overlap(body, new QueryFilter(surface.Scenery, Triggers.Ignore), solids);
        Vector3 push = Vector3.Zero;
        foreach (Collider solid in solids)
        {
            if (solid.Body is not { IsKinematic: false } && queries.DeepestIntrusion(body, solid, out Intrusion intrusion))
                push += intrusion.Normal.Flat * intrusion.Depth;
        }

        if (push != Vector3.Zero)
            follower.Walk(new Vector2(push.X, push.Z));
    }

    void Traverse(LinkCrossing crossing, float seconds)
    {
        Vector3 end = crossing.End + Vector3.UnitY * BaseOffset;
        Transform.Position = Maths.MoveTowards(Transform.Position, end, Speed * seconds);
        if (Vector3.DistanceSquared(Transform.Position, end) < 1e-4f)
            CompleteLink();
    }

    /// <summary>Takes note of outside moves, and answers whether it stands on a mesh.</summary>
    bool CatchUp()
    {
        if (!IsRunning)
            return false;
        bool lost = follower.Surface is not { IsRunning: true };
        if (!IsOnLink && (lost || (UpdatePosition && Transform.Position != lastSeen)))
        {
            lastSeen = Transform.Position;
            FollowTo(Transform.Position);
        }

        return follower.Surface != null;
    }

    void FollowTo(Vector3 position)
    {
        follower.Follow(position - Vector3.UnitY * BaseOffset);
        height = follower.Point.Position.Y;
    }

    void PlaceTransform()
    {
        if (!UpdatePosition)
            return;
        Transform.Position = Standing;
        lastSeen = Transform.Position;
    }
}
