using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Hexwarden.Engine;

/// <summary>How a push is meant: spread over the next step or at once, with or without regard to mass.</summary>
public enum Push { Force, Impulse, Acceleration, VelocityChange }

/// <summary>
/// Hands its object to the simulation, with the colliders on and under it. Scripts may still move the transform, which
/// places the body. A kinematic body is moved by scripts alone and costs nothing.
/// </summary>
[UpdateOrder(PhysicsWorld.HookOrder)]
public sealed class RigidBody : Component
{
    readonly List<Collider> colliders = [];
    PhysicsWorld? world;
    Vector3 velocity, angularVelocity, localCenter, spread = Vector3.One;
    bool measured;

    /// <summary>The poses after the last two steps, and the blend of them that the transform was given.</summary>
    (Vector3 Position, Quaternion Rotation) previous, current, shown;

    public float Mass { get; set => field = MathF.Max(value, 1e-4f); } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>The share of its speed that it loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public float Friction { get; set; } = 0.6f;

    public float Bounciness { get; set; }

    public bool FreezeRotation { get; set; }

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                velocity = angularVelocity = Vector3.Zero;
            RefreshSimulation();
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            Wake();
        }
    }

    /// <summary>In radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set
        {
            angularVelocity = value;
            Wake();
        }
    }

    internal SolverBody? Simulated { get; private set; }

    internal bool IsSimulated => Simulated != null;

    Vector3 CenterOfMass
    {
        get
        {
            Measure();
            return Transform.Position + Transform.Rotation * localCenter;
        }
    }

    public void AddForce(Vector3 force, Push push = Push.Force) => Velocity += VelocityFrom(force, push);

    public void AddForceAt(Vector3 force, Vector3 point, Push push = Push.Force)
    {
        AddForce(force, push);
        AddTorque(Vector3.Cross(point - CenterOfMass, force), push);
    }

    public void AddTorque(Vector3 torque, Push push = Push.Force) => AddLocalTorque(Transform.DirectionToLocal(torque), push);

    public void AddLocalTorque(Vector3 torque, Push push = Push.Force)
    {
        Measure();
        if (!FreezeRotation)
            AngularVelocity += Transform.DirectionToWorld(VelocityFrom(torque, push) / spread);
    }

    /// <summary>Pushes away from a point, less and less up to the radius. A lift acts as if the blast lay that much lower.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0, Push push = Push.Force)
    {
        float strength = radius > 0 ? MathF.Max(0, 1 - Vector3.Distance(CenterOfMass, center) / radius) : 1;
        AddForce((CenterOfMass - center + Vector3.UnitY * lift).Normalized * (force * strength), push);
    }

    void Wake() => Simulated?.SetActivationState(true);

    /// <summary>A transform that is not where the simulation left it has been placed by a script.</summary>
    internal void NoticePlacement()
    {
        if (Vector3.DistanceSquared(Transform.Position, shown.Position) < 1e-6f && MathF.Abs(Quaternion.Dot(Transform.Rotation, shown.Rotation)) > 1 - 1e-6f)
            return;
        previous = current = shown = (Transform.Position, Transform.Rotation);
        (Simulated!.Position, Simulated.Orientation) = (CenterOfMass, current.Rotation);
        Wake();
    }

    internal void BeginStep()
    {
        SolverBody body = Simulated!;
        Show(blend: 1);
        previous = current;
        if (!body.IsActive && velocity == Vector3.Zero && angularVelocity == Vector3.Zero)
            return;

        JSymmetricMatrix inverseInertia = JSymmetricMatrix.CreateScale(FreezeRotation ? Vector3.Zero : Vector3.One / (spread * Mass));
        if (!body.InverseInertia.Equals(inverseInertia) || body.Mass != Mass)
            body.SetMassInertia(inverseInertia, 1 / Mass, setAsInverse: true);
        if (body.Velocity != (JVector)velocity || body.AngularVelocity != (JVector)angularVelocity)
            (body.Velocity, body.AngularVelocity) = (velocity, angularVelocity);
        body.AffectedByGravity = UseGravity;
        body.Damping = (Math.Clamp(Drag * Time.PhysicsStep, 0, 1), Math.Clamp(AngularDrag * Time.PhysicsStep, 0, 1));
        (body.Friction, body.Restitution) = (Friction, Bounciness);
    }

    internal void EndStep()
    {
        SolverBody body = Simulated!;
        (velocity, angularVelocity) = body.IsActive ? ((Vector3)body.Velocity, (Vector3)body.AngularVelocity) : (Vector3.Zero, Vector3.Zero);
        Quaternion rotation = body.Orientation;
        Vector3 position = (Vector3)body.Position - rotation * localCenter, travel = position - previous.Position;
        Vector3 overshoot = travel * (1 - ShareThatIsFree(travel));
        if (overshoot != Vector3.Zero)
            body.Position -= (JVector)overshoot;
        current = (position - overshoot, rotation);
    }

    /// <summary>Poses the transform between the last two steps, so that motion is smooth at any frame rate.</summary>
    internal void Show(float blend)
    {
        shown = previous == current ? current
            : (Vector3.Lerp(previous.Position, current.Position, blend), Quaternion.Lerp(previous.Rotation, current.Rotation, blend));
        Transform.SetPose(shown.Position, shown.Rotation);
    }

    protected override void OnEnabled()
    {
        world = PhysicsWorld.Current;
        RefreshSimulation();
    }

    protected override void OnDisabled() => RefreshSimulation();

    /// <summary>Stops a fast body just inside the first thing in its way, where the next step finds the contact.</summary>
    float ShareThatIsFree(Vector3 travel)
    {
        float length = travel.Length(), free = length;
        foreach (Collider collider in colliders)
        {
            if (collider.IsRunning && length > collider.InnerRadius / 2
                && world!.Queries.Cast(Convex.Sphere(collider.Shape.Center, collider.InnerRadius * 0.8f), travel, free, world.FilterFor(collider, Triggers.Ignore), out CastHit hit)
                && hit.Distance > 0 && hit.Collider.IsSolidToBodies)
                free = hit.Distance;
        }

        return length > 0 ? free / length : 1;
    }

    Vector3 VelocityFrom(Vector3 amount, Push push) => IsKinematic ? Vector3.Zero
        : amount * (push is Push.Force or Push.Acceleration ? Time.PhysicsStep : 1) / (push is Push.Force or Push.Impulse ? Mass : 1);

    void RefreshSimulation()
    {
        if (IsSimulated == (IsRunning && !IsKinematic))
            return;
        if (Simulated is { } body)
            world!.Bodies.Remove(this, body);
        Simulated = IsSimulated ? null : world!.Bodies.Add(this);
        measured = false;

        // Not a pose at all, so that the first step takes the transform's.
        shown = default;
        CollectColliders();
        foreach (Collider collider in colliders)
            collider.Reclassify();
    }

    void CollectColliders()
    {
        colliders.Clear();
        Object.CollectInChildren(colliders, includeInactive: true);
        for (int i = colliders.Count - 1; i >= 0; i--)
        {
            if (colliders[i].Body != this)
                colliders.RemoveAt(i);
        }
    }

    /// <summary>Takes the mass to fill the box around the solid colliders evenly.</summary>
    void Measure()
    {
        if (measured)
            return;
        measured = true;
        CollectColliders();
        colliders.RemoveAll(static collider => collider.IsTrigger);
        Bounds box = colliders.Count > 0 ? Bounds.Empty : Bounds.Around(Vector3.Zero, Vector3.One);
        foreach (Collider collider in colliders)
            box = box.Including(collider.Shape.Moved(-Transform.Position).Turned(Transform.Rotation.Inverted).Bounds);

        // Tiny things are given some extra inertia, or the solver would spin them wildly.
        Vector3 squared = Vector3.Max(box.Size * box.Size, new Vector3(0.004f));
        (localCenter, spread) = (box.Center, new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y) / 12);
    }
}
