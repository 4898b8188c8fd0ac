namespace FENWIX.Skiplane;

/// <summary>An enemy's state machine.</summary>
public class EnemyStateManager : EntityStateManager<Enemy>
{
    /// <summary>Full class names. It starts in the first.</summary>
    [ClassTypeName(typeof(EnemyState))]
    public required string[] states;

    protected override List<EntityState<Enemy>> GetStateList() => EnemyState.CreateListFromStringArray(states);
}
