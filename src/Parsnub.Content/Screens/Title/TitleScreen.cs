/*
 * Puts the title menu together: garden, music, logo, two buttons and the prompts for each kind of
 * device. Start goes through a titleStartButton component, whose buttonPressed decides whether the
 * prompts are dismissed, while Records leads straight to the save slots. AddPrompts builds a row
 * for every device family it names and hands them all to one FlashImage.
 */
using FENWIX.Skiplane;

namespace Parsnub.Content.Screens;

/// <summary>The game's name over the vegetable patch, with the way into the game and the way to the records.</summary>
public static class TitleScreen
{
    public const string Name = "TitleScreen";

    public static void Build()
    {
        var screen = Ui.Screen("Title");
        TitleGarden.Behind(screen, isPeopled: true);
        MenuParts.PlayMusic(Music.Title);
        TitleLogo.Add(screen, Ui.At(Anchor.Centre, 0, 146, 0, 0), scale: 0.9f);

        var start = screen.AddButton("Start Button", "START", Ui.At(Anchor.Bottom, 0, 112, 250, 68), Tints.Leaf);
        screen
            .AddButton("Records Button", "RECORDS", Ui.At(Anchor.Bottom, 0, 48, 176, 48))
            .Sounding(Sounds.Click)
            .LeadsTo(SaveSlotScreen.Name);
        // Gives keyboard and pad players a button to begin from.
        MenuParts.Focus().FirstSelected = start.Object;

        var starter = start.Object.Add(
            new titleStartButton { startText = start.Label.Object, ClickedClip = Sounds.Start }
        );
        var prompts = AddPrompts(screen);
        // Handlers are added in this order because the second reads buttonPressed after GoToMap
        // has had its say on the press.
        start.Clicked.Add(starter.GoToMap);
        start.Clicked.Add(() =>
        {
            // A press that came too early leaves the invitation standing.
            if (starter.buttonPressed)
                prompts.EndGo();
        });
    }

    static FlashImage AddPrompts(SceneObject screen)
    {
        // Touch gets a start row but no quit prompt; the other four families get both.
        return screen.Add(
            new FlashImage
            {
                Mobile = StartPicture(DeviceFamily.Touch),
                PC = StartPicture(DeviceFamily.Keyboard),
                Playstation = StartPicture(DeviceFamily.PlayStation),
                Xbox = StartPicture(DeviceFamily.Xbox),
                Switch = StartPicture(DeviceFamily.Switch),
                ExitPromptWindows = QuitPrompt(DeviceFamily.Keyboard),
                ExitPromptPS = QuitPrompt(DeviceFamily.PlayStation),
                ExitPromptXbox = QuitPrompt(DeviceFamily.Xbox),
                ExitPromptSwitch = QuitPrompt(DeviceFamily.Switch),
            }
        );

        SceneObject StartPicture(DeviceFamily family)
        {
            // The family is part of the name, as in "Start Xbox", which keeps the overlapping rows
            // apart in the scene.
            var row = screen.AddStack($"Start {family}", Ui.At(Anchor.Bottom, 0, 174, 0, 0), spacing: 8, isRow: true);
            string words = family == DeviceFamily.Touch ? "Tap to start" : "Press";
            // The box is measured from the words at the same size of 26, with 2 to spare, so the
            // glyph follows closely whichever text is used.
            row.AddLabel("Words", words, 26, Ui.Sized(Lettering.Width(words, 26) + 2, 36));
            // A tap has no key to show, so the touch row ends with its words.
            if (family != DeviceFamily.Touch)
                row.AddGlyph(family, "Enter", MenuInput.ConfirmButton, Ui.Sized(0, 0));
            return row;
        }

        SceneObject QuitPrompt(DeviceFamily family) =>
            screen
                .AddHint(
                    $"Quit {family}",
                    "QUIT",
                    Ui.At(Anchor.BottomLeft, 86, 36, 140, 46),
                    family,
                    "Esc",
                    PadButton.North
                )
                .Add<exitPrompt>()
                .Object;
    }
}
