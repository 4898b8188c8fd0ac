/*
 * Works out both destinations from the level's number on the first frame, then leaves through one
 * of two routines. Finish and Exit stop any routine already running here, so the latest request
 * wins.
 */
namespace FENWIX.Skiplane;

/// <summary>Leaves the level: onward when it is won, or back to its world map.</summary>
public class LevelFinisher : Singleton<LevelFinisher>
{
    public readonly SceneEvent OnFinish = new();
    public readonly SceneEvent OnExit = new();

    public bool unlockNextLevel;
    public float loadingDelay = 1;

    public int thislevelno { get; private set; }
    public string nextScene { get; private set; } = "";
    public string exitScene { get; private set; } = "";

    public void Finish()
    {
        StopRoutines();
        StartRoutine(FinishRoutine());
    }

    public void Exit()
    {
        StopRoutines();
        StartRoutine(ExitRoutine());
    }

    protected override void OnFirstFrame()
    {
        thislevelno = LevelRoutes.CurrentNumber;
        nextScene = LevelRoutes.SceneAfter(thislevelno);
        exitScene = LevelRoutes.MapOf(thislevelno);
    }

    IEnumerator<Wait> FinishRoutine()
    {
        // Comes before SetControl, because resuming switches the hero's actions back on.
        LevelPauser.Required.Pause(false);
        Level.Required.SetControl(false);
        // Keeps the loading delay out of the time that Consolidate records.
        LevelScore.Required.stopTime = true;
        yield return Wait.Seconds(loadingDelay);

        if (unlockNextLevel)
            Game.Required.UnlockNextLevel();
        LevelScore.Required.Consolidate();
        GameLoader.Required.Load(nextScene);
        OnFinish.Raise();
    }

    /// <summary>
    /// Does not consolidate, so the time, coins and stars of an abandoned visit stay out of the
    /// record.
    /// </summary>
    IEnumerator<Wait> ExitRoutine()
    {
        Game.lastLevelPlayed = thislevelno;
        Game.mapEnterPause = true;
        Level.Required.SetControl(false);
        loadingDelay = 0;
        yield return Wait.Frame;

        GameLoader.Required.Load(exitScene);
        OnExit.Raise();
    }
}
