/*
 * Runs each covering and uncovering through the Transition routine, which has BuildOrderer make
 * the blocks and then drives their orderer from 0 to 1. TransitionToScene goes through CoverThen,
 * which loads the scene once the cover is complete; the Scenes.Loaded event then calls
 * SceneLoaded, which starts Uncover. The flag _canTransition ties the two halves together:
 * Transition clears it and the end of Uncover sets it again, so requests made in between are
 * dropped or made to wait. With doNothing on, Transition ends at once and scenes load without a
 * cover.
 */
using FENWIX.Skiplane;

/// <summary>
/// Covers the screen with blocks on request, and uncovers it by itself whenever a scene has loaded. It runs on real
/// time, and holds the screen from the start of a covering to the end of the uncovering that follows.
/// </summary>
public class Transitioner : Component, IShowsPictures
{
    public const string ObjectName = "WiggleDiamondTransitioner";

    static Transitioner? instance;

    public readonly SceneEvent OnTransitionComplete = new();

    public bool doNothing;
    public bool dontDestroyOnLoad = true;

    /// <summary>When off, a loaded scene stays covered until <see cref="FinishTransition"/>.</summary>
    public bool _automaticallyTransitionIn = true;
    public float _transitionTime = 1;

    public Camera? _transitionCamera;
    public Template? _transitionBlockPrefab;
    public Template? _transitionOrderPrefab;
    public Sprite? _transitionBlockSprite;
    public Color _transitionBlockColor = Color.White;
    public float _transitionBlockAnimationTime = 1;
    public int _widthOfTransitionInBlocks = 9;
    public int _skipEveryXBlockUpdates = 1;

    /// <summary>Heard once, as the game starts.</summary>
    public AudioClip? clipIn;
    public AudioClip? clipOut;
    public bool noClipIn;

    float timer;
    bool soundIn;
    /// <summary>
    /// False from the start of a Transition until Uncover has ended, so it stays false while a
    /// finished cover waits for its scene.
    /// </summary>
    bool _canTransition = true;
    bool _transitionInTriggered;
    /// <summary>
    /// The blocks now on screen. A finished cover stays here until the next uncovering destroys it
    /// and builds its own.
    /// </summary>
    SceneObject? _transitionOrdererObject;
    Routine? m_uncovering;

    public static Transitioner? Instance
    {
        get
        {
            // Searches again whenever the cached transitioner no longer exists. If none is found,
            // the error is logged and the caller gets null.
            if (!instance.Exists() && (instance = Find.First<Transitioner>()) is null)
                Log.Error("No Transitioner was found in this scene. Make sure you place one in the scene.");
            return instance;
        }
    }

    AudioSource m_audio => field ??= this.TakeAudio();

    IEnumerable<Texture?> IShowsPictures.Pictures => [_transitionBlockSprite?.Texture];

    public bool CanTransition() => _canTransition;

    public void FinishTransition() => _transitionInTriggered = true;

    /// <summary>Covers the screen and leaves it covered.</summary>
    public void TransitionOutWithoutChangingScene()
    {
        if (!_canTransition || doNothing)
            return;
        StartRoutine(Transition(TransitionDirection.Out));
        m_audio.PlayEffect(clipOut);
    }

    public void TransitionInWithoutChangingScene()
    {
        _transitionOrdererObject?.Destroy();

        // An earlier uncovering that is still winding up would cut this one short.
        m_uncovering?.Stop();
        m_uncovering = StartRoutine(Uncover());
    }

    public void TransitionToScene(string sceneName, bool waitUntilReady)
    {
        if (!_canTransition && waitUntilReady && !doNothing)
            m_audio.PlayEffect(clipOut);
        StartRoutine(CoverThen(() => Scenes.Load(sceneName), waitUntilReady));
    }

    public void TransitionToScene(int sceneNumber, bool waitUntilReady) =>
        StartRoutine(CoverThen(() => Scenes.Load(sceneNumber), waitUntilReady));

    protected override void OnCreate()
    {
        // Once a kept transitioner is cached, another that arrives with a later scene finds that
        // it is not the Instance and destroys its own object.
        if (Instance != this)
            Object.Destroy();
        else if (dontDestroyOnLoad)
            Object.KeepAcrossScenes();
    }

    protected override void OnEnable() => Scenes.Loaded.Add(SceneLoaded);

    protected override void OnDisable() => Scenes.Loaded.Remove(SceneLoaded);

