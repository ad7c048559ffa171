namespace Hexwarden.Content;

/// <summary>The body and the clips of one kind of crowd enemy. Its name is its key in the baked archive.</summary>
public sealed class Creature
{
    readonly Mesh[] levels;

    /// <param name="triangles">The skin's budget at each level of detail.</param>
    public Creature(string name, Skeleton skeleton, Action<Flesh> sculpt, int[] triangles, Func<IEnumerable<ClipBuilder>> clips)
    {
        (Name, Skeleton, Clips) = (name, skeleton, clips);
        var meshes = new Lazy<MeshData[]>(() =>
        {
            var flesh = new Flesh(skeleton);
            sculpt(flesh);
            return flesh.Build(triangles);
        });
        levels = [.. triangles.Select((_, level) => new Mesh($"{name} {level}", () => meshes.Value[level]))];
        Model = new(name, Assemble);
    }

    public string Name { get; }
    public Skeleton Skeleton { get; }
    public Func<IEnumerable<ClipBuilder>> Clips { get; }

    /// <summary>For an animator, rather than for a crowd.</summary>
    public IReadOnlyList<AnimationClip> BuiltClips => field ??= [.. Clips().Select(clip => clip.Build())];

    /// <summary>The bones at rest, and a skinned renderer for each level of detail.</summary>
    public Template Model { get; }

    public IReadOnlyList<Mesh> Levels => levels;

    /// <summary>A lone copy with an animator, for a close look outside any crowd. It begins with the first clip.</summary>
    public SceneObject Show(Transform? parent = null, int level = 0) => Model.Create(parent, root =>
    {
        root.Require<LodGroup>().Enabled = false;
        foreach (var renderer in root.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true))
            renderer.Object.SetActive(renderer.Mesh == levels[level]);
        AnimationClip[] clips = [.. Clips().Select(clip => clip.Build())];
        root.Add(new Animator { Controller = AnimationController.Of(clips) });
        clips[0].Pose(root, 0);
    });

    void Assemble(SceneObject root)
    {
        var bones = Skeleton.Build(root.Transform);
        root.Add(new LodGroup
        {
            Levels = [.. levels.Select((mesh, level) => new LodLevel(
                level < levels.Length - 1 ? 10 * (level + 1) : float.PositiveInfinity,
                root.AddChild(mesh.Name).Add(new SkinnedMeshRenderer { Mesh = mesh, Material = Materials.Plain, Bones = bones })))],
        });
    }
}
