/*
 * Runs the parts of a world map that lie outside its level buttons. OnFirstFrame finds the shared
 * MapFrame, picks what to show from saved progress and opens the possum notice if it is due.
 * OnFrame ignores the keys while the notice is up; afterwards confirm and back still wait for
 * ready, while the mode keys work at once. Flipping a mode changes the flag in Game and tells that
 * mode's MapUIButton to redraw.
 */
namespace FENWIX.Skiplane;

/// <summary>A world map round its buttons: the keys, the two modes, the total time and the notice of the possum's arrival.</summary>
public class UILogic : Component
{
    const float k_readyDelay = 2;
    const float k_noticeSeconds = 5;

    // Only the touch bar is ever shown.
    public SceneObject? pcUI;
    public SceneObject? playstationUI;
    public SceneObject? xboxUI;
    public SceneObject? switchUI;
    public required SceneObject mobileUI;

    public required SceneObject unlockedOverlay;
    public required SceneObject mobileTimeTotal;
    public required SceneObject mobileTimeTotalText;
    public AudioClip? ClickedClip;

    MapFrame mapFrame = null!;
    SceneObject possumButton = null!;
    SceneObject timerButton = null!;
    AudioSource? m_audio;
    float timer;
    bool ready;
    bool hideOverlay;
    float hideOverlayTimer;

    /// <summary>
    /// This and the next must stay different, or one press would flip both modes.
    /// </summary>
    public static PadButton TimerPadButton => App.Platform == PlatformKind.Switch ? PadButton.North : PadButton.West;
    public static PadButton PossumPadButton => App.Platform == PlatformKind.Switch ? PadButton.West : PadButton.North;

    public void startPressed()
    {
        if (ready)
            FocusSystem.Current?.Selected?.GetOrNull<Button>()?.Click();
    }

    public void backPressed()
    {
        if (!ready || mapFrame.buttonPressed)
            return;
        mapFrame.buttonPressed = true;
        GameLoader.Required.Load("TitleScreen");
        m_audio.PlayEffect(ClickedClip);
        MapFrame.Music?.StopMusic();
    }

    public void timerPressed() => Flip(ref Game.timer_mode, timerButton);

    public void possumPressed() => Flip(ref Game.possum_mode, possumButton);

    protected override void OnFirstFrame()
    {
        m_audio = this.TakeAudio();
        mapFrame = MapFrame.OfScene;
        foreach (var bar in new[] { pcUI, playstationUI, xboxUI, switchUI })
            bar?.Active = false;
        mobileUI.Active = true;

        // A true hideOverlay means that the notice is showing and still has to be hidden. That
        // needs possum mode to be earned and the notice not yet marked as shown.
        unlockedOverlay.Active = hideOverlay = Progress.HasPossumMode && !Game.unlockedOverlayShown;
        // The |= keeps an earlier true, since hideOverlay is false on later visits.
        Game.unlockedOverlayShown |= hideOverlay;

        possumButton = mobileUI.FindChild("Possum Button")!;
        timerButton = mobileUI.FindChild("Timer Button")!;
        possumButton.Active = Progress.HasPossumMode;
        timerButton.Active = Progress.HasTimerMode;
        mobileTimeTotalText.Get<Text>().Value = GameLevel.FormattedTimeHours(Game.levelTimes.Sum());
    }

    protected override void OnFrame()
    {
        mobileTimeTotal.Active = Game.timer_mode;
        if (hideOverlay)
        {
            unlockedOverlay.Active = hideOverlay = !hideOverlayTimer.CountTo(k_noticeSeconds);
            // Leaving here also holds back the ready timer, so after a notice confirm and back are
            // refused for about 7 seconds in all: 5 for the notice, then 2.
            return;
        }

        ready = timer.CountTo(k_readyDelay);
        if (MenuInput.ConfirmWasPressed)
            startPressed();
        if (Input.WasPressed(KeyboardKey.Escape) || Input.WasPressed(MenuInput.BackButton))
            backPressed();
        // Whether the mode is earned is checked here because timerPressed flips it without asking.
        if ((Input.WasPressed(KeyboardKey.T) || Input.WasPressed(TimerPadButton)) && Progress.HasTimerMode)
            timerPressed();
        if ((Input.WasPressed(KeyboardKey.P) || Input.WasPressed(PossumPadButton)) && Progress.HasPossumMode)
            possumPressed();
    }

    void Flip(ref bool mode, SceneObject button)
    {
        m_audio.PlayEffect(ClickedClip);
        mode = !mode;
        button.Get<MapUIButton>().go();
    }
}
