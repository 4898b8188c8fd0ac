namespace FENWIX.Skiplane;

/// <summary>Holds the hero still while the screen is uncovered, then lets the level begin.</summary>
public class LevelStarter : Singleton<LevelStarter>
{
    public readonly SceneEvent OnStart = new();

    public float enablePlayerDelay = 1;

    protected override void OnFirstFrame() => StartRoutine(Routine());

    IEnumerator<Wait> Routine()
    {
        var player = Level.Required.player;
        player.controller.Enabled = player.inputs.Enabled = false;
        yield return Wait.Seconds(enablePlayerDelay);
        player.controller.Enabled = player.inputs.Enabled = true;
        LevelPauser.Required.canPause = true;
        OnStart.Raise();
    }
}
