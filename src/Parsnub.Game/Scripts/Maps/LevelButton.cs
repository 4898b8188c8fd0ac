/*
 * Leads from a world map into one level. OnFirstFrame sets the label, picture, badges and first
 * focus from saved progress, and OnFrame keeps refreshing whether the button can be used. Go loads
 * the level's scene, but only after a short wait and only if no other button has claimed the
 * shared MapFrame. The pressed look is asked for through a flag and applied on the next fixed
 * step.
 */
namespace FENWIX.Skiplane;

/// <summary>A level's button on a world map: locked or open, with badges for what has been done there.</summary>
public class LevelButton : Component
{
    const float k_readyDelay = 1.2f;
    const float k_pressDepth = 8;

    public required int levelNumber;
    public required MapFrame mapFrame;
    public required Button but;
    public required Image img;
    public required Text levelText;
    public required Sprite locked_sprite;
    public required Sprite down_sprite;
    public AudioClip? ClickedClip;

    /// <summary>Takes the focus when this is the next level to play.</summary>
    public required SceneObject thisGuy;

    public required SceneObject mobileBadges;
    public required SceneObject mobileCompletedBadge;
    public required SceneObject mobileStarBadge;
    public required SceneObject mobileTimerWrap;
    public required SceneObject mobileTimerWrapText;
    public required Sprite starGotSprite;

    public required Animator ani;

    /// <summary>The motions for when there is no gamepad.</summary>
    public required MotionGraph mobileAnimator;

    AudioSource? m_audio;
    Vector3 pressedPos;
    bool pressed;
    bool ready;
    float timer;
    bool timerMode;

    public string levelString => LevelRoutes.SceneOf(levelNumber);

    public bool isOpen => Progress.IsOpen(levelNumber);

    public void clicked() => m_audio.PlayEffect(ClickedClip);

    public void goSprite() => pressed = true;

    public void Go()
    {
        if (mapFrame.buttonPressed || !ready)
            return;
        Game.mapEnterPause = false;
        mapFrame.buttonPressed = true;
        GameLoader.Required.Load(levelString);
        MapFrame.Music?.StopMusic();
    }

    protected override void OnFirstFrame()
    {
        but.Interactable = false;
        m_audio = this.TakeAudio();
        if (Input.Gamepad is null)
            ani.Graph = mobileAnimator;

        // A locked level or a boss level gets a blank label: with levels 1 to 12 open, 7 shows "7"
        // while 10 and 13 show a space.
        levelText.Value = isOpen && !Progress.IsBoss(levelNumber) ? $"{levelNumber}" : " ";
        // Worked out once from the resting place, so that repeated presses set the same spot
        // rather than sinking the text further.
        pressedPos = levelText.Object.LocalPosition + Vector3.Down * k_pressDepth;
        if (!isOpen)
            img.Sprite = locked_sprite;
        ShowBadges();
        ClaimFocus();
    }

    protected override void OnFrame()
    {
        but.Interactable = ready && isOpen && !mapFrame.buttonPressed;
        if (timerMode != Game.timer_mode)
            mobileTimerWrap.Active = timerMode = Game.timer_mode;
        // Set after Interactable was worked out, so the button becomes usable one frame after the
        // wait ends.
        ready = timer.CountTo(k_readyDelay);
    }

    protected override void OnFixedStep()
    {
        if (!pressed)
            return;
        pressed = false;
        img.Sprite = down_sprite;
        levelText.Object.LocalPosition = pressedPos;
    }

    void ShowBadges()
    {
        mobileBadges.Active = isOpen;
        mobileCompletedBadge.Active = levelNumber != Progress.NextLevel;
        mobileStarBadge.Active = Progress.OffersStar(levelNumber);
        if (Game.HasStar(levelNumber))
            mobileStarBadge.Get<Image>().Sprite = starGotSprite;

        timerMode = Game.timer_mode;
        mobileTimerWrap.Active = timerMode && isOpen;
        // Times are stored from index 0, so level 1 reads entry 0, and a level number below 1
        // would throw here.
        mobileTimerWrapText.Get<Text>().Value = GameLevel.FormattedTime(Game.levelTimes[levelNumber - 1]);
    }

    void ClaimFocus()
    {
        // With mapEnterPause set, the level last played takes the first focus. Otherwise the next
        // level does, unless the player came in from a side.
        if (Game.mapEnterPause)
        {
            if (levelNumber == Game.lastLevelPlayed)
                FocusSystem.Current?.FirstSelected = Object;
        }
        else if (levelNumber == Progress.NextLevel && !Game.mapEnterRight && !Game.mapEnterLeft)
            FocusSystem.Current?.FirstSelected = thisGuy;
    }
}
