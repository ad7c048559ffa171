/*
 * Finds the items whose boxes overlap a given box, or lie along its path, without looking at them
 * all. Nodes live in one array and refer to each other by index; the index that Add returns names
 * the leaf until it is removed, since rebalancing changes links and never moves nodes. A leaf has
 * height 0, and every other node has exactly two children and a box around both. Add and Remove
 * relink a few nodes and then walk to the root, restoring boxes, heights and balance.
 */
namespace Hexwarden.Engine;

/// <summary>A height-balanced bounding-volume tree whose leaves come and go one at a time.</summary>
internal sealed class BoxTree<T>
{
    public const int None = -1;
    /// <summary>
    /// A walk takes one node and adds two, so it gains at most one pending entry per level; 64
    /// entries suffice for a height of 63.
    /// </summary>
    const int MaxDepth = 64;

    struct Node
    {
        public Bounds Box;
        public int Parent, Left, Right, Height;
        public T Item;
    }

    readonly Stack<int> free = new();
    Node[] nodes = new Node[16];
    int used;
    int root = None;

    public ref readonly Bounds BoxOf(int leaf) => ref nodes[leaf].Box;

    public int Add(in Bounds box, T item)
    {
        int leaf = Allocate(new Node { Box = box, Item = item, Parent = None, Left = None, Right = None });
        if (root == None)
            return root = leaf;

        int sibling = CheapestSibling(box);
        // Read before the sibling is hung under the new branch, which takes its former place.
        int above = nodes[sibling].Parent;
        int branch = Allocate(new Node { Left = sibling, Right = leaf });
        // This also sets the parent of the branch. Its box and height are still blank until the
        // refit.
        Replace(above, sibling, branch);
        nodes[sibling].Parent = nodes[leaf].Parent = branch;
        RefitUpwards(branch);
        return leaf;
    }

    public void Remove(int leaf)
    {
        int branch = nodes[leaf].Parent;
        Release(leaf);
        if (branch == None)
        {
            root = None;
            return;
        }

        int above = nodes[branch].Parent;
        // A branch with one child is not allowed, so the remaining child takes its place.
        Replace(above, branch, nodes[branch].Left == leaf ? nodes[branch].Right : nodes[branch].Left);
        Release(branch);
        RefitUpwards(above);
    }

    /// <summary>Appends the items whose boxes overlap <paramref name="box"/>.</summary>
    public void Collect(in Bounds box, List<T> found)
    {
        if (root != None)
            Collect(root, box, found);
    }

    /// <summary>Appends the items whose boxes <paramref name="box"/> meets on its way along <paramref name="motion"/>.</summary>
    public void CollectAlong(in Bounds box, Vector3 motion, List<T> found)
    {
        if (root == None)
            return;

        // Growing each node by the half size of the moving box lets that box be treated as a
        // point.
        Vector3 origin = box.Center, half = box.Extents + new Vector3(1e-3f);
        // A motion of zero is replaced by a tiny one, as dividing by it could end in zero times
        // infinity.
        Vector3 inverse = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(motion), new Vector3(1e-12f)), motion);
        Span<int> pending = stackalloc int[MaxDepth];
        pending[0] = root;
        for (int count = 1; count > 0;)
        {
            ref Node node = ref nodes[pending[--count]];
            Vector3 low = (node.Box.Min - half - origin) * inverse, high = (node.Box.Max + half - origin) * inverse;
            Vector3 enter = Vector3.MinNative(low, high), leave = Vector3.MaxNative(low, high);
            // The path runs from 0 to 1, and the box is met if all three axes overlap within it.
            // With a motion of 4 along X, a grown node from 2 to 6 is entered at 0.5 and left at
            // 1.5, so X allows a hit.
            if (MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0)) > MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, 1)))
                continue;
            if (node.Height == 0)
            {
                found.Add(node.Item);
                continue;
            }

            pending[count++] = node.Left;
            pending[count++] = node.Right;
        }
    }

    void Collect(int index, in Bounds box, List<T> found)
    {
        ref Node node = ref nodes[index];
        if (!node.Box.Intersects(box))
            return;
        if (node.Height == 0)
        {
            found.Add(node.Item);
            return;
        }

        Collect(node.Left, box, found);
        Collect(node.Right, box, found);
    }

    /// <summary>
    /// Goes down greedily to a single leaf, which is a good place but not necessarily the best.
    /// </summary>
    int CheapestSibling(in Bounds box)
    {
        int index = root;
        while (nodes[index].Height > 0)
        {
            ref Node node = ref nodes[index];
            index = CostOfJoining(node.Left, box) < CostOfJoining(node.Right, box) ? node.Left : node.Right;
        }

        return index;
    }

    float CostOfJoining(int index, in Bounds box)
    {
        ref Node node = ref nodes[index];
        // An inner node costs only its growth, a leaf the whole joint box, because a new branch of
        // that size would arise. Half the surface is enough for comparing.
        return Surface(node.Box.Including(box)) - (node.Height == 0 ? 0 : Surface(node.Box));

        static float Surface(Bounds box) => box.Size.X * box.Size.Y + box.Size.Y * box.Size.Z + box.Size.Z * box.Size.X;
    }

    void RefitUpwards(int index)
    {
        for (; index != None; index = nodes[index].Parent)
        {
            ref Node node = ref nodes[index];
            int lean = nodes[node.Left].Height - nodes[node.Right].Height;
            // The promoted child now stands where its parent stood, so the walk goes on from
            // there.
            if (Math.Abs(lean) > 1)
                index = Promote(lean > 0 ? node.Left : node.Right);
            Refit(index);
        }
    }

    /// <summary>Rotates a too-tall child above its parent, which inherits the shorter of its two subtrees.</summary>
    int Promote(int child)
    {
        int parent = nodes[child].Parent;
        int shorter = nodes[nodes[child].Left].Height < nodes[nodes[child].Right].Height ? nodes[child].Left : nodes[child].Right;
        // The order matters: the grandparent must be read before the last call makes the child the
        // parent's parent.
        Replace(nodes[parent].Parent, parent, child);
        Replace(parent, child, shorter);
        Replace(child, shorter, parent);
        // The lowered parent comes first because the child's box will include it; the caller
        // refits the child.
        Refit(parent);
        return child;
    }

    void Refit(int index)
    {
        ref Node node = ref nodes[index];
        node.Box = nodes[node.Left].Box.Including(nodes[node.Right].Box);
        node.Height = 1 + Math.Max(nodes[node.Left].Height, nodes[node.Right].Height);
    }

    /// <summary>
    /// Leaves the old child's own parent link alone, so the caller has to rehang or release it.
    /// </summary>
    void Replace(int parent, int oldChild, int newChild)
    {
        nodes[newChild].Parent = parent;
        if (parent == None)
            root = newChild;
        else if (nodes[parent].Left == oldChild)
            nodes[parent].Left = newChild;
        else
            nodes[parent].Right = newChild;
    }

    int Allocate(in Node node)
    {
        if (!free.TryPop(out int index))
        {
            // Growing replaces the array, so no reference to a node may be kept across this call.
            if (used == nodes.Length)
                Array.Resize(ref nodes, used * 2);
            index = used++;
        }

        nodes[index] = node;
        return index;
    }

    void Release(int index)
    {
        // Lets go of the item, which the unused slot would otherwise keep alive.
        nodes[index].Item = default!;
        free.Push(index);
    }
}
