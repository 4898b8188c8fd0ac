/*
 * Chooses the scene on the first frame and loads it when GoToMap is called. OnFrame allows that
 * only after 1.3 seconds, and buttonPressed makes every call after the first accepted one do
 * nothing.
 */
namespace FENWIX.Skiplane;

/// <summary>Starts the story for a new player, and takes anyone else to the furthest world reached.</summary>
public class titleStartButton : Component
{
    const float k_delay = 1.3f;

    public required SceneObject startText;
    public AudioClip? ClickedClip;

    AudioSource? m_audio;
    float timer;
    bool canStart;

    public bool buttonPressed { get; private set; }
    public string levelString { get; private set; } = "MapWoods";

    public void GoToMap()
    {
        // A press during the delay is dropped, not remembered, so the player has to press again.
        if (buttonPressed || !canStart)
            return;
        buttonPressed = true;
        m_audio.PlayEffect(ClickedClip);
        GameLoader.Required.Load(levelString);
        startText.Active = false;
    }

    protected override void OnFirstFrame()
    {
        levelString = Game.highest_level <= 0 ? "CutsceneIntro" : LevelRoutes.MapOf(Progress.NextLevel);
        m_audio = this.TakeAudio();
    }

    protected override void OnFrame() => canStart = timer.CountTo(k_delay);
}
