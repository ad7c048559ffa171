/*
 * Couples the engine's bodies and ragdoll joints to a Jitter world that is created with the first
 * body. A step runs BeginStep, then contact changes, then Solve; ShowBetweenSteps poses the bodies
 * in between. Adding or removing members only sets a flag, and the next BeginStep sorts the bodies
 * and binds the joints.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Arbiter = Jitter2.Dynamics.Arbiter;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Hexwarden.Engine;

/// <summary>Steps the dynamic bodies. They have no shapes inside the solver: it is told of their contacts each step.</summary>
internal sealed class BodySolver : IDisposable
{
    readonly List<RigidBody> bodies = [];
    readonly List<RagdollJoint> joints = [];
    World? solver;
    bool membersChanged;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public SolverBody Add(RigidBody body)
    {
        if (solver == null)
        {
            solver = new World { SolveMode = SolveMode.Deterministic, PersistentContactManifold = false, SolverIterations = (8, 3) };
            solver.NullBody.Friction = 0;
        }

        bodies.Add(body);
        membersChanged = true;
        return solver.CreateRigidBody();
    }

    public void Remove(RigidBody body, SolverBody simulated)
    {
        // Joints let go before the solver loses the body. They stay listed, so the next BeginStep
        // offers them a new Bind.
        foreach (RagdollJoint joint in joints)
            joint.ReleaseIfHolding(body, solver!);
        bodies.Remove(body);
        solver!.Remove(simulated);
        membersChanged = true;
    }

    public void Add(RagdollJoint joint)
    {
        joints.Add(joint);
        membersChanged = true;
    }

    public void Remove(RagdollJoint joint)
    {
        joints.Remove(joint);
        if (solver != null)
            joint.Release(solver);
    }

    public void BeginStep()
    {
        // Parents first, since placing a limb moves the limbs under it.
        if (membersChanged)
            SortByDepth();
        foreach (RigidBody body in bodies)
            body.NoticePlacement();
        foreach (RigidBody body in bodies)
            body.BeginStep();
        // The sort above reads the same flag, so it is cleared only after both uses.
        if (membersChanged && solver != null)
        {
            foreach (RagdollJoint joint in joints)
                joint.Bind(solver);
        }

        membersChanged = false;
    }

    public void AddContact(long pair, Collider own, Collider other, in Convex piece, in Intrusion touch)
    {
        SolverBody? first = own.Body?.Simulated, second = other.Body?.Simulated;
        // At least one side must be simulated and awake. This also ensures that the solver exists
        // below.
        if (first is not { IsActive: true } && second is not { IsActive: true })
            return;
        (first, second) = (first ?? solver!.NullBody, second ?? solver!.NullBody);
        // A known arbiter keeps its old bodies, so if either side has changed it must go before
        // the pair is registered again.
        if (solver!.GetArbiter((ulong)pair, 0, out Arbiter? known) && (known.Body1 != first || known.Body2 != second))
            solver.Remove(known);

        // The touch normal points from the other collider towards this one, and the solver gets it
        // reversed. With normal +y, depth 0.02 and a point at height 0, the point on this collider
        // lies at -0.02.
        JVector normal = -touch.Normal, onOwn = touch.Point - touch.Normal * touch.Depth;
        var manifold = new CollisionManifold();
        manifold.BuildManifold(own.Shape, piece, JQuaternion.Identity, JQuaternion.Identity, JVector.Zero, JVector.Zero, onOwn, touch.Point, normal);
        solver.RegisterContact((ulong)pair, 0, first, second, normal, ref manifold);
    }

    /// <summary>Lets go of a pair that has parted, and wakes whatever rested on it.</summary>
    public void RemoveContact(long pair)
    {
        // Having no arbiter is normal, since AddContact skips pairs with nobody awake.
        if (solver == null || !solver.GetArbiter((ulong)pair, 0, out Arbiter? arbiter))
            return;
        arbiter.Body1.SetActivationState(true);
        arbiter.Body2.SetActivationState(true);
        solver.Remove(arbiter);
    }

    public void Solve()
    {
        // With a body in the list the solver must exist, so this also guards the calls below.
        if (bodies.Count == 0)
            return;
        solver!.Gravity = Gravity;
        solver.Step(Time.PhysicsStep, multiThread: false);
        foreach (RigidBody body in bodies)
            body.EndStep();
        foreach (RigidBody body in bodies)
            body.Show(blend: 1);
    }

    public void ShowBetweenSteps(float blend)
    {
        // Placements are noticed for all bodies before any is shown, because showing a parent
        // carries its children along.
        foreach (RigidBody body in bodies)
            body.NoticePlacement();
        foreach (RigidBody body in bodies)
            body.Show(blend);
    }

    public void Dispose() => solver?.Dispose();

    void SortByDepth()
    {
        // An insertion sort, cheap when little has changed. Bodies of equal depth keep their
        // order; depths 0, 2, 1 need one swap.
        for (int sorted = 1; sorted < bodies.Count; sorted++)
        {
            for (int i = sorted; i > 0 && Depth(bodies[i - 1].Transform) > Depth(bodies[i].Transform); i--)
                (bodies[i - 1], bodies[i]) = (bodies[i], bodies[i - 1]);
        }

        // A root has depth 0 and its grandchild 2, counting parents without a body too.
        static int Depth(Transform transform) => transform.Parent is { } parent ? 1 + Depth(parent) : 0;
    }
}
