namespace Parsnub.Engine;

/// <summary>Where every running collider is. Only those that have moved are looked at again, and only when asked.</summary>
static class ColliderIndex
{
    static readonly List<Collider> stale = [];

    public static BoundsTree<Collider> Tree { get; private set; } = new();

    public static void Reset()
    {
        stale.Clear();
        Tree = new();
    }

    public static void RefreshLater(Collider collider) => stale.Add(collider);

    public static void Refresh()
    {
        foreach (var collider in stale)
            collider.Refresh();
        stale.Clear();
    }

    /// <summary>The colliders whose bounds meet a box, oldest first. The list is reused by the next call.</summary>
    public static List<BoundsTree<Collider>.Leaf> Near(Bounds box)
    {
        Refresh();
        return Tree.Query(box.Grown(new Vector3(ConvexShape.Slop)));
    }
}
