namespace FENWIX.Skiplane;

/// <summary>A character's sets of tuning numbers. The first is in use until another is chosen.</summary>
public abstract class EntityStatsManager<T> : Component
    where T : EntityStats<T>
{
    public required T[] stats;

    public T current { get; private set; } = null!;

    public void Change(int to)
    {
        if (to >= 0 && to < stats.Length)
            current = stats[to];
    }

    protected override void OnFirstFrame() => Change(0);
}