    protected override void OnFrame()
    {
        if (doNothing)
            return;
        // Passes once, after 0.2 seconds of real time. With noClipIn the flag is set all the same,
        // so switching that off later does not bring the clip back.
        if (!soundIn && (timer += Time.RealDelta) >= 0.2f)
        {
            soundIn = true;
            if (!noClipIn)
                m_audio.PlayEffect(clipIn);
        }
        if (Camera.Main is { } camera)
            Object.LookAt(camera.Position);
    }

    void SceneLoaded()
    {
        // Cleared before the uncovering starts, so that a FinishTransition meant for an earlier
        // scene cannot release this one.
        _transitionInTriggered = false;
        TransitionInWithoutChangingScene();
    }

    IEnumerator<Wait> CoverThen(Action load, bool waitUntilReady)
    {
        if (!_canTransition)
        {
            // A caller that will not wait loses its request here: the scene is not loaded later
            // either.
            if (!waitUntilReady)
                yield break;
            yield return Wait.Until(CanTransition);
        }
        // Waits for the whole covering, block animation included, so the old scene is not replaced
        // in view.
        yield return Wait.For(Transition(TransitionDirection.Out));
        load();
    }

    IEnumerator<Wait> Uncover()
    {
        yield return Wait.For(Transition(TransitionDirection.In));
        _transitionOrdererObject?.Destroy();
        _canTransition = true;
        // Raised after the flag is set, so a listener can start the next covering straight away.
        OnTransitionComplete.Raise();
    }

    IEnumerator<Wait> Transition(TransitionDirection direction)
    {
        if (doNothing)
            yield break;
        // Taken before the first wait, so a second request in the same frame already finds the
        // transitioner busy.
        _canTransition = false;
        if (BuildOrderer(direction) is not { } orderer)
        {
            Log.Error("Unable to set up transition properly please fix any warnings");
            yield break;
        }

        yield return Wait.EndOfFrame;
        orderer.SetPercent(0);
        // The blocks are held at 0 here until FinishTransition is called. A covering does not
        // wait.
        if (direction == TransitionDirection.In && !_automaticallyTransitionIn)
            yield return Wait.Until(() => _transitionInTriggered);
        // Steps by real time, so a paused time scale does not stall it. With a _transitionTime of
        // 1 and frames of 0.3 seconds it sets 0, 0.3, 0.6 and 0.9, and the line after the loop
        // sets the 1 that the steps overshoot. A time of 0 skips the loop and with it the
        // division.
        for (var elapsed = 0f; elapsed < _transitionTime; )
        {
            orderer.SetPercent(elapsed / _transitionTime);
            elapsed += Time.RealDelta;
            yield return Wait.EndOfFrame;
        }
        orderer.SetPercent(1);
        // Gives blocks set off by the last step their own animation time before the caller loads a
        // scene or destroys them.
        yield return Wait.RealSeconds(_transitionBlockAnimationTime);
    }

    BlockOrderer? BuildOrderer(TransitionDirection direction)
    {
        if (_transitionBlockPrefab is null)
            return Refuse(
                "A transition block prefab hasn't been added to the transitioner. Please add one in the inspector."
            );
        if (_transitionOrderPrefab is null)
            return Refuse(
                "A transition block order hasn't been added to the transitioner. Please add one in the inspector."
            );

        // A camera can be destroyed along with its scene while this object is kept, so it is
        // looked up again when it is gone.
        if (!_transitionCamera.Exists())
            _transitionCamera = Camera.Main;
        _transitionOrdererObject = Object
            .GetOrAdd<BlockTransition>()
            .SetUp(
                direction,
                _widthOfTransitionInBlocks,
                _transitionBlockAnimationTime,
                _transitionBlockSprite,
                _transitionBlockColor,
                _transitionBlockPrefab,
                _transitionOrderPrefab,
                _skipEveryXBlockUpdates,
                _transitionCamera
            );
        // Covers both failures: SetUp giving no object, and an object without a BlockOrderer.
        // Transition takes null as the sign to give up.
        return _transitionOrdererObject?.Get<BlockOrderer>()
            ?? Refuse(
                "Unable to set up the transitioner. Make sure all the inspector values are set and that the blocks and orderer are not null or empty."
            );

        static BlockOrderer? Refuse(string reason)
        {
            Log.Warning(reason);
            return null;
        }
    }
}
