/*
 * Lets the player cut the scene short. FindSkipPrompts must run first, for it hides each family's
 * prompt and fills the table that OfferSkip reads. AllowSkip then opens the input, and ReadSkip,
 * called each frame while canSkip holds, moves from offering to closing through MoveBlackIn, which
 * clears canSkip and hides the prompt.
 */
using FENWIX.Skiplane;

// Skipping takes two presses, so that a stray one loses nothing: any button shows a prompt, and a confirm obeys it.
public partial class cutsceneLogic
{
    readonly Dictionary<DeviceFamily, SceneObject> prompts = [];
    SceneObject? skipText;
    bool canSkip;
    bool showSkipText;

    /// <summary>
    /// On a Switch pad the A button sits on the east side, where others have theirs on the south.
    /// </summary>
    public static PadButton SkipButton => App.Platform == PlatformKind.Switch ? PadButton.East : PadButton.South;

    static bool AnyWasPressed =>
        Input.Keyboard.AnyWasPressed
        || Input.WasPressed(PadButton.South)
        || Input.WasPressed(PadButton.East)
        || Input.WasPressed(PadButton.West)
        || Input.WasPressed(PadButton.North)
        || Input.WasPressed(PadButton.Start)
        || Input.Touchscreen.WasTouched;

    static bool ConfirmWasPressed =>
        Input.WasPressed(KeyboardKey.Enter)
        || Input.WasPressed(KeyboardKey.KeypadEnter)
        || Input.WasPressed(KeyboardKey.Space)
        || Input.WasPressed(SkipButton)
        || Input.Touchscreen.WasTouched;

    /// <summary>The name of the object that tells a family of devices how to skip.</summary>
    public static string PromptName(DeviceFamily family) =>
        family switch
        {
            DeviceFamily.Keyboard => "PC Text",
            DeviceFamily.Touch => "Mobile Text",
            DeviceFamily.Xbox => "Xbox Text",
            DeviceFamily.PlayStation => "PS Text",
            _ => "Switch Text",
        };

    void FindSkipPrompts()
    {
        foreach (var family in Enum.GetValues<DeviceFamily>())
            (prompts[family] = Find.Required(PromptName(family))).Active = false;
    }

    void AllowSkip()
    {
        // In web mode the prompt is offered at once, so there a single confirm is enough.
        canSkip = true;
        if (Game.webMode)
            OfferSkip();
    }

    void ReadSkip()
    {
        // The else keeps one press from doing both jobs: a Space that brings up the prompt cannot
        // also confirm it in the same frame.
        if (!showSkipText && AnyWasPressed)
            OfferSkip();
        else if (showSkipText && ConfirmWasPressed)
            MoveBlackIn();
    }

    void OfferSkip()
    {
        showSkipText = true;
        skipText = prompts[Prompts.Family];
        // The text stays hidden on a screen no wider than it is high, but showSkipText is set all
        // the same, so a confirm still works.
        skipText.Active = Display.Aspect > 1 && !IsLogoOnTheWeb;
    }
}
