namespace Parsnub.Engine;

/// <summary>Finds what is inside each trigger. Only bodies go looking, so a coin costs nothing until one is near.</summary>
sealed class TriggerCalls() : PairCalls(ContactHook.TriggerEnter, ContactHook.TriggerStay, ContactHook.TriggerExit)
{
    public void FindPairs(List<RigidBody> bodies)
    {
        ColliderIndex.Refresh();
        foreach (var body in bodies)
        {
            foreach (var collider in body.Colliders)
                FindPairsOf(collider, body);
        }
    }

    void FindPairsOf(Collider collider, RigidBody body)
    {
        foreach (var leaf in ColliderIndex.Near(collider.Bounds))
        {
            var other = leaf.Item;
            var looksForItself = other.Body is not null && other.Id < collider.Id;
            if (other.Body == body || looksForItself || !(collider.IsTrigger || other.IsTrigger))
                continue;
            if (collider.OverlapAt(collider.Placement, other) is { } overlap)
                Add(collider, other, overlap);
        }
    }
}
