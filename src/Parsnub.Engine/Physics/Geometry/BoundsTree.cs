/*
 * Keeps items in a Jitter tree and finds those near a box. Add hands back a leaf, which the caller
 * keeps and passes to Move and Remove. Query collects leaves through Sink into one shared list,
 * then sorts them so that the tree's layout does not decide their order.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Parsnub.Engine;

/// <summary>Finds the items whose bounds meet a box. They come in the order of their ids, the same in every run.</summary>
sealed class BoundsTree<T>
{
    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<Leaf> found = [];

    public Leaf Add(T item, int id, Bounds bounds)
    {
        var leaf = new Leaf(item, id) { WorldBoundingBox = new(bounds.Min, bounds.Max) };
        tree.AddProxy(leaf, active: false);
        return leaf;
    }

    public void Move(Leaf leaf, Bounds bounds)
    {
        leaf.WorldBoundingBox = new(bounds.Min, bounds.Max);
        // The tree holds a roomier box than the item's own, so a small move leaves the tree alone.
        if (!tree.Nodes[leaf.NodePtr].ExpandedBox.Contains(leaf.WorldBoundingBox))
            tree.Update(leaf);
    }

    public void Remove(Leaf leaf) => tree.RemoveProxy(leaf);

    /// <summary>The list is reused by the next query.</summary>
    public List<Leaf> Query(Bounds box)
    {
        // This empties the previous result too, so a caller still looping over one must not query
        // again.
        found.Clear();
        var sink = new Sink(found);
        tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
        found.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return found;
    }

    public sealed class Leaf(T item, int id) : IDynamicTreeProxy
    {
        public T Item => item;
        public int Id => id;
        public JBoundingBox WorldBoundingBox { get; set; }
        public JVector Velocity => JVector.Zero;
        public int NodePtr { get; set; } = DynamicTree.NullNode;
        public int SetIndex { get; set; } = -1;
    }

    readonly struct Sink(List<Leaf> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((Leaf)item);
    }
}
