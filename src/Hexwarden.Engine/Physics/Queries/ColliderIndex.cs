namespace Hexwarden.Engine;

/// <summary>
/// Finds colliders by place. Each layer has its own tree and catches up with moves only when a query asks for it, so a
/// horde costs nothing to a ray that looks for the ground.
/// </summary>
internal sealed class ColliderIndex
{
    /// <summary>Slack around a moving collider's box, so that most moves leave the tree alone.</summary>
    const float Slack = 0.6f;

    public struct Entry
    {
        public int Layer, Leaf;
        public bool Listed, Moved;
    }

    readonly BoxTree<Collider>[] trees = [.. Enumerable.Range(0, SceneLayers.Count).Select(_ => new BoxTree<Collider>())];
    readonly List<Collider>[] moved = [.. Enumerable.Range(0, SceneLayers.Count).Select(_ => new List<Collider>())];
    readonly int[] population = new int[SceneLayers.Count];
    uint populated;

    public void Add(Collider collider)
    {
        int layer = collider.Object.Layer;
        collider.IndexEntry = new Entry { Layer = layer, Leaf = BoxTree<Collider>.None, Listed = true };
        population[layer]++;
        populated |= 1u << layer;
        MarkMoved(collider);

        // On a layer that nobody asks about, colliders long gone would otherwise pile up in the list.
        if (moved[layer].Count > 2 * population[layer] + 64)
            CatchUp(layer);
    }

    public void Remove(Collider collider)
    {
        Entry entry = collider.IndexEntry;
        collider.IndexEntry = default;
        if (entry.Leaf != BoxTree<Collider>.None)
            trees[entry.Layer].Remove(entry.Leaf);
        if (--population[entry.Layer] > 0)
            return;
        populated &= ~(1u << entry.Layer);

        // A collider left in the list would keep its whole scene in memory.
        moved[entry.Layer].Clear();
    }

    public void MarkMoved(Collider collider)
    {
        if (collider.IndexEntry.Moved)
            return;
        collider.IndexEntry.Moved = true;
        moved[collider.IndexEntry.Layer].Add(collider);
    }

    /// <summary>Fills the list with the colliders that a box may meet on its way.</summary>
    public void Collect(in Bounds box, Vector3 motion, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        for (uint rest = (uint)layers.Bits & populated; rest != 0; rest &= rest - 1)
        {
            int layer = BitOperations.TrailingZeroCount(rest);
            if (moved[layer].Count > 0)
                CatchUp(layer);
            if (motion == Vector3.Zero)
                trees[layer].Collect(box, found);
            else
                trees[layer].CollectAlong(box, motion, found);
        }
    }

    void CatchUp(int layer)
    {
        BoxTree<Collider> tree = trees[layer];
        foreach (Collider collider in moved[layer])
        {
            ref Entry entry = ref collider.IndexEntry;
            if (!entry.Listed || !entry.Moved || entry.Layer != layer)
                continue;
            entry.Moved = false;
            Bounds box = collider.Bounds;
            if (entry.Leaf == BoxTree<Collider>.None)
            {
                entry.Leaf = tree.Add(box, collider);
            }
            else if (!tree.BoxOf(entry.Leaf).Contains(box))
            {
                tree.Remove(entry.Leaf);
                entry.Leaf = tree.Add(box.Grown(Slack), collider);
            }
        }

        moved[layer].Clear();
    }
}
