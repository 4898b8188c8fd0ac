namespace Parsnub.Desktop;

/// <summary>The graphics card's copies of things, each made when it is first asked for.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> make)
    where TSource : notnull
    where TCopy : IDisposable
{
    readonly Dictionary<TSource, TCopy> copies = [];

    public int Count => copies.Count;

    public TCopy this[TSource source] =>
        copies.TryGetValue(source, out var copy) ? copy : copies[source] = make(source);

    public void Clear()
    {
        foreach (var copy in copies.Values)
            copy.Dispose();
        copies.Clear();
    }
}
