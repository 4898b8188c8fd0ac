/*
 * Runs a scene change as a routine: cover the screen, wait, load, wait again, then announce the
 * end. While isLoading is set, Load and Reload ignore further requests.
 */
namespace FENWIX.Skiplane;

/// <summary>Changes scenes behind the transition, on real time. Its object must outlive the scene that it replaces.</summary>
public class GameLoader : Singleton<GameLoader>
{
    public readonly SceneEvent OnLoadStart = new();
    public readonly SceneEvent OnLoadFinish = new();

    public float startDelay = 1;
    public float finishDelay = 1;

    public bool isLoading { get; private set; }
    public float loadingProgress { get; private set; }
    public string currentScene => Scenes.ActiveName;

    public void Load(string scene)
    {
        // A request for the scene already active does nothing here; Reload is the way to restart
        // it.
        if (!isLoading && scene != currentScene)
            StartRoutine(LoadRoutine(scene));
    }

    public void Reload()
    {
        if (!isLoading)
            StartRoutine(LoadRoutine(currentScene));
    }

    IEnumerator<Wait> LoadRoutine(string scene)
    {
        // Without a transitioner the routine ends before isLoading is set, so no scene change
        // happens and no event is raised.
        if (Transitioner.Instance is not { } transitioner)
            yield break;
        transitioner.TransitionOutWithoutChangingScene();
        isLoading = true;
        OnLoadStart.Raise();
        yield return Wait.RealSeconds(startDelay);

        var load = Scenes.Load(scene);
        while (!load.IsDone)
        {
            loadingProgress = load.Progress;
            yield return Wait.Frame;
        }
        loadingProgress = 1;
        // The new scene runs at normal speed even if the old one was left paused or slowed.
        Time.Scale = 1;
        yield return Wait.RealSeconds(finishDelay);

        isLoading = false;
        OnLoadFinish.Raise();
    }
}
