/*
 * Collects draws through Add, then sorts, merges and sends them to the painter in Draw. The
 * matrices of all items lie in one list, and each item holds only its range of it, so items and
 * matrices must be cleared together. Only an opaque queue links copies, since merging would break
 * the back-to-front order of a transparent one.
 */
using System.Runtime.InteropServices;

namespace Hexwarden.Engine;

/// <summary>
/// The draws of one stage of a camera. Opaque ones go from front to back, which spares the shading of hidden pixels, and
/// copies of the same thing go as one instanced draw; transparent ones go from back to front.
/// </summary>
sealed class DrawQueue(bool transparent)
{
    readonly List<Item> items = [];
    readonly List<Matrix4x4> matrices = [];
    readonly List<Matrix4x4> gathered = [];
    readonly Dictionary<Look, int> nearestCopy = [];

    public bool IsEmpty => items.Count == 0;

    public void Add(in Look look, PropertyBlock? properties, ReadOnlySpan<Matrix4x4> instances, float distance)
    {
        items.Add(new Item { Look = look, Properties = properties, Instances = matrices.Count..(matrices.Count + instances.Length), Distance = distance, Sequence = items.Count });
        matrices.AddRange(instances);
    }

    public void Clear()
    {
        items.Clear();
        matrices.Clear();
    }

    public void Draw(Painter painter)
    {
        var sorted = CollectionsMarshal.AsSpan(items);
        if (transparent)
        {
            // Distances are swapped between the sides to sort them downwards, after Order, which
            // goes upwards. With equal Order, 9 is drawn before 5. Sequence settles ties, because
            // the sort itself is not stable.
            sorted.Sort(static (a, b) => (a.Look.Material.Order, b.Distance, a.Sequence).CompareTo((b.Look.Material.Order, a.Distance, b.Sequence)));
        }
        else
        {
            sorted.Sort(static (a, b) => (a.Distance, a.Sequence).CompareTo((b.Distance, b.Sequence)));
            ChainCopies(sorted);
        }

        for (var first = 0; first < sorted.Length; first++)
        {
            if (sorted[first].FollowsCopy)
                continue;
            gathered.Clear();
            for (int? copy = first; copy is { } at; copy = sorted[at].NextCopy)
                gathered.AddRange(CollectionsMarshal.AsSpan(matrices)[sorted[at].Instances]);
            var (mesh, range, material, pass, state) = sorted[first].Look;
            painter.Draw(mesh, range, material, pass, state, CollectionsMarshal.AsSpan(gathered), sorted[first].Properties);
        }
    }

    /// <summary>
    /// Links items of equal Look into chains of sorted positions. Walking backwards means the
    /// dictionary holds the next copy further away. For looks A, B, A, A the chain is 0, 2, 3, and
    /// Draw makes one call for all three at the place of the nearest.
    /// </summary>
    void ChainCopies(Span<Item> sorted)
    {
        nearestCopy.Clear();
        for (var i = sorted.Length - 1; i >= 0; i--)
        {
            // A draw takes one property block, so an item with its own stays alone.
            if (sorted[i].Properties != null)
                continue;
            ref var next = ref CollectionsMarshal.GetValueRefOrAddDefault(nearestCopy, sorted[i].Look, out var exists);
            if (exists)
                (sorted[i].NextCopy, sorted[next].FollowsCopy) = (next, true);
            next = i;
        }
    }

    /// <summary>All that draws must share to be made as one.</summary>
    public readonly record struct Look(Mesh Mesh, SubMesh Range, Material Material, ShaderPass Pass, RenderState State);

    struct Item
    {
        public Look Look;
        public PropertyBlock? Properties;
        public Range Instances;
        public float Distance;
        public int Sequence;
        public int? NextCopy;
        public bool FollowsCopy;
    }
}
