namespace Hexwarden.Engine;

/// <summary>Where a <see cref="SceneObject"/> stands, and its place in the hierarchy. World values are worked out when asked for.</summary>
public sealed class Transform : IDestroyable
{
    internal readonly List<Transform> ChildList = [];

    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    Quaternion rotation;
    int version;
    bool stale = true;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised when the world pose changes, and not again until some world value has been read.</summary>
    public event Action? Moved;

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => ChildList;
    public bool IsDestroyed => Object.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Engine.Rotation.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Engine.Rotation.Euler(value);
    }

    /// <summary>The scale in the world; exact unless an ancestor is both turned and scaled unevenly.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Engine.Rotation.Look(value);
    }

    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Right => Rotation * Vector3.UnitX;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return ref matrix;
        }
    }

    /// <summary>Differs from an earlier reading if the world pose has changed since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Maths.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal List<Transform> Siblings => Parent?.ChildList ?? Object.Graph.Roots;

    public void SetLocalPose(Vector3 position, Quaternion turn)
    {
        if (localPosition == position && localRotation == turn)
            return;
        (localPosition, localRotation) = (position, turn);
        Invalidate();
    }

    public void SetPose(Vector3 position, Quaternion turn)
    {
        Position = position;
        Rotation = turn;
    }

    /// <summary>Moves to the end of another parent's children, or to the top of the scene for none.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"{Object.Path} cannot become a child of its own {parent.Object.Path}.", nameof(parent));

        var (position, turn, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Attach(parent);
        if (keepWorldPose)
        {
            SetPose(position, turn);
            LocalScale = parent is null ? scale : Divide(scale, parent.Scale);
        }
        Object.RefreshActivity();
    }

    /// <summary>True for the transform itself and everything under it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Follows a path of child names such as "Arm/Hand". The empty path is this transform.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        foreach (var child in ChildList)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Object.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first transform of that name, this one included, depth first.</summary>
    public Transform? FindDeep(string name)
    {
        if (Object.Name == name)
            return this;
        foreach (var child in ChildList)
        {
            if (child.FindDeep(name) is { } found)
                return found;
        }
        return null;
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    public Vector3 PointToLocal(Vector3 point) =>
        Divide(localRotation.Inverted * ((Parent?.PointToLocal(point) ?? point) - localPosition), localScale);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Forward = point - Position;
    }

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Engine.Rotation.Euler(eulerAngles));

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
    }

    static Vector3 Divide(Vector3 a, Vector3 b) => new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    void Invalidate()
    {
        // Everything under a stale transform is stale already.
        if (stale)
            return;
        stale = true;
        foreach (var child in ChildList)
            child.Invalidate();
        Moved?.Invoke();
    }

    void Refresh()
    {
        if (!stale)
            return;
        matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            matrix = Matrix4x4.CreateScale(localScale) * matrix;
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * localRotation;
        }
        version++;
        stale = false;
    }
}
