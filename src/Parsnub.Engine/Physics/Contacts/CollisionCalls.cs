namespace Parsnub.Engine;

/// <summary>Reports the solids that the simulation has pressed together.</summary>
sealed class CollisionCalls()
    : PairCalls(ContactHook.CollisionEnter, ContactHook.CollisionStay, ContactHook.CollisionExit)
{
    /// <summary>The solver is silent about bodies that sleep or hover by a hair, but they have not come apart.</summary>
    public void KeepRestingPairs()
    {
        for (var i = 0; i < Previous.Count; i++)
        {
            var (first, second, _) = Previous.GetValueAtIndex(i);
            var canCollide =
                first.IsSolid
                && second.IsSolid
                && first.Body != second.Body
                && (first.IsSimulated || second.IsSimulated);
            if (
                canCollide
                && !Has(first, second)
                && first.OverlapAt(first.Placement, second, Physics.ContactOffset) is { } overlap
            )
                Add(first, second, overlap);
        }
    }
}
