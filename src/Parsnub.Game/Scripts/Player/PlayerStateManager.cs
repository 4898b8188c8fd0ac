namespace FENWIX.Skiplane;

/// <summary>The hero's state machine.</summary>
public class PlayerStateManager : EntityStateManager<Player>
{
    /// <summary>Full class names, in the order by which the animator numbers the states.</summary>
    [ClassTypeName(typeof(PlayerState))]
    public required string[] states;

    protected override List<EntityState<Player>> GetStateList() => PlayerState.CreateListFromStringArray(states);
}
