namespace Parsnub.Tests;

/// <summary>Counts the bytes that this thread allocates.</summary>
static class Allocated
{
    /// <summary>
    /// Collects first, which empties the thread's allocation buffer: a collection that another thread brings on could
    /// otherwise count what is left of it as used.
    /// </summary>
    public static long Mark()
    {
        GC.Collect(0);
        return GC.GetAllocatedBytesForCurrentThread();
    }

    public static long Since(long mark) => GC.GetAllocatedBytesForCurrentThread() - mark;
}
