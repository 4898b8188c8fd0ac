/*
 * Turns the hero's death into a chain of routines. Routine either hands over to RestartRoutine,
 * when no retry is left, or fades out and lets the fade's callback start RespawnRoutine. Control
 * is taken away at the start of Routine and given back when the fade-in ends. Respawn and Restart
 * stop the running routines first, so a new request replaces the old one.
 */
namespace FENWIX.Skiplane;

/// <summary>Answers a death: back to the checkpoint while a retry remains, else the level starts over.</summary>
public class LevelRespawner : Singleton<LevelRespawner>
{
    public readonly SceneEvent OnRespawn = new();
    public readonly SceneEvent OnGameOver = new();

    public float respawnFadeOutDelay = 1;
    public float respawnFadeInDelay = 0.5f;

    List<PlayerCamera> m_cameras = [];

    public void Respawn(bool consumeRetries)
    {
        StopRoutines();
        StartRoutine(Routine(consumeRetries));
    }

    public void Restart()
    {
        StopRoutines();
        StartRoutine(RestartRoutine());
    }

    protected override void OnFirstFrame()
    {
        m_cameras = Find.All<PlayerCamera>().ToList();
        Level.Required.player.playerEvents.OnDie.Add(() => Respawn(consumeRetries: true));
    }

    IEnumerator<Wait> Routine(bool consumeRetries)
    {
        LevelPauser.Required.Pause(false);
        Level.Required.SetControl(false);
        // Checked before a retry is spent: with 1 left, this death uses it and respawns, and the
        // next one starts the level over.
        if (consumeRetries && Game.Required.retries == 0)
        {
            StartRoutine(RestartRoutine());
            yield break;
        }
        yield return Wait.RealSeconds(respawnFadeOutDelay);
        // The hero and cameras are moved from the callback, so the jump to the checkpoint follows
        // the fade.
        Fader.Required.FadeOut(() => StartRoutine(RespawnRoutine(consumeRetries)));
    }

    IEnumerator<Wait> RespawnRoutine(bool consumeRetries)
    {
        if (consumeRetries)
            Game.Required.retries--;
        Level.Required.player.Respawn();
        // A respawn costs the coins of this visit, while its stars and clock are kept.
        LevelScore.Required.coins = 0;
        foreach (var camera in m_cameras)
            camera.Reset();
        OnRespawn.Raise();
        yield return Wait.RealSeconds(respawnFadeInDelay);
        Fader.Required.FadeIn(() => Level.Required.SetControl(true));
    }

    IEnumerator<Wait> RestartRoutine()
    {
        LevelScore.Required.stopTime = true;
        yield return Wait.Frame;

        // The loader refuses while it winds up the load that brought us here, and a dead hero cannot ask again.
        var loader = GameLoader.Required;
        while (loader.isLoading)
            yield return Wait.Frame;
        loader.Reload();
        OnGameOver.Raise();
    }
}
