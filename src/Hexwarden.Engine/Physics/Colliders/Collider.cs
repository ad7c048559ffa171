namespace Hexwarden.Engine;

/// <summary>A shape that casts find, bodies bounce off and listeners hear about. It follows its transform, however that moves.</summary>
[UpdateOrder(PhysicsWorld.HookOrder)]
public abstract class Collider : Component
{
    Convex shape;
    bool shapeIsStale = true;

    public bool IsTrigger { get; set; }

    /// <summary>
    /// For fast things moved by their transform: each step checks the whole way since the last, and puts the object back
    /// at the first solid thing it passed.
    /// </summary>
    public bool Swept
    {
        get;
        set
        {
            field = value;
            Reclassify();
        }
    }

    /// <summary>The body on this object or its nearest ancestor.</summary>
    public RigidBody? Body => GetInParents<RigidBody>();

    public Bounds Bounds => Shape.Bounds;

    internal PhysicsWorld? World { get; private set; }

    /// <summary>New each time it is enabled, so that a pooled object's touches are never mistaken for those of its last life.</summary>
    internal int Id { get; private set; }

    internal ColliderIndex.Entry IndexEntry;

    internal Vector3? SweepStart { get; set; }

    internal HashSet<Collider>? Ignored { get; set; }

    /// <summary>The collider in world space; for a mesh, its hull or its box.</summary>
    internal ref readonly Convex Shape
    {
        get
        {
            if (shapeIsStale || World is null)
                (shape, shapeIsStale) = (BuildShape(), false);
            return ref shape;
        }
    }

    /// <summary>The radius of a ball around the shape's centre that stays inside it.</summary>
    internal float InnerRadius => Shape.Kind switch
    {
        ConvexKind.Capsule => Shape.Radius,
        ConvexKind.Box => MathF.Min(Shape.B.X, MathF.Min(Shape.B.Y, Shape.B.Z)),
        _ => 0.02f,
    };

    internal virtual bool IsSolidToBodies => true;

    private protected Vector3 AbsoluteScale => Vector3.Abs(Transform.Scale);

    /// <summary>Tells a <see cref="Swept"/> collider that it was placed where it is, and did not fly there.</summary>
    public void ResetSweep() => SweepStart = Shape.Center;

    /// <summary>The nearest point of the collider, or the point itself if it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 offset = Nearest.Offset(point, point, Shape, out Vector3 nearest);
        return nearest + offset.ClampLength(Shape.Radius);
    }

    /// <summary>Parts of one thing never touch: a collider and its ancestors', or two of one body.</summary>
    internal bool Ignores(Collider other) =>
        Ignored?.Contains(other) == true || Transform.IsWithin(other.Transform) || other.Transform.IsWithin(Transform)
        || (Body is { } body && body == other.Body);

    internal void Reclassify() => World?.Contacts.Reclassify(this);

    private protected abstract Convex BuildShape();

    private protected void Resize<T>(ref T measure, T value)
    {
        measure = value;
        OnMoved();
    }

    protected override void OnEnabled()
    {
        World = PhysicsWorld.Current;
        Id = World.NextId();
        SweepStart = null;
        Transform.Moved += OnMoved;
        Object.LayerChanged += OnLayerChanged;
        Object.ComponentAdded += Reclassify;
        shapeIsStale = true;
        World.Index.Add(this);
        Reclassify();
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= OnMoved;
        Object.LayerChanged -= OnLayerChanged;
        Object.ComponentAdded -= Reclassify;
        World!.Index.Remove(this);
        Reclassify();
        World = null;
    }

    void OnMoved()
    {
        shapeIsStale = true;
        World?.Index.MarkMoved(this);
    }

    void OnLayerChanged()
    {
        World!.Index.Remove(this);
        World.Index.Add(this);
    }
}
