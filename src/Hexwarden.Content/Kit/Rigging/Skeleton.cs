namespace Hexwarden.Content;

/// <summary>
/// Named bones, parents first. Each is placed in model space and is unrotated at rest, so a turn about x is a nod on
/// every bone, and a mesh is modelled right where it stands.
/// </summary>
public sealed class Skeleton
{
    const string Right = ".R", Left = ".L";

    readonly List<(string Name, int Parent, Vector3 Position, string Path)> bones = [];
    readonly Dictionary<string, int> indices = [];

    public int Count => bones.Count;

    public Skeleton Bone(string name, string? parent, Vector3 position)
    {
        indices.Add(name, bones.Count);
        bones.Add(parent == null ? (name, -1, position, name) : (name, IndexOf(parent), position, $"{PathOf(IndexOf(parent))}/{name}"));
        return this;
    }

    /// <summary>Adds "name.R" and its mirror image "name.L". A parent that is itself a pair is matched by side.</summary>
    public Skeleton Pair(string name, string? parent, Vector3 rightPosition)
    {
        bool sided = Has(parent + Right);
        return Bone(name + Right, sided ? parent + Right : parent, rightPosition)
            .Bone(name + Left, sided ? parent + Left : parent, rightPosition with { X = -rightPosition.X });
    }

    public bool Has(string name) => indices.ContainsKey(name);

    public int IndexOf(string name) => indices.TryGetValue(name, out int index) ? index : throw new ArgumentException($"There is no bone \"{name}\".");

    public string NameOf(int bone) => bones[bone].Name;

    public string PathOf(int bone) => bones[bone].Path;

    public string PathOf(string name) => PathOf(IndexOf(name));

    /// <summary>-1 for a bone that hangs from the model itself.</summary>
    public int ParentOf(int bone) => bones[bone].Parent;

    /// <summary>The same bone on the other side; a bone of the middle is its own twin.</summary>
    public int TwinOf(int bone)
    {
        string name = NameOf(bone);
        string twin = name.EndsWith(Right) ? name[..^2] + Left : name.EndsWith(Left) ? name[..^2] + Right : name;
        return indices.GetValueOrDefault(twin, bone);
    }

    public Vector3 RestPosition(int bone) => bones[bone].Position;

    public Vector3 RestPosition(string name) => RestPosition(IndexOf(name));

    public LocalPose RestOf(int bone) =>
        new(RestPosition(bone) - (ParentOf(bone) < 0 ? Vector3.Zero : RestPosition(ParentOf(bone))), Quaternion.Identity, Vector3.One);

    public Pose Rest() => new(this);

    public Matrix4x4[] BindPoses() => [.. bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Position))];

    /// <summary>Makes the bones as objects below a root, in the order that skinning wants them.</summary>
    public Transform[] Build(Transform root)
    {
        var built = new Transform[Count];
        for (int i = 0; i < Count; i++)
        {
            built[i] = new SceneObject(NameOf(i), ParentOf(i) < 0 ? root : built[ParentOf(i)]).Transform;
            RestOf(i).WriteTo(built[i]);
        }

        return built;
    }
}
