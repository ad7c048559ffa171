/*
 * Holds instanced meshes until Clear, with the matrices of all entries end to end in one list. Add
 * records which stretch of that list belongs to an entry and one box around all its instances, so
 * VisibleSet culls an entry as a whole and then fetches its matrices through InstancesOf.
 */
using System.Runtime.InteropServices;

namespace Hexwarden.Engine;

/// <summary>The meshes handed in for this frame alone.</summary>
sealed class Submissions
{
    readonly List<Matrix4x4> matrices = [];

    public List<Entry> Entries { get; } = [];

    public void Add(Mesh mesh, int subMesh, Material material, ReadOnlySpan<Matrix4x4> instances, PropertyBlock? properties, int layer, bool castsShadows)
    {
        var (local, bounds) = (mesh.Bounds, Bounds.Empty);
        foreach (ref readonly var matrix in instances)
            bounds = bounds.Including(local.Transformed(matrix));

        // The shader of a crowd moves vertices out of the box of the bind pose.
        if (mesh.Data.BoneWeights != null)
            bounds = bounds.Grown(local.Transformed(instances[0]).Extents.Length());

        // The range is taken before the matrices are appended: with 5 held and 3 new it is 5..8.
        Entries.Add(new Entry(mesh, subMesh, material, properties, matrices.Count..(matrices.Count + instances.Length), bounds, layer, castsShadows));
        matrices.AddRange(instances);
    }

    /// <summary>
    /// The span looks straight into the list, so use it before the next Add or Clear.
    /// </summary>
    public ReadOnlySpan<Matrix4x4> InstancesOf(in Entry entry) => CollectionsMarshal.AsSpan(matrices)[entry.Instances];

    public void Clear()
    {
        Entries.Clear();
        matrices.Clear();
    }

    public readonly record struct Entry(Mesh Mesh, int SubMesh, Material Material, PropertyBlock? Properties, Range Instances, Bounds Bounds, int Layer, bool CastsShadows);
}
