using FENWIX.Skiplane;

/// <summary>The director of a story scene: it opens the letterbox, keeps the clock, closes it and loads what follows.</summary>
public partial class cutsceneLogic : Component
{
    public const string ObjectName = "Cutscene Logic";

    const float k_openingDelay = 0.5f;
    const float k_skipDelay = 1;
    const float k_leavingDelay = 0.3f;

    /// <summary>The scene that follows.</summary>
    public required string levelString;
    public required InputActions actions;

    /// <summary>Seconds from the opening to the closing.</summary>
    public float cutsceneTime = 12;

    /// <summary>The studio's mark, with which the game starts.</summary>
    public bool loadingScene;
    public bool introCutscene;

    /// <summary>It cannot be skipped, and leaves room below for the credits.</summary>
    public bool ending;

    /// <summary>The scene's clock. It restarts at the opening and at the closing.</summary>
    public float timer;

    bool exited;

    /// <summary>The letterbox has opened.</summary>
    public bool start { get; private set; }

    /// <summary>The scene is closing.</summary>
    public bool exit { get; private set; }

    /// <summary>Closes the scene.</summary>
    public void MoveBlackIn()
    {
        if (exit)
            return;
        (exit, canSkip, timer) = (true, false, 0);
        skipText?.Active = false;
        CloseLetterbox();
    }

    protected override void OnFirstFrame()
    {
        Game.bossDialogDone = false;
        FindLetterbox();
        FindSkipPrompts();
        actions.Enable();
        if (introCutscene)
            PrepareIntro();
        if (loadingScene)
            PrepareLogo();
    }

    protected override void OnFrame()
    {
        if (canSkip)
            ReadSkip();

        if (exit)
            Leave();
        else if (start)
            Run();
        else if (timer.CountTo(k_openingDelay))
        {
            (start, timer) = (true, 0);
            OpenLetterbox();
        }
    }

    protected override void OnDestroy() => actions.Disable();

    void Run()
    {
        if (timer.CountTo(cutsceneTime))
        {
            MoveBlackIn();
            return;
        }
        if (!canSkip && !ending && timer > k_skipDelay)
            AllowSkip();
        RunProps();
        RunTimeline();
    }

    void Leave()
    {
        if (loadingScene || timer.CountTo(k_leavingDelay))
            LoadNext();
    }

    void LoadNext()
    {
        if (exited)
            return;
        exited = true;
        GameLoader.Required.Load(levelString);
    }
}
