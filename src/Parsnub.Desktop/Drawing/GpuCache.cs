namespace Parsnub.Desktop;

/// <summary>The graphics card's copies of things, each made when it is first asked for.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> make) : IDisposable
    where TSource : notnull
    where TCopy : IDisposable
{
    readonly Dictionary<TSource, TCopy> copies = [];
    readonly HashSet<TSource> used = [];

    public int Count => copies.Count;

    public TCopy this[TSource source]
    {
        get
        {
            used.Add(source);
            return copies.TryGetValue(source, out var copy) ? copy : copies[source] = make(source);
        }
    }

    /// <summary>Counts everything as unused until it is asked for again.</summary>
    public void ForgetUse() => used.Clear();

    public void FreeUnused()
    {
        foreach (var (source, copy) in copies)
        {
            if (used.Contains(source))
                continue;
            copy.Dispose();
            copies.Remove(source);
        }
    }

    public void Dispose()
    {
        ForgetUse();
        FreeUnused();
    }
}
