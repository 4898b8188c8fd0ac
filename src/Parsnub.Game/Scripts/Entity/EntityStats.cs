namespace FENWIX.Skiplane;

/// <summary>A character's tuning numbers.</summary>
public abstract class EntityStats<T>
    where T : EntityStats<T>;
