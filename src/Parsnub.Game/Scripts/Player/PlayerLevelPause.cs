namespace FENWIX.Skiplane;

/// <summary>Passes the pause button on to the level.</summary>
public class PlayerLevelPause : Component
{
    Player m_player = null!;

    protected override void OnFirstFrame() => m_player = Get<Player>();

    protected override void OnFrame()
    {
        if (m_player.inputs.GetPauseDown() && LevelPauser.instance is { } pauser)
            pauser.Pause(!pauser.paused);
    }
}
