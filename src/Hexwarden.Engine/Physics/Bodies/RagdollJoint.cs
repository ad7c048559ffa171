using Jitter2;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Hexwarden.Engine;

/// <summary>Hangs the body beside it from another, at this object's origin. Limits count from the pose in which it goes limp.</summary>
public sealed class RagdollJoint : Component
{
    readonly List<Constraint> constraints = [];

    /// <summary>Without one it hangs from the world.</summary>
    public RigidBody? Connected { get; set; }

    /// <summary>The direction of the limb, in this object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>Degrees that the limb may swing away from its axis.</summary>
    public float SwingLimit { get; set; } = 40;

    /// <summary>Degrees that it may twist either way.</summary>
    public float TwistLimit { get; set; } = 20;

    internal void Bind(World solver)
    {
        if (constraints.Count > 0 || Get<RigidBody>()?.Simulated is not { } limb)
            return;
        SolverBody anchor = Connected?.Simulated ?? solver.NullBody;
        Vector3 axis = Transform.DirectionToWorld(Axis).Normalized;
        Create<BallSocket>().Initialize(Transform.Position);
        Create<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        Create<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));

        T Create<T>() where T : Constraint, new()
        {
            T constraint = solver.CreateConstraint<T>(anchor, limb);
            constraints.Add(constraint);
            return constraint;
        }
    }

    internal void ReleaseIfHolding(RigidBody body, World solver)
    {
        if (body == Connected || body.Object == Object)
            Release(solver);
    }

    internal void Release(World solver)
    {
        foreach (Constraint constraint in constraints)
            solver.Remove(constraint);
        constraints.Clear();
    }

    protected override void OnEnabled() => PhysicsWorld.Current.Bodies.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Current.Bodies.Remove(this);
}
