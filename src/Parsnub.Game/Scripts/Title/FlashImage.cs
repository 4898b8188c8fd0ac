/*
 * Hides all the pictures and prompts on the first frame, picks one pair by device family, then
 * drives it from a single timer in OnFrame. The first time the timer runs out, after 0.9 seconds,
 * only the exit prompt is decided; after that the start picture toggles every 0.3 seconds. EndGo
 * hides the pair and stops the blinking for good.
 */
namespace FENWIX.Skiplane;

/// <summary>Blinks the start picture that suits the player's controls and, on a desktop, offers to quit.</summary>
public class FlashImage : Component
{
    const float k_openingWait = 0.9f;
    const float k_blinkSeconds = 0.3f;

    public required SceneObject Mobile;
    public required SceneObject PC;
    public required SceneObject Playstation;
    public required SceneObject Xbox;
    public required SceneObject Switch;
    public required SceneObject ExitPromptWindows;
    public required SceneObject ExitPromptPS;
    public required SceneObject ExitPromptXbox;
    public required SceneObject ExitPromptSwitch;

    SceneObject Current = null!;
    /// <summary>
    /// Null with the touch picture, which has no exit prompt.
    /// </summary>
    SceneObject? ExitPrompt;
    float timer;
    bool start;
    bool hide;
    bool end;

    /// <summary>
    /// Current is set in OnFirstFrame, so this must not be called before that has run.
    /// </summary>
    public void EndGo()
    {
        end = true;
        Current.Active = false;
        ExitPrompt?.Active = false;
    }

    protected override void OnFirstFrame()
    {
        SceneObject[] pictures = [Mobile, PC, Playstation, Xbox, Switch];
        SceneObject[] prompts = [ExitPromptWindows, ExitPromptPS, ExitPromptXbox, ExitPromptSwitch];
        foreach (var item in pictures.Concat(prompts))
            item.Active = false;

        // In a phone's browser the start picture is the touch one, whatever pad is at hand.
        var family = App.Platform == PlatformKind.Web && Game.mobileWeb ? DeviceFamily.Touch : Prompts.Family;
        (Current, ExitPrompt) = family switch
        {
            DeviceFamily.Keyboard => (PC, ExitPromptWindows),
            DeviceFamily.PlayStation => (Playstation, ExitPromptPS),
            DeviceFamily.Xbox => (Xbox, ExitPromptXbox),
            DeviceFamily.Switch => (Switch, ExitPromptSwitch),
            _ => (Mobile, null),
        };
    }

    protected override void OnFrame()
    {
        if (end || !timer.CountTo(start ? k_blinkSeconds : k_openingWait))
            return;
        timer = 0;
        // hide holds the Active value for the next blink. It starts false, so the first blink
        // leaves the picture hidden and the second shows it, about 0.9 + 0.3 + 0.3 = 1.5 seconds
        // in.
        if (start)
            (Current.Active, hide) = (hide, !hide);
        else
            ExitPrompt?.Active = App.IsDesktop && !Game.webMode;
        start = true;
    }
}
