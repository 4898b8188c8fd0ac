namespace FENWIX.Skiplane;

/// <summary>Hauling himself onto a ledge: the capsule goes up and then forward, while the model plays the climb in place.</summary>
public class LedgeClimbingPlayerState : PlayerState
{
    Routine? m_routine;

    protected override void OnEnter(Player player) => m_routine = player.StartRoutine(SetPositionRoutine(player));

    protected override void OnExit(Player player)
    {
        player.ResetSkinParent();
        m_routine?.Stop();
    }

    static IEnumerator<Wait> SetPositionRoutine(Player player)
    {
        var stats = player.stats.current;
        var half = stats.ledgeClimbingDuration / 2;

        // On a platform the path is in its space, so that it rides along.
        var platform = player.Object.Parent;
        var above = player.Position + Vector3.Up * (player.height + Physics.ContactOffset);
        var start = player.Object.LocalPosition;
        var top = ToPath(above);
        var front = ToPath(above + player.Forward * (2 * player.radius));

        player.SetSkinParent(platform);
        player.OffsetSkin(stats.ledgeClimbingSkinOffset);

        yield return Wait.For(Travel(start, top));
        yield return Wait.For(Travel(top, front));

        // A change of state in a paused frame would be dropped, and he would never finish.
        while (Time.Scale == 0)
            yield return Wait.Frame;
        player.states.Change<IdlePlayerState>();

        Vector3 ToPath(Vector3 world) => platform?.ToLocalPoint(world) ?? world;

        IEnumerator<Wait> Travel(Vector3 from, Vector3 to) =>
            Timed.Over(half, progress => player.Object.LocalPosition = Vector3.Lerp(from, to, progress));
    }
}
