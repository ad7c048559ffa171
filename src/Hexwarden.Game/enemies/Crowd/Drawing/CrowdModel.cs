/*
 * Builds the drawing data that instances of a template share, for skinned models and for rigid
 * ones that may hang from a bone. Both public constructors go through the private one, which makes
 * a vertex cache per renderer and level; they differ in how they adapt each mesh and find the
 * culling radius. A skinned model also numbers its bones, and a rigid attachment uses its
 * carrier's number, rest position and textures to move with that bone.
 */
namespace GpuCrowd;

/// <summary>What all instances of one template share: its bones at rest, and a vertex cache for each renderer of each level of detail.</summary>
public sealed class CrowdModel
{
    readonly Dictionary<string, int> boneIndices = [];
    readonly List<Vector3> restPositions = [];

    /// <summary>A skinned model.</summary>
    public CrowdModel(Template prototype, BakedAnimations baked) : this(prototype, baked.textures, (mesh, _) => mesh)
    {
        var root = prototype.Prototype.Transform;
        // The first level alone supplies the bones; Distinct numbers a bone shared by several
        // renderers once, where it is first met.
        var skinned = RenderersOf(prototype)[0].OfType<SkinnedMeshRenderer>().SelectMany(renderer => renderer.Bones).Distinct();
        var extra = (baked.extraBoneInfo?.extraBone ?? []).Select(name => root.FindDeep(name) ?? throw new InvalidDataException($"{prototype} has no extra bone \"{name}\"."));
        foreach (var bone in skinned.Concat(extra))
        {
            // A bone's number is its place in this sequence, extra bones last. Of two bones with
            // one name, IndexOf finds the first, but both take a number.
            boneIndices.TryAdd(bone.Object.Name, restPositions.Count);
            restPositions.Add(root.PointToLocal(bone.Position));
        }

        if (restPositions.Count > baked.textures.BoneCapacity)
            throw new InvalidDataException($"{prototype} has {restPositions.Count} bones, but its baked file has room for {baked.textures.BoneCapacity}.");
        // Half as much again as the farthest bone at rest: 2 units give a radius of 3. At least
        // one bone is needed.
        Radius = restPositions.Max(position => position.Length()) * 1.5f;
    }

    /// <summary>A rigid model, standing by itself or carried by one bone of another.</summary>
    public CrowdModel(Template prototype, CrowdModel? carrier = null, int bone = 0)
        : this(prototype, carrier?.Textures, (mesh, placement) => Rigid(mesh, placement, carrier?.RestPosition(bone) ?? default, bone)) =>
        Radius = carrier?.Radius ?? Levels[0].Max(cache => cache.mesh.Bounds.Center.Length() + cache.mesh.Bounds.Extents.Length());

    /// <summary>
    /// Runs before the bodies of the other constructors, so Levels is ready when a rigid model
    /// measures its radius.
    /// </summary>
    CrowdModel(Template prototype, AnimationTexture? textures, Func<Mesh, Matrix4x4, Mesh> adapt)
    {
        Textures = textures;
        Levels = [.. RenderersOf(prototype).Select(level => level
            .Where(renderer => renderer.Mesh != null)
            .Select(renderer => new VertexCache(adapt(renderer.Mesh!, renderer.Transform.Matrix), renderer.Materials, renderer.CastsShadows, textures)).ToArray())];
    }

    public AnimationTexture? Textures { get; }
    public VertexCache[][] Levels { get; }

    /// <summary>Of a sphere about its origin that holds it in any pose, so that no mesh need be made to cull it.</summary>
    public float Radius { get; }

    public static bool IsSkinned(Template prototype) => prototype.Prototype.GetInChildren<SkinnedMeshRenderer>(includeInactive: true) != null;

    /// <summary>
    /// Gives -1 for an unknown name, which RestPosition does not accept.
    /// </summary>
    public int IndexOf(string bone) => boneIndices.GetValueOrDefault(bone, -1);

    public Vector3 RestPosition(int bone) => restPositions[bone];

    static Renderer[][] RenderersOf(Template prototype) => prototype.Prototype.Get<LodGroup>() is { } group
        ? [.. group.Levels.Select(level => level.Renderers)]
        : [prototype.Prototype.GetAllInChildren<Renderer>(includeInactive: true)];

    /// <summary>
    /// Places the mesh at the bone's rest position and ties every vertex to that bone, so the
    /// carrier's bone matrices can move it. Normals are turned but not shifted. The work waits
    /// until the mesh's data is asked for.
    /// </summary>
    static Mesh Rigid(Mesh mesh, Matrix4x4 placement, Vector3 offset, int bone) => new(mesh.Name, () => new MeshData
    {
        Positions = Array.ConvertAll(mesh.Data.Positions, point => Vector3.Transform(point, placement) + offset),
        Normals = mesh.Data.Normals?.Select(normal => Vector3.TransformNormal(normal, placement)).ToArray(),
        BoneWeights = [.. mesh.Data.Positions.Select(_ => BoneWeight.Rigid(bone))],
        Indices = mesh.Data.Indices,
        Uvs = mesh.Data.Uvs,
        Colors = mesh.Data.Colors,
        Finishes = mesh.Data.Finishes,
        SubMeshes = mesh.Data.SubMeshes,
    });
}
