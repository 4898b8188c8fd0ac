namespace Parsnub.Engine;

/// <summary>Turns the pairs of colliders that touch in each step into enter, stay and exit calls, in a fixed order.</summary>
abstract class PairCalls(ContactHook enter, ContactHook stay, ContactHook exit)
{
    SortedList<long, Pair> current = [];

    protected SortedList<long, Pair> Previous { get; private set; } = [];

    public void Clear()
    {
        current.Clear();
        Previous.Clear();
    }

    /// <summary>Notes a touch in this step. Of several between two colliders, the deepest speaks for them.</summary>
    public void Add(Collider first, Collider second, ShapeOverlap overlap)
    {
        var pair = first.Id < second.Id ? new Pair(first, second, overlap) : new Pair(second, first, overlap.Reversed);
        var key = Key(first, second);
        if (!current.TryGetValue(key, out var known) || Rank(pair.Overlap).CompareTo(Rank(known.Overlap)) > 0)
            current[key] = pair;
    }

    public void Deliver()
    {
        for (var i = 0; i < Previous.Count; i++)
        {
            if (!current.ContainsKey(Previous.GetKeyAtIndex(i)))
                Tell(exit, Previous.GetValueAtIndex(i));
        }
        for (var i = 0; i < current.Count; i++)
        {
            if (!Previous.ContainsKey(current.GetKeyAtIndex(i)))
                Tell(enter, current.GetValueAtIndex(i));
            Tell(stay, current.GetValueAtIndex(i));
        }
        (Previous, current) = (current, Previous);
        current.Clear();
    }

    protected bool Has(Collider first, Collider second) => current.ContainsKey(Key(first, second));

    static long Key(Collider first, Collider second) =>
        (long)Math.Min(first.Id, second.Id) << 32 | (uint)Math.Max(first.Id, second.Id);

    // Touches arrive in a different order in each process, so a tie in depth must not be left to that order.
    static (float, float, float, float) Rank(ShapeOverlap overlap) =>
        (overlap.Depth, overlap.Point.X, overlap.Point.Y, overlap.Point.Z);

    static void Tell(ContactHook hook, in Pair pair)
    {
        var (first, second, overlap) = pair;
        if (!first.IsRunning || !second.IsRunning)
            return;
        Tell(hook, first, new Collision(second, overlap.Point, overlap.Normal));
        Tell(hook, second, new Collision(first, overlap.Point, overlap.Reversed.Normal));
    }

    static void Tell(ContactHook hook, Collider collider, in Collision contact)
    {
        var bodyObject = collider.Body?.Object;
        Tell(hook, collider.Object, contact);
        if (bodyObject is not null && bodyObject != collider.Object)
            Tell(hook, bodyObject, contact);
    }

    static void Tell(ContactHook hook, SceneObject listener, in Collision contact)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, HadFirstFrame: true } component)
                component.Call(hook, contact);
        }
    }

    protected readonly record struct Pair(Collider First, Collider Second, ShapeOverlap Overlap);
}
