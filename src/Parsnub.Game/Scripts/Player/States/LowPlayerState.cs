namespace FENWIX.Skiplane;

/// <summary>A state that the hero spends at crouching height.</summary>
public abstract class LowPlayerState : PlayerState
{
    protected override void OnEnter(Player player) => player.ResizeCollider(player.stats.current.crouchHeight);

    protected override void OnExit(Player player) => player.ResizeCollider(player.originalHeight);

    protected static bool StaysLow(Player player) => player.inputs.GetCrouchAndCraw() || !player.canStandUp;
}
