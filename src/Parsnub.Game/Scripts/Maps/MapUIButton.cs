/*
 * Keeps a button's picture in step with a game mode that is flipped elsewhere: go only starts a
 * short wait, after which OnFrame reads the mode again and shows it.
 */
namespace FENWIX.Skiplane;

/// <summary>Shows on a mode's button whether the mode is on, a moment after each press.</summary>
public class MapUIButton : Component
{
    const float k_pressSeconds = 0.15f;

    public bool timerButton;
    public bool possumButton;
    public Sprite? on_sprite;
    public Sprite? off_sprite;

    Image img = null!;
    Sprite? start_sprite;
    bool r;
    float timer;

    public void go()
    {
        if (!r)
            (r, timer) = (true, 0);
    }

    protected override void OnFirstFrame()
    {
        img = Get<Image>();
        start_sprite = img.Sprite;
        ShowMode();
    }

    protected override void OnFrame()
    {
        // Counts real time, so the wait still ends while the game's time is stopped.
        if (!r || (timer += Time.RealDelta) < k_pressSeconds)
            return;
        r = false;
        ShowMode();
    }

    /// <summary>
    /// The timer flag wins if both are set.
    /// </summary>
    void ShowMode() =>
        img.Sprite =
            !timerButton && !possumButton ? start_sprite
            : (timerButton ? Game.timer_mode : Game.possum_mode) ? on_sprite
            : off_sprite;
}
